/*
 * Forwards lines to the device's log; writing never fails, so catch blocks may log.
 */
namespace Zelmoria.Engine.Platform;

/// <summary>The diagnostics log.</summary>
public static class Log
{
    public static void Info(string line) => Device.Log.Write(line, isError: false);

    public static void Error(string line) => Device.Log.Write(line, isError: true);
}
