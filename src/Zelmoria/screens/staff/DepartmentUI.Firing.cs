/*
 * Lets the player dismiss employees of the department held in curdepInfo, which the click on a
 * department's row sets before ShowFireList runs. UpdateFireList builds the visible list from the
 * sort toggles and the two sex filters, and runs again after each change to them. A click on an
 * employee stores that person in curpeopleInfo and opens a dialog, whose answer reaches
 * FireBoxClick. That method settles the money or the reputation, removes the person and refreshes
 * the list.
 */
namespace Zelmoria.Screens;

// The firing panel: one department's employees, sorted and filtered.
public sealed partial class DepartmentUI
{
    /// <summary>By ability and by joining day, each rising and then falling.</summary>
    public const int SortCount = 4;

    private const int WithSeverance = 0;
    private const int WithoutSeverance = 1;
    private const int ReputationForUnfairFiring = 1;

    private Node fireUI = null!;
    private Label firePeoNumText = null!;
    private ScroViewList fireScroViewList = null!;
    /// <summary>
    /// The index is the sort type: 0 and 1 sort by ability, 2 and 3 by EntryTime.
    /// </summary>
    private Toggle[] sorttoggle = [];
    private Toggle boyToggle = null!;
    private Toggle girlToggle = null!;
    private int cursortType;
    /// <summary>
    /// Set before the dialog opens, because FireBoxClick receives only the number of the button.
    /// </summary>
    private PeopleInfo curpeopleInfo = null!;

    /// <summary>
    /// UpdateList also hides this panel, and it redraws the department rows with the headcounts
    /// left after any firing.
    /// </summary>
    public void CloseFireList() => UpdateList();

    public void SortClick(int type)
    {
        SwitchToggleState(type);
        UpdateFireList(isReset: true);
    }

    /// <summary>One of the two filters has changed; both are read.</summary>
    public void SexClick(int type) => UpdateFireList(isReset: true);

    private static void OnUpdateFireCellInfo(ScroViewCell cell, PeopleInfo person)
    {
        cell.SetText("text1", StaffLines.Job(person));
        cell.SetText("text2", StaffLines.Background(person), TextId.ExpectedSeverance.Line(person.FireWagesString()));
        cell.SetText("text3", TextId.LengthOfService.Line(person.GetEntryYearStr()), TextId.Happiness.Line(person.Loyal));
    }

    private void InitFirePanel()
    {
        fireUI = Find("fireUI");
        firePeoNumText = fireUI.Find<Label>("num");
        fireScroViewList = fireUI.SetUpList<PeopleInfo>("fireList", OnUpdateFireCellInfo, FireListFireEvent);
        Node filters = fireUI.Find("paixu/Panel");
        sorttoggle = [.. Enumerable.Range(0, SortCount).Select(sort => filters.Find<Toggle>($"sort{sort}"))];
        (boyToggle, girlToggle) = (filters.Find<Toggle>("boy"), filters.Find<Toggle>("girl"));
    }

    private void ShowFireList()
    {
        InitToggleState();
        SetIsShowFireList(true);
        UpdateFireList(isReset: true);
    }

    /// <summary>
    /// The firing panel and the department list take turns: showing one hides the other.
    /// </summary>
    private void SetIsShowFireList(bool isShown) => (fireUI.Active, scroViewList.Active) = (isShown, !isShown);

    private void InitToggleState()
    {
        SwitchToggleState(0);
        boyToggle.IsOn = girlToggle.IsOn = true;
    }

    private void SwitchToggleState(int type)
    {
        cursortType = type;
        sorttoggle.TurnOnOnly(type);
    }

    private void UpdateFireList(bool isReset)
    {
        // Odd sort types negate the key, so they fall. Type 3, for example, gives dir -1 with
        // EntryTime as the key, so the largest EntryTime comes first. Equal keys are still ordered
        // by rising JobNumber.
        int dir = cursortType % 2 == 1 ? -1 : 1;
        List<PeopleInfo> shown =
        [
            .. curdepInfo.People
                .Where(person => person.Sex ? girlToggle.IsOn : boyToggle.IsOn)
                .OrderBy(person => dir * (cursortType < 2 ? (double)person.Ability : person.EntryTime))
                .ThenBy(person => person.JobNumber),
        ];
        firePeoNumText.Text = TextId.CurrentSelection.Line($"{shown.Count}/{curdepInfo.PeopleCount()}");
        fireScroViewList.UpdateShow(shown, isReset);
    }

    private void FireListFireEvent(PeopleInfo cellinfo, int type)
    {
        curpeopleInfo = cellinfo;
        string question = TextId.FireQuestion.Text(cellinfo.GetName(), cellinfo.FireWagesString());
        Dialog.Ask(question, FireBoxClick, TextId.FireWithSeverance, TextId.FireWithoutSeverance)
            .Titled(TextId.Fire).WithMoney().WithClose().Show();
    }

    private int FireBoxClick(int type)
    {
        switch (type)
        {
            // The guard itself takes the money. When DeductMoney returns false, control falls to
            // the next WithSeverance case and nobody is removed.
            case WithSeverance when Hotel.DeductMoney(curpeopleInfo.FireWages(out _)):
                Toast.Good(TextId.Fired.Text(curpeopleInfo.GetName()));
                break;
            case WithSeverance:
                return Dialog.CannotAfford();
            case WithoutSeverance:
                Toast.Announce(TextId.FiredByForce.Text(curpeopleInfo.GetName(), ReputationForUnfairFiring));
                Hotel.AddShengWang(-ReputationForUnfairFiring);
                break;
            default:
                return DialogResult.Close;
        }

        // The person must leave the department first, since UpdateFireList reads curdepInfo.People
        // afresh.
        curdepInfo.DelPeople(curpeopleInfo);
        UpdateFireList(isReset: false);
        return DialogResult.Close;
    }
}
