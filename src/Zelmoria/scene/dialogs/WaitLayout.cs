using static Zelmoria.Engine.Scene.Anchor;
using static Zelmoria.Scene.Kit;
using static Zelmoria.Scene.Theme;

namespace Zelmoria.Scene;

/// <summary>The cover while the game waits for the disk: it takes every press, and says what it waits for.</summary>
internal static class WaitLayout
{
    public static Node Build()
    {
        var words = new Box { Name = "words", Color = PlateColor, Radius = CardRadius, Active = false };
        return new Node { Name = "wait", BlocksPointer = true, Active = false }.With(
            words.At(Center(440), Center(104)).With(Centered("text", 28, Bright).Saying(LgManager.WaitingForSaves)));
    }
}
