namespace Zelmoria.Core;

/// <summary>Stored preferences for the sound switch and the chosen icon.</summary>
public static class GameData
{
    public static string GetSoundKey() => "sound";

    public static int GetSoundState() => Device.Preferences.GetInt(GetSoundKey(), 1);

    public static void SetSoundState(int type) => Device.Preferences.SetInt(GetSoundKey(), type);

    public static string GetCurIconIdKey() => "curIconId";

    public static int GetCurIconId() => Device.Preferences.GetInt(GetCurIconIdKey(), 0);

    public static void SetCurIconId(int iconid) => Device.Preferences.SetInt(GetCurIconIdKey(), iconid);

    public static string GetIconKey(int iconId) => FormattableString.Invariant($"icon{iconId}");

    /// <summary>The unlock flag of an icon; the first two are always unlocked.</summary>
    public static int GetBgCellIsUnLock(int iconId) => iconId is 0 or 1 ? 1 : Device.Preferences.GetInt(GetIconKey(iconId), 0);

    public static void SetBgCellIsUnLock(int iconId, int state) => Device.Preferences.SetInt(GetIconKey(iconId), state);
}
