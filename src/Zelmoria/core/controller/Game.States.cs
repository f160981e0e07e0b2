using static Zelmoria.Core.GameState;

namespace Zelmoria.Core;

// Which screens are up.
public sealed partial class Game
{
    /// <summary>Whether a panel is open that makes the day wait. Only the main screen, the toast and the consent screen do not.</summary>
    public bool IsClockHeld => mainUI.IsShowIng() || TabScreens.Any(IsShowing) || Overlays.Any(IsShowing);

    /// <summary>The screens of the tabs after the first, in the order of their states. They lie over the main screen.</summary>
    private UIPanel[] TabScreens => field ??= [roomUI, departmentUI, chengjiuUI, setUI, zichanUI];

    /// <summary>The dialogs and pages that cover everything beneath them.</summary>
    private UIPanel[] Overlays => field ??=
    [
        popBox, payoffbox, duboUI, inputUI, jiasusetui, monthSettleUI, otherUI, peopleListUI, pochanUI, reportUI,
        savefileUI, tipsUI, zhaoPingUI,
    ];

    public void SetGameState(GameState state)
    {
        switch (state)
        {
            case GameState_initsdk:
                mainUI.Hide();
                HideGameScreens();
                initsdkui.Show();
                break;
            case GameState_mainUI:
                mainUI.Show();
                HideGameScreens();
                break;
            case GameState_funcUI:
                ShowTab(funcUI);
                break;
            case >= GameState_roomUI and <= GameState_zichanUI:
                ShowTab(TabScreens[state - GameState_roomUI]);
                break;
        }
    }

    private static bool IsShowing(UIPanel panel) => panel.IsShowIng();

    private static void Hide(params IEnumerable<UIPanel> panels)
    {
        foreach (UIPanel panel in panels)
        {
            panel.Hide();
        }
    }

    private void InitScreens()
    {
        UIPanel[] panels =
        [
            mainUI, departmentUI, funcUI, roomUI, popBox, payoffbox, zhaoPingUI, tipsUI, logTextUI, monthSettleUI, savefileUI,
            peopleListUI, chengjiuUI, setUI, otherUI, pochanUI, inputUI, reportUI, zichanUI, duboUI, jiasusetui,
        ];
        Array.ForEach(panels, panel => panel.Init());
        initsdkui.Hide();
    }

    private void ShowTab(UIPanel screen)
    {
        mainUI.Hide();
        Hide(TabScreens.Where(other => other != screen));
        screen.Show();
    }

    private void HideGameScreens() => Hide(funcUI, departmentUI, roomUI, popBox, payoffbox, inputUI, pochanUI, setUI, zichanUI, otherUI);

    /// <summary>Leaves nothing of the previous game on show.</summary>
    private void HideOverlays() => Hide([.. Overlays, .. TabScreens, logTextUI]);
}
