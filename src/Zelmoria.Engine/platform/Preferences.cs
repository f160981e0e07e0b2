using System.Globalization;

namespace Zelmoria.Engine.Platform;

/// <summary>A persistent store of integers, one <c>key=value</c> to a line. A damaged store reads as empty.</summary>
public sealed class Preferences
{
    private readonly IFiles files;
    private readonly string path;
    private readonly Dictionary<string, int> values;

    public Preferences(IFiles files)
    {
        this.files = files;
        path = Path.Combine(files.Folder, "preferences.txt");
        values = files.Exists(path) ? Read() : [];
    }

    public int GetInt(string key, int fallback) => values.GetValueOrDefault(key, fallback);

    public void SetInt(string key, int value)
    {
        values[key] = value;
        try
        {
            files.Write(path, values.Select(pair => FormattableString.Invariant($"{pair.Key}={pair.Value}")));
        }
        catch (IOException failure)
        {
            Log.Error($"The preferences could not be written: {failure.Message}");
        }
    }

    private Dictionary<string, int> Read()
    {
        try
        {
            using var reader = new StreamReader(files.OpenRead(path));
            Dictionary<string, int> stored = [];
            while (reader.ReadLine() is { } line)
            {
                if (line.Split('=') is not [var key, var text] || !int.TryParse(text, CultureInfo.InvariantCulture, out int value))
                {
                    throw new IOException("A line is not of the form key=value.");
                }

                stored[key] = value;
            }

            return stored;
        }
        catch (IOException failure)
        {
            Log.Error($"The preferences could not be read: {failure.Message}");
            return [];
        }
    }
}
