/*
 * Follows a player from the first start to a named hotel: the consent dialog, the menu, and the
 * dialog for the name. Restarting shows what the game remembers, as consent once given leads
 * straight to the menu.
 */
namespace Zelmoria.Tests.Screens;

public class TitleTests : SceneTest
{
    [Fact]
    public void ConsentIsAskedForUntilItIsGiven()
    {
        game.Restart(SystemLanguage.Chinese);
        game.Click("《隐私政策》", "《用户协议》", "拒绝并退出");
        Assert.True(game.Application.HasQuit);
        // Each link must open a different page that lies beside the program.
        Assert.Equal(2, game.Application.OpenedUrls.Distinct().Count(page => File.Exists(Path.Combine(AppContext.BaseDirectory, page))));

        game.Restart(SystemLanguage.Chinese);
        Assert.False(game.Find<Button>("InitSDKUI/plane/btnlist/0").Interactable);
        game.Click("我已阅读并同意以上两份文件", "同意并继续");
        game.Restart(SystemLanguage.Chinese);
        Assert.Equal(["begin", "load"], game.Controls.Select(control => control.Name));
    }

    [Fact]
    public void ANameIsRequiredAndCleaned()
    {
        // Confirming an empty name leaves the dialog open, so it can still be cancelled.
        game.Click("新的游戏", "确  定", "取  消", "新的游戏");
        game.Type("A&\"傻逼<");
        game.Click(TextId.Ok);
        // Each of &, " and < becomes a full-width question mark, and a listed word becomes stars.
        Assert.Equal("A？？**？酒店", game.TextAt("FuncUI/top/hotel"));
    }

    [Fact]
    public void TheDieSuggestsAName()
    {
        game.Click("新的游戏");
        // Fixes the draw, so the same name comes up in every run.
        WithDraws([R(0, 77, 8)], () => game.ClickPath("InputUI/plane/inputNode/random"));
        game.Click(TextId.Ok);
        Assert.Equal("Tobrin", Hotel.HotleName);
    }
}
