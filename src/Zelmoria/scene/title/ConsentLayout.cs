/*
 * Builds the consent dialog over the night picture, around an InitSDKUI. Both answers go through
 * XieYiBoxClick, and each button is named after the constant it sends, so a button can be found by
 * its answer. The check box calls AgreeCLick without passing on its new state.
 */
using static Zelmoria.Engine.Scene.Anchor;
using static Zelmoria.Scene.Kit;
using static Zelmoria.Scene.Theme;

namespace Zelmoria.Scene;

internal static class ConsentLayout
{
    public static InitSDKUI Build()
    {
        var screen = new InitSDKUI { IsOpaque = true };
        return screen.With(TitleArt.Night()).AsDialog(
            "用户协议与隐私政策",
            Paragraph("des", TextAlign.Left).Saying(
                $"欢迎来到 {Settings.GameTitle}！\n本游戏不联网，也不收集任何个人信息，存档只保存在你自己的电脑上。开始之前，请先阅读："),
            new Grid(SmallButtonHeight, spacing: 20).Named("links").With(
                LinkButton("agreement", "《用户协议》", screen.YongHuXieyiClick, Settings.UserAgreementPage),
                LinkButton("privacy", "《隐私政策》", screen.YinSiZhengCeClick, Settings.PrivacyPolicyPage)),
            CheckBox("read", "我已阅读并同意以上两份文件", _ => screen.AgreeCLick()).At(Center(450), Start(0, SmallButtonHeight)),
            ButtonRow(
                SolidButton($"{InitSDKUI.Agree}", "同意并继续", () => screen.XieYiBoxClick(InitSDKUI.Agree)),
                OutlineButton($"{InitSDKUI.Refuse}", "拒绝并退出", () => screen.XieYiBoxClick(InitSDKUI.Refuse), textSize: 28)));
    }
}
