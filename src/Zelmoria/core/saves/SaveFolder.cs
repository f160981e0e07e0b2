using System.Xml;

namespace Zelmoria.Core;

/// <summary>Reads and writes the save files, and deals with what can go wrong in doing so.</summary>
internal static class SaveFolder
{
    private static readonly XmlReaderSettings ReaderSettings = new() { DtdProcessing = DtdProcessing.Prohibit, IgnoreWhitespace = true };

    public static string PathOf(string name) => Path.Combine(Device.Files.Folder, $"{name}.xml");

    /// <summary>False when the write failed: the old file is then still whole, and the player is told.</summary>
    public static bool Write(string path, params IEnumerable<string> lines)
    {
        if (Attempt(path, () => Device.Files.Write(path, lines)))
        {
            return true;
        }

        // A frame late, so that the cheerful toast of whatever led to this write cannot replace it.
        Game.Instance.Stage.Timers.NextFrame(() => Toast.Error(LgManager.SaveFailed));
        return false;
    }

    public static bool Delete(string path) => !Device.Files.Exists(path) || Attempt(path, () => Device.Files.Delete(path));

    /// <summary>Hands the root element to a reader. False when the file cannot be read or the reader refuses it.</summary>
    public static bool Read(string path, Action<XmlElement> read) => Parse(path, read, (reader, document) => document.Load(reader));

    /// <summary>As <see cref="Read"/>, but only the root's own attributes are read, however large the file.</summary>
    public static bool ReadHeader(string path, Action<XmlElement> read) => Parse(path, read, (reader, document) =>
    {
        Xml.Require(reader.MoveToContent() == XmlNodeType.Element, "There is no root element.");
        XmlElement root = document.CreateElement(reader.LocalName);
        while (reader.MoveToNextAttribute())
        {
            root.SetAttribute(reader.LocalName, reader.Value);
        }

        document.AppendChild(root);
    });

    /// <summary>Reads a file that the game can do without. False when it was damaged; it is then kept under another name.</summary>
    public static bool ReadOrSetAside(string path, Action<XmlElement> read)
    {
        if (!Device.Files.Exists(path) || Read(path, read))
        {
            return true;
        }

        Attempt(path, () => Log.Error($"The damaged file is kept as {Device.Files.SetAside(path)}"));
        return false;
    }

    private static bool Parse(string path, Action<XmlElement> read, Action<XmlReader, XmlDocument> load) => Attempt(path, () =>
    {
        using Stream stream = Device.Files.OpenRead(path);
        using var reader = XmlReader.Create(stream, ReaderSettings);
        var document = new XmlDocument();
        load(reader, document);
        read(document[Xml.Root] ?? throw new XmlException("This is not a save file."));
    });

    private static bool Attempt(string path, Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception failure) when (failure is IOException or XmlException)
        {
            Log.Error($"{path}: {failure.Message}");
            return false;
        }
    }
}
