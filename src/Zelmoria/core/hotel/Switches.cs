namespace Zelmoria.Core;

/// <summary>Strings of "0" and "1" used as rows of switches. An index past the end means the last switch.</summary>
internal static class Switches
{
    public static bool IsOn(string switches, int index) => switches[Math.Min(index, switches.Length - 1)] != '0';

    public static int CountOn(string switches) => switches.Count(state => state != '0');

    public static string Set(string switches, int index, bool isOn)
    {
        index = Math.Min(index, switches.Length - 1);
        return switches[..index] + (isOn ? '1' : '0') + switches[(index + 1)..];
    }
}
