namespace Zelmoria.Widgets;

/// <summary>The kinds of toast.</summary>
public enum LogType
{
    LogType_good,
    LogType_error,
}
