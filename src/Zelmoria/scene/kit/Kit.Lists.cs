using static Zelmoria.Engine.Scene.Anchor;
using static Zelmoria.Scene.Theme;

namespace Zelmoria.Scene;

internal static partial class Kit
{
    private const float IconColumn = 148;

    /// <summary>The card's colour as it shows through the veil; a patch of it hides a locked row's texts.</summary>
    private static readonly Color VeiledCard = Color.FromRgb(0x2F323D);

    /// <summary>Across a row, to the right of its icon.</summary>
    public static Anchor BesideIcon => Fill(IconColumn, 0);

    /// <summary>A list that fills a page below its header. The template is given a way to bind a button to a click kind.</summary>
    public static ScroViewList List(string name, float rowHeight, Func<Func<int, Action>, IEnumerable<Node>> template) =>
        new ScroViewList(() =>
        {
            ScroViewCell row = new ScroViewCell().At(Fill(Margin), Start(0, rowHeight));
            return row.With(template(kind => () =>
            {
                MusicManager.Instance.PlayMusic(SoundType.SoundType_cell);
                row.ClickEvent(kind);
            }));
        }).Named(name).At(Fill(), BelowHeader);

    /// <summary>A scrolling page of blocks, one below the other.</summary>
    public static ScrollView Scroller(string name, params IEnumerable<Node> blocks) =>
        new ScrollView(new Column { Padding = Margin, Spacing = Margin }.With(blocks)).Named(name);

    /// <summary>The tile at the left of a row, with one of a set of icons on it.</summary>
    public static Node[] RowIcon(IReadOnlyList<Artwork> icons) =>
    [
        new Box { Color = BarColor, Radius = CardRadius }.At(Start(16, 116), Center(116)),
        new Image(icons) { Name = "icon", Color = Teal }.At(Start(36, 76), Center(76)),
    ];

    public static Button RowHelp(Action click) => IconButton("help", Icons.Help, click).At(End(10, 60), Start(10, 60));

    /// <summary>A row's button for work that takes days, with the days left above it.</summary>
    public static Button CountdownButton(string name, Action click) => OutlineButton(name, "", click).With(
        Centered("leave", SmallText, Teal).At(Fill(), Start(-38, 34)));

    /// <summary>The veil over a row that is still locked, with the button that unlocks it.</summary>
    public static Box RowLock(Action unlock) =>
        new Box { Name = "noopen", Color = Ground.WithAlpha(0.6f), Radius = CardRadius, BlocksPointer = true }.With(
            new Box { Color = VeiledCard, Radius = CardRadius }.At(BesideIcon, Fill()),
            new Box { Color = CardColor, Radius = CardRadius, Outline = 2 },
            SolidButton("btn", "", unlock).At(Center(320, offset: IconColumn / 2), Center(ButtonHeight)));
}
