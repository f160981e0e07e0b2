namespace Zelmoria.Core;

/// <summary>Which screen is up: consent, the title menu, or one of the six tabs of a running game.</summary>
public enum GameState
{
    GameState_initsdk,
    GameState_mainUI,
    GameState_funcUI,
    GameState_roomUI,
    GameState_departmentUI,

    /// <summary>Achievements.</summary>
    GameState_chengJiuUI,
    GameState_settUI,

    /// <summary>Assets.</summary>
    GameState_zichanUI,
}
