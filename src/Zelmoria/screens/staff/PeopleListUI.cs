/*
 * Shows a list of employees under a title that the caller supplies. Show fills the list and makes
 * the panel visible, and OnUpdateCellInfo writes the text of each row.
 */
namespace Zelmoria.Screens;

/// <summary>A read-only list of employees, shown over whatever asked for it.</summary>
public sealed class PeopleListUI : UIPanel, IUIManager
{
    private Label titleText = null!;
    private Label nopeopleText = null!;
    private ScroViewList scroViewList = null!;

    public override void Init()
    {
        titleText = Find<Label>("title");
        nopeopleText = Find<Label>("nopeople");
        scroViewList = this.SetUpList<PeopleInfo>("list", OnUpdateCellInfo);
        Hide();
    }

    public void Show(List<PeopleInfo> cellList, string title)
    {
        // An empty title falls back to the general staff list caption.
        titleText.Text = title.Length > 0 ? title : TextId.StaffList.Text();
        // The spread hands over a new list, so people later added to or removed from the caller's
        // list do not change this one.
        scroViewList.UpdateShow([.. cellList], isReset: true);
        // The notice appears only when there is nobody to list.
        nopeopleText.Active = cellList.Count == 0;
        Show();
    }

    public void BackClick()
    {
        scroViewList.HideAllCell();
        Hide();
    }

    private static void OnUpdateCellInfo(ScroViewCell cell, PeopleInfo person)
    {
        cell.SetText("text1", StaffLines.Job(person));
        cell.SetText("text2", StaffLines.Background(person));
        cell.SetText(
            "text3",
            TextId.LengthOfService.Line(person.GetEntryYearStr()),
            TextId.Birthday.Line(person.GetBirthStr()),
            TextId.Happiness.Line(person.Loyal));
    }
}
