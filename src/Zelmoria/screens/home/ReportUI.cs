namespace Zelmoria.Screens;

/// <summary>The hotel's report, oldest line first. Only the lines in view have labels, and each line is measured only once.</summary>
public sealed class ReportUI : UIPanel, IUIManager
{
    /// <summary>The gap above the first line, and to the left of all.</summary>
    private const float Inset = 10;
    private const float RoomForScrollBar = 24;

    /// <summary>The gap between two lines.</summary>
    private const int spaceY = 25;

    /// <summary>How far below the content's top each line begins.</summary>
    private readonly List<float> posyList = [];
    private readonly List<Label> cellList = [];

    private Label titleText = null!;

    /// <summary>The note for an empty report.</summary>
    private Label desText = null!;
    private ScrollView scroview = null!;
    private float totalHeight;
    private float nextTop = Inset;

    /// <summary>The line template.</summary>
    public required Func<Label> celltextPrefab { get; init; }

    private static List<string> Lines => Hotel.GetReportStr();

    public override void Init()
    {
        titleText = Find<Label>("title");
        desText = Find<Label>("des");
        scroview = Find<ScrollView>("list0");
        scroview.Moved += OnScrollRectValueChange;
        Hide();
    }

    public override void Show()
    {
        desText.Active = InintData() == 0;
        scroview.SetNormalizedPosition(0);
        OnScrollRectValueChange();
        base.Show();
    }

    public void BackClick() => Hide();

    /// <summary>Drops the measurements; for when the report has been cleared.</summary>
    public void Forget()
    {
        posyList.Clear();
        nextTop = Inset;
    }

    /// <summary>Measures the lines that are new, sizes the content, and returns the number of lines.</summary>
    public int InintData()
    {
        Log.Info($"reportList size = {Lines.Count}");
        scroview.RebuildLayout();
        Label template = celltextPrefab();
        float width = scroview.Bounds.Width - Inset - RoomForScrollBar;
        for (int line = posyList.Count; line < Lines.Count; line++)
        {
            posyList.Add(nextTop);
            nextTop += MathF.Ceiling(template.HeightOf(Lines[line], width)) + spaceY;
        }

        totalHeight = nextTop;
        scroview.Content.Y = Anchor.Start(0, totalHeight);
        return Lines.Count;
    }

    /// <summary>Shows the lines that are in view when the content is scrolled by <paramref name="y"/>.</summary>
    public void UpdateScroView(float y)
    {
        HideAllCell();
        int found = posyList.BinarySearch(y);
        int firstInView = found < 0 ? ~found : found;
        for (int line = Math.Max(0, firstInView - 1); line < posyList.Count && posyList[line] <= y + scroview.Bounds.Height; line++)
        {
            float bottom = (line + 1 < posyList.Count ? posyList[line + 1] : totalHeight) - spaceY;
            Getcell(Lines[line]).At(Anchor.Fill(Inset, RoomForScrollBar), Anchor.Start(posyList[line], bottom - posyList[line]));
        }
    }

    private void OnScrollRectValueChange() => UpdateScroView(scroview.Offset);

    private Label Getcell(string str)
    {
        if (cellList.Find(spare => !spare.Active) is not { } label)
        {
            label = celltextPrefab();
            cellList.Add(label);
            scroview.Content.Add(label);
        }

        (label.Text, label.Active) = (str, true);
        return label;
    }

    private void HideAllCell() => cellList.ForEach(label => label.Active = false);
}
