using static Zelmoria.Engine.Scene.Anchor;
using static Zelmoria.Scene.Theme;

namespace Zelmoria.Scene;

// The three frames that a panel can have. Each is a centred column whose background reaches the window's edges.
internal static partial class Kit
{
    private const float DialogWidth = ColumnWidth - 2 * Margin;
    private const float DialogPadding = 32;

    /// <summary>Between the header of a page and its foot.</summary>
    public static Anchor BelowHeader => Fill(HeaderHeight, 0);

    /// <summary>The row of a dialog's buttons, which share the width among those that show.</summary>
    public static Grid ButtonRow(params IEnumerable<Node> buttons) => new Grid(ButtonHeight, spacing: 20).Named("btnlist").With(buttons);

    public static Button CloseButton(Action click) =>
        IconButton("close", Icons.Close, click).Floating().At(End(16, 64), Start(Margin, 64));

    /// <summary>A background that takes the pointer from everything beneath.</summary>
    public static Box Backdrop(Color color) => new Box { Color = color, BlocksPointer = true }.Floating().At(Bleed, Fill());

    extension<T>(T panel) where T : Node
    {
        public T InColumn() => panel.At(Center(ColumnWidth), Fill());

        /// <summary>A card as tall as its content, over a shade that dims and blocks the rest.</summary>
        public T AsDialog(string title, params IEnumerable<Node> content) => panel.InColumn().With(
            Backdrop(Color.Black.WithAlpha(0.62f)),
            new Column { Name = "plane", Color = CardColor, Radius = DialogRadius, Padding = DialogPadding, Spacing = 22 }
                .At(Center(DialogWidth), Fitted)
                .With(Centered("title", TitleText, Bright, isBold: true).Saying(title).At(Fill(56), Start(0, 48)), Rule())
                .With(content));

        /// <summary>A page that covers the whole window, with a title and a way back.</summary>
        public T AsPage(string title, Action back, params IEnumerable<Node> content)
        {
            panel.IsOpaque = true;
            return panel.InColumn().With(
                Backdrop(Ground),
                new Box { Color = BarColor }.At(Bleed, Start(0, HeaderHeight)),
                Heading("title", TitleText).Saying(title),
                BackButton(back)).With(content);
        }

        /// <summary>The screen of a tab: it fills the space between the top bar and the tabs, which stay usable.</summary>
        public T AsTabPage(Action back, params IEnumerable<Node> content) => panel
            .At(Center(ColumnWidth), Fill(TopBarHeight, TabBarHeight))
            .With(Backdrop(Ground), BackButton(back + (() => MainScreen.UpdateFunState(FuncUI.HomeTab))))
            .With(content);
    }

    /// <summary>The text at the left of a page's header.</summary>
    public static Label Heading(string name, float size = 28) =>
        Line(name, size, Bright, isBold: true).At(Fill(Margin, 320), Start(0, HeaderHeight));

    public static Button BackButton(Action click) => OutlineButton("back", "返回", click).InHeader(right: Margin, width: 112);

    /// <summary>Puts a control into a page's header, measured from the right.</summary>
    public static T InHeader<T>(this T control, float right, float width) where T : Node =>
        control.At(End(right, width), Start((HeaderHeight - SmallButtonHeight) / 2, SmallButtonHeight));
}
