namespace Zelmoria.Core;

/// <summary>Short names for the singletons that nearly every event and screen uses; imported everywhere.</summary>
public static class Shortcuts
{
    public static GameDataManager Hotel => Game.GameDataManager;

    public static ChengJiuManager Achievements => Hotel.ChengJiuM;

    public static FuncUI MainScreen => Game.Instance.FuncUI;

    public static PopBox Popup => Game.Instance.PopBox;

    public static PayOffBox PayDialog => Game.Instance.PayOffbox;
}
