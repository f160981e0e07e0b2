namespace Zelmoria.Widgets;

/// <summary>Short ways to show the toast.</summary>
public static class Toast
{
    public static void Show(string line, LogType type) => Game.Instance.LogTextUI.Show(line, type);

    public static void Good(string line) => Show(line, LogType.LogType_good);

    public static void Error(string line) => Show(line, LogType.LogType_error);

    /// <summary>Good news that also goes into the report.</summary>
    public static void Announce(string line)
    {
        Good(line);
        Hotel.AddReport(line);
    }
}
