/*
 * Builds the title screen around a MainUI: sky, hotel, name and motto form the picture, with two
 * main buttons and a row of links below. The children are listed from back to front, so the plain
 * backdrop has to come first.
 */
using static Zelmoria.Engine.Scene.Anchor;
using static Zelmoria.Scene.Kit;
using static Zelmoria.Scene.Theme;

namespace Zelmoria.Scene;

internal static class TitleLayout
{
    /// <summary>
    /// Height of the ground at the bottom. The sky ends and the hotel's lower edge stands on this
    /// line, so a change here moves both together.
    /// </summary>
    private const float GroundHeight = 420;

    public static MainUI Build()
    {
        var screen = new MainUI { IsOpaque = true };
        return screen.InColumn().With(
            Backdrop(Ground),
            TitleArt.Night().At(Fill(), Fill(0, GroundHeight)),
            Icon(TitleArt.Hotel(stars: 5), Gold).At(Bleed, new Anchor(0.5f, -280, 1, -GroundHeight)),
            Centered("logo", 96, Bright, isBold: true).Saying(Settings.GameTitle).At(Fill(), new Anchor(0.25f, -220, 0.25f, -80)),
            Centered("motto", 28, Teal).Saying("从一星小店，到宇宙第一").At(Fill(), new Anchor(0.25f, -88, 0.25f, -44)),
            SolidButton("begin", "新的游戏", screen.Begin).At(Center(380), End(248, 92)),
            OutlineButton("load", "读取存档", screen.Load, textSize: 28).At(Center(380), End(128, 92)),
            new Grid(SmallButtonHeight, spacing: 12).Named("links").At(Fill(Margin), End(36, SmallButtonHeight)).With(
                TextButton("game", "推荐游戏", screen.GameClick),
                TextButton("game2", "新作试玩", screen.GameClick2),
                LinkButton("developer", "更多作品", () => Game.Instance.GamesUrl(), Settings.DeveloperPage)));
    }
}
