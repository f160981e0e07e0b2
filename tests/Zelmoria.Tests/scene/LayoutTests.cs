/*
 * Walks the game's screens at several sizes and collects layout faults instead of stopping at the
 * first. Tour calls back on each screen, Faults inspects the visible nodes there, and the test
 * fails with the whole list.
 */
namespace Zelmoria.Tests.Scene;

public class LayoutTests : SceneTest
{
    private const float SmallestScale = 0.6f;
    private const float SmallestText = 18;
    private const float SmallestControl = 56;

    [Theory]
    [InlineData("new", 540, 960)]
    [InlineData("thriving", 1920, 1080)]
    [InlineData("large", 768, 1024)]
    public void OnEveryScreenTextsAreLegibleAndApartAndControlsAreLargeEnough(string hotel, int width, int height)
    {
        List<string> faults = [];
        game.Resize(width, height);
        new Tour(game, screen => faults.AddRange(Faults().Select(fault => $"{screen}: {fault}"))).Run(hotel);
        // Faults met repeatedly on the same screen are reported once.
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    /// <summary>
    /// Line boxes may overlap by up to 4 vertically: one ending at 24 and another starting at 20
    /// still pass. Horizontally, touching edges are allowed.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.X < b.Right && b.X < a.Right && a.Y + 4 < b.Bottom && b.Y + 4 < a.Bottom;

    private IEnumerable<string> Faults()
    {
        game.Paint();
        List<Node> nodes = [.. HeadlessGame.Visible(game.Stage.Root)];
        List<Label> labels = [.. nodes.OfType<Label>().Where(label => label.Text.Length > 0)];
        Rect canvas = game.Stage.Root.Bounds;
        IEnumerable<string> overlaps =
            from a in labels
            from b in labels.TakeWhile(label => label != a)
            where a.Parent == b.Parent && !(a.Text + b.Text).Contains('\n') && Overlap(a.TextBounds, b.TextBounds)
            select $"{a.Path} overlaps {b.Path}";
        return
        [
            .. overlaps,
            .. labels.Where(label => label.TextScale < SmallestScale).Select(label => $"{label.Path} is shrunk to {label.TextScale}"),
            .. labels.Where(label => label.DrawnSize < SmallestText).Select(label => $"{label.Path} is drawn at {label.DrawnSize:0.#}"),
            .. nodes.Where(node => node is Pressable && node.Bounds.Height < SmallestControl).Select(node => $"{node.Path} is too small"),
            .. nodes.Where(node => node.Name == "plane" && node.Bounds.Height > canvas.Height).Select(node => $"{node.Path} is too tall"),
        ];
    }
}
