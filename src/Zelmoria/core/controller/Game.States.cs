using static Zelmoria.Core.GameState;

namespace Zelmoria.Core;

// Which screens are up.
public sealed partial class Game
{
    /// <summary>Whether a panel is open that makes the day wait. Only the main screen, the toast and the consent screen do not.</summary>
    public bool IsClockHeld => Panels.Any(HoldsClock);

    /// <summary>The screens of the tabs after the first, in the order of their states. They lie over the main screen.</summary>
    private UIPanel[] TabScreens => field ??= [roomUI, departmentUI, chengjiuUI, setUI, zichanUI];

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

    private static bool HoldsClock(UIPanel panel) => panel is not (Screens.FuncUI or Widgets.LogTextUI) && panel.IsShowIng();

    private static void Hide(params IEnumerable<UIPanel> panels)
    {
        foreach (UIPanel panel in panels)
        {
            panel.Hide();
        }
    }

    private void InitScreens()
    {
        Array.ForEach(Panels, panel => panel.Init());
        initsdkui.Hide();
    }

    private void ShowTab(UIPanel screen)
    {
        mainUI.Hide();
        Hide(TabScreens.Where(other => other != screen));
        screen.Show();
    }

    private void HideGameScreens() => Hide(funcUI, departmentUI, roomUI, popBox, payoffbox, inputUI, pochanUI, setUI, zichanUI, otherUI);

    /// <summary>Leaves nothing of the previous game on show, but a save failure that the player has still to see.</summary>
    private void HideOverlays()
    {
        Hide(Panels.Where(panel => panel is not (Screens.MainUI or Screens.FuncUI)));
        if (UntoldSaveFailure is { } untold && failureDue is null)
        {
            Toast.Error(untold);
        }
    }
}
