namespace Zelmoria.Headless;

// The player's hands. Everything goes through the same hit testing as in the window.
public sealed partial class HeadlessGame
{
    /// <summary>The controls that a player could press right now.</summary>
    public IEnumerable<Pressable> Controls =>
        Visible(Stage.Root).OfType<Pressable>().Where(control => control.Interactable && Stage.Input.Reaches(control));

    public static IEnumerable<Node> Visible(Node root) => root.Active ? root.Children.SelectMany(Visible).Prepend(root) : [];

    public Pressable Control(string caption) => Controls.FirstOrDefault(control => control.TryFind<Label>("Text")?.Text == caption)
        ?? throw new InvalidOperationException($"Nothing that reads \"{caption}\" can be pressed. Dialog: {DialogText}");

    public Vector2 PixelOf(Node node)
    {
        Stage.UpdateLayout();
        return node.Bounds.Center * Stage.Scale;
    }

    /// <summary>Clicks the middle of a control; fails if it is hidden, covered, off screen or disabled.</summary>
    public void Click(Node control)
    {
        if (!control.IsVisible || !Stage.Input.Reaches(control) || control is Pressable { Interactable: false })
        {
            throw new InvalidOperationException($"{control.Path} cannot be pressed. Dialog: {DialogText}");
        }

        ClickAt(PixelOf(control));
    }

    /// <summary>Clicks the controls with these captions, one after the other.</summary>
    public void Click(params string[] captions) => Array.ForEach(captions, caption => Click(Control(caption)));

    /// <inheritdoc cref="Click(string[])"/>
    public void Click(params TextId[] captions) => Click([.. captions.Select(caption => caption.Text())]);

    public void ClickPath(string path) => Click(ScrollTo(Find<Node>(path)));

    public void ClickAt(Vector2 pixel)
    {
        Stage.Input.PointerDown(pixel);
        Stage.Input.PointerUp(pixel);
    }

    /// <summary>Clicks a control in the row of a record.</summary>
    public void ClickRow(string list, Func<CellDataInfo, bool> record, string control = "card") => Click(Row(list, record).Find(control));

    /// <summary>Turns the wheel until the row of a record is wholly in view.</summary>
    public ScroViewCell Row(string list, Func<CellDataInfo, bool> record)
    {
        ScroViewList view = Find<ScroViewList>(list);
        ScroViewCell? InView() => Rows(list).FirstOrDefault(row => record(row.CellData!) && IsInside(row, view));
        Seek(view, () => InView() is not null);
        return InView()!;
    }

    /// <summary>The rows that a list has filled, from the top.</summary>
    public List<ScroViewCell> Rows(string list)
    {
        Stage.UpdateLayout();
        return [.. Find<ScroViewList>(list).Content.Children.OfType<ScroViewCell>().Where(row => row.IsUse)];
    }

    public void Wheel(Node over, float notches)
    {
        Stage.Input.PointerMove(PixelOf(over));
        Stage.Input.Wheel(notches);
        Stage.UpdateLayout();
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Stage.Input.PointerDown(from);
        Stage.Input.PointerMove((from + to) / 2);
        Stage.Input.PointerUp(to);
    }

    /// <summary>Types over whatever the focused field holds.</summary>
    public void Type(string text)
    {
        Stage.Input.KeyDown(Key.SelectAll);
        Stage.Input.Type(text);
    }

    private static bool IsInside(Node node, ScrollView view) =>
        node.Bounds.Y >= view.Bounds.Y - 1 && node.Bounds.Bottom <= view.Bounds.Bottom + 1;

    private Node ScrollTo(Node node)
    {
        Stage.UpdateLayout();
        if (node.Closest<ScrollView>() is { } view)
        {
            Seek(view, () => IsInside(node, view));
        }

        return node;
    }

    private void Seek(ScrollView view, Func<bool> isFound)
    {
        if (!isFound())
        {
            Wheel(view, float.MaxValue);
        }

        while (!isFound())
        {
            float before = view.Offset;
            Wheel(view, -1);
            if (view.Offset == before)
            {
                throw new InvalidOperationException($"What is sought is not in {view.Path}.");
            }
        }
    }
}
