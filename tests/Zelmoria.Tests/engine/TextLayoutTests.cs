/*
 * Checks how text is broken into lines, kept together and shrunk, by laying it out at fixed sizes
 * and comparing lines or extent.
 */
namespace Zelmoria.Tests.Engine;

public class TextLayoutTests
{
    /// <summary>
    /// At size 10, five full-width characters fit into the 52 used below.
    /// </summary>
    private static readonly TextStyle Wrapping = new(Size: 10, Wraps: true);

    [Theory]
    [InlineData("一二三四五六七", "一二三四五|六七")]
    [InlineData("一二三四五，六", "一二三四|五，六")]
    [InlineData("一二三四「五」", "一二三四|「五」")]
    [InlineData("一二三¥12,345元", "一二三|¥12,345元")]
    [InlineData("一二三Tobrin", "一二三|Tobrin")]
    [InlineData("一\n\n二", "一||二")]
    [InlineData("<color=red>一</color><size=12>二</size>", "一二")]
    [InlineData(">o<\n<b>\n</size>", ">o<|<b>|</size>")]
    public void BreaksByChineseRulesAndKnowsOnlyTwoTags(string text, string lines) =>
        Assert.Equal(lines.Split('|'), TextLayout.LinesOf(text, Wrapping, width: 52));

    [Fact]
    public void CentredTextLeavesNoCharacterAlone() =>
        Assert.All(
            TextLayout.LinesOf(new string('酒', 21), Wrapping with { Align = TextAlign.Center }, 200),
            line => Assert.True(line.Length > 5));

    [Fact]
    public void ALineShrinksToFit()
    {
        using var layout = new TextLayout("一二三四五六七八九十", new TextStyle(20), width: 100, height: 40);
        // Unshrunk, ten characters of size 20 would take about 200.
        Assert.InRange(layout.Extent.Width, 95, 100.5);
    }
}
