using System.Globalization;

namespace Zelmoria.Engine.Platform;

/// <summary>
/// A persistent store of integers, one <c>key=value</c> to a line, written off the frame. A store that is there but cannot be
/// read just now is never written over: it is read again before each write, and what was set meanwhile is added to what it
/// holds. A damaged one is set aside, as a damaged save is.
/// </summary>
public sealed class Preferences
{
    private readonly IFiles files;
    private readonly WriteQueue writes;
    private readonly string path;
    private Dictionary<string, int> values = [];

    /// <summary>While the store is there but could not be read: what has been set since. Null once it is in hand.</summary>
    private Dictionary<string, int>? setWhileUnread;

    public Preferences(IFiles files, WriteQueue writes)
    {
        (this.files, this.writes) = (files, writes);
        path = Path.Combine(files.Folder, "preferences.txt");
        Open();
    }

    public int GetInt(string key, int fallback) => values.GetValueOrDefault(key, fallback);

    public void SetInt(string key, int value)
    {
        values[key] = value;
        if (setWhileUnread is not null)
        {
            setWhileUnread[key] = value;
            Open();
        }

        if (setWhileUnread is not null)
        {
            Log.Error("The preferences were not written, because they could not be read.");
            return;
        }

        writes.Write(path, [.. values.Select(pair => FormattableString.Invariant($"{pair.Key}={pair.Value}"))]).Then(isWritten =>
        {
            if (!isWritten)
            {
                Log.Error("The preferences could not be written.");
            }
        });
    }

    /// <summary>Reads the store: what the game is writing if anything, else the disk. What was set meanwhile wins.</summary>
    private void Open()
    {
        bool isPending = writes.TryGetPending(path, out IEnumerable<string>? pending);
        if (!isPending && !files.Exists(path) || isPending && pending is null)
        {
            setWhileUnread = null;
            return;
        }

        Dictionary<string, int> stored;
        try
        {
            stored = Parse(pending ?? ReadLines());
        }
        catch (IOException failure)
        {
            Log.Error($"The preferences cannot be read just now: {failure.Message}");
            setWhileUnread ??= [];
            return;
        }
        catch (FormatException failure)
        {
            Log.Error($"The preferences are damaged: {failure.Message}");
            if (!SetAside())
            {
                setWhileUnread ??= [];
                return;
            }

            stored = [];
        }

        foreach ((string key, int value) in setWhileUnread ?? [])
        {
            stored[key] = value;
        }

        (values, setWhileUnread) = (stored, null);
    }

    private List<string> ReadLines()
    {
        using var reader = new StreamReader(files.OpenRead(path));
        List<string> lines = [];
        while (reader.ReadLine() is { } line)
        {
            lines.Add(line);
        }

        return lines;
    }

    private static Dictionary<string, int> Parse(IEnumerable<string> lines)
    {
        Dictionary<string, int> stored = [];
        foreach (string line in lines)
        {
            if (line.Split('=') is not [var key, var text] || !int.TryParse(text, CultureInfo.InvariantCulture, out int value))
            {
                throw new FormatException($"The line \"{line}\" is not of the form key=value.");
            }

            stored[key] = value;
        }

        return stored;
    }

    /// <summary>Renames a damaged store, so that it is neither read again nor lost. False when even that failed.</summary>
    private bool SetAside()
    {
        try
        {
            Log.Error($"The damaged preferences are kept as {files.SetAside(path)}");
            return true;
        }
        catch (IOException failure)
        {
            Log.Error($"The damaged preferences could not be set aside: {failure.Message}");
            return false;
        }
    }
}
