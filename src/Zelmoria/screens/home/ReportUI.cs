using System.Runtime.CompilerServices;

namespace Zelmoria.Screens;

/// <summary>
/// The hotel's report, oldest line first. Only the lines in view have labels, and each line is measured only once.
/// A long report still opens at once: it measures the newest lines that fill the view, and the frames after that measure the rest,
/// a batch each, from the bottom up. Until then a line counts as tall as the average, and the lines in view stay where they are
/// on the screen whenever a height above them changes.
/// </summary>
public sealed class ReportUI : UIPanel, IUIManager, IBehaviour
{
    /// <summary>How many lines a frame measures while some are left: a few milliseconds of work.</summary>
    public const int LinesPerFrame = 2_000;

    /// <summary>The gap above the first line, and to the left of all.</summary>
    private const float Inset = 10;
    private const float RoomForScrollBar = 24;

    /// <summary>The gap between two lines.</summary>
    private const int spaceY = 25;

    private readonly ReportLines lines = new();
    private readonly List<Label> cellList = [];

    private Label titleText = null!;

    /// <summary>The note for an empty report.</summary>
    private Label desText = null!;
    private ScrollView scroview = null!;
    private Label? measurer;
    private float lineWidth;
    private float totalHeight;

    /// <summary>Every line from this one on has been measured.</summary>
    private int measuredFrom;

    /// <summary>The frame that opens the screen has done enough already.</summary>
    private bool isOpening;

    /// <summary>Set while the lines move the view themselves, which is no scrolling to answer.</summary>
    private bool isPlacing;

    /// <summary>The line template.</summary>
    public required Func<Label> celltextPrefab { get; init; }

    /// <summary>Whether every line has been measured, so that every position is final.</summary>
    public bool IsMeasured => measuredFrom == 0 && lines.Count == Report.Count;

    private static List<string> Report => Hotel.GetReportStr();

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
        isOpening = true;
    }

    public void BackClick() => Hide();

    /// <summary>Drops the measurements; for when the report has been cleared.</summary>
    public void Forget()
    {
        lines.Clear();
        measuredFrom = 0;
    }

    /// <summary>
    /// Takes in the lines that are new, measures the newest lines that fill the view, sizes the content, and returns the number of lines.
    /// The frames that follow measure the rest.
    /// </summary>
    public int InintData()
    {
        Log.Info($"reportList size = {Report.Count}");
        scroview.RebuildLayout();
        measurer ??= celltextPrefab();
        lineWidth = scroview.Bounds.Width - Inset - RoomForScrollBar;
        bool changed = TakeNewLines() || lines.Count == 0;

        // The oldest lines as well: any view further down then has a view's height of measured lines above it, so that moving the
        // content always makes up for a change in the estimates, and never has to push the view past the top.
        changed |= MeasureViewful(lines.Count - 1, -1);
        changed |= MeasureViewful(0, 1);
        if (changed)
        {
            Place();
        }

        return Report.Count;
    }

    /// <summary>Shows the lines that are in view when the content is scrolled by <paramref name="y"/>.</summary>
    public void UpdateScroView(float y)
    {
        y = MeasureDrawn(y);
        HideAllCell();
        (int first, int end) = DrawnLines(y);
        for (int line = first; line < end; line++)
        {
            Getcell(Report[line]).At(Anchor.Fill(Inset, RoomForScrollBar), Anchor.Start(lines.Top(line), lines.Height(line)));
        }
    }

    void IBehaviour.Update()
    {
        if (isOpening || IsMeasured)
        {
            isOpening = false;
            return;
        }

        // Every line drawn has been measured, so the first of them keeps its place.
        int anchor = DrawnLines(scroview.Offset).First;
        float before = TopOf(anchor);
        TakeNewLines();
        MeasureOlder(LinesPerFrame);
        Place();
        UpdateScroView(MoveBy(TopOf(anchor) - before, scroview.Offset));
    }

    private void OnScrollRectValueChange()
    {
        if (!isPlacing)
        {
            UpdateScroView(scroview.Offset);
        }
    }

    /// <summary>Gives the lines added since the last look a place at the end, not measured yet, and says whether there were any.</summary>
    private bool TakeNewLines()
    {
        if (lines.Count == Report.Count)
        {
            return false;
        }

        lines.GrowTo(Report.Count);
        measuredFrom = Report.Count;
        return true;
    }

    /// <summary>
    /// Measures lines from <paramref name="line"/> on, going by <paramref name="step"/>, until they fill the view and one more,
    /// since the line above the top one is drawn as well. Says whether any was not measured before.
    /// </summary>
    private bool MeasureViewful(int line, int step)
    {
        bool changed = false;
        for (float filled = 0; line >= 0 && line < lines.Count && filled <= scroview.Bounds.Height; line += step)
        {
            changed |= MeasureIfNeeded(line);
            filled += lines.Height(line) + spaceY;
        }

        return changed;
    }

    /// <summary>Measures this many lines that are not measured yet, going up from the last one measured this way.</summary>
    private void MeasureOlder(int count)
    {
        while (count > 0 && measuredFrom > 0)
        {
            measuredFrom--;
            count -= MeasureIfNeeded(measuredFrom) ? 1 : 0;
        }
    }

    /// <summary>Kept out of the loops that call it, so that their optimisation, which may happen in the middle of a frame, is quick.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private bool MeasureIfNeeded(int line)
    {
        if (lines.IsMeasured(line))
        {
            return false;
        }

        lines.Measure(line, MathF.Ceiling(measurer!.HeightOf(Report[line], lineWidth)));
        return true;
    }

    private void Place()
    {
        totalHeight = lines.Place(Inset, spaceY);
        scroview.Content.Y = Anchor.Start(0, totalHeight);
    }

    /// <summary>
    /// Measures the lines that the view at <paramref name="y"/> would draw, and returns where the view is then. The first of them
    /// that was measured before, or else the first of them, keeps its place on the screen, so that what the player saw stays put.
    /// </summary>
    private float MeasureDrawn(float y)
    {
        while (true)
        {
            (int first, int end) = DrawnLines(y);
            int anchor = first;
            while (anchor < end && !lines.IsMeasured(anchor))
            {
                anchor++;
            }

            anchor = anchor == end ? first : anchor;
            float before = TopOf(anchor);
            bool changed = false;
            for (int line = first; line < end; line++)
            {
                changed |= MeasureIfNeeded(line);
            }

            if (!changed)
            {
                return y;
            }

            Place();
            y = MoveBy(TopOf(anchor) - before, y);
        }
    }

    /// <summary>The lines to draw when the content is scrolled by <paramref name="y"/>: those in view, and the one above them.</summary>
    private (int First, int End) DrawnLines(float y)
    {
        int first = Math.Max(0, lines.FirstAtOrBelow(y) - 1);
        int end = first;
        while (end < lines.Count && lines.Top(end) <= y + scroview.Bounds.Height)
        {
            end++;
        }

        return (first, end);
    }

    private float TopOf(int line) => line < lines.Count ? lines.Top(line) : 0;

    /// <summary>Moves the view along with the lines, and returns where it is then.</summary>
    private float MoveBy(float by, float y)
    {
        isPlacing = true;
        scroview.Shift(by);
        isPlacing = false;
        return Math.Clamp(y + by, 0, scroview.MaxOffset);
    }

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
