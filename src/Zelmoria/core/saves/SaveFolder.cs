using System.Xml;

namespace Zelmoria.Core;

/// <summary>Reads and writes the save files, and deals with what can go wrong in doing so.</summary>
internal static class SaveFolder
{
    private static readonly XmlReaderSettings ReaderSettings = new() { DtdProcessing = DtdProcessing.Prohibit, IgnoreWhitespace = true };

    /// <summary>How long a read waits for a write of its file. A file that is still being written then cannot be read just now.</summary>
    private static readonly TimeSpan WritePatience = TimeSpan.FromSeconds(10);

    public static string PathOf(string name) => Path.Combine(Device.Files.Folder, $"{name}.xml");

    /// <summary>
    /// Asks for a file to be written. The lines may be made later, off the frame, so they must not read the model: whatever
    /// they need is taken when the write is asked for. The ticket ends once the file is safely on disk; a failed write leaves
    /// the old file whole, is logged, and the player is told.
    /// </summary>
    public static WriteTicket Write(string path, params IEnumerable<string> lines) =>
        Watched(Device.Writes.Write(path, lines), LgManager.SaveFailed);

    /// <summary>
    /// A write that is not even tried, because the file on disk could not be read and must not be lost. The player is told
    /// so with <paramref name="why"/>.
    /// </summary>
    public static WriteTicket Refuse(string path, string why) =>
        Watched(WriteTicket.Refused(path, new IOException("It was not written, because it could not be read before.")), why);

    /// <summary>
    /// Asks for a file to be deleted, after the writes of it that were asked for before, so that none of them brings it back.
    /// The ticket ends once the file is gone; a failure is logged, and the player is told.
    /// </summary>
    public static WriteTicket Delete(string path) => Watched(Device.Writes.Delete(path), LgManager.DeleteFailed);

    /// <summary>Hands the root element to a reader.</summary>
    public static ReadOutcome Read(string path, Action<XmlElement> read)
    {
        // A read must find what the last write left, not what it is about to replace.
        if (!Device.Writes.WaitUntilWritten(path, WritePatience))
        {
            Log.Error($"{path} cannot be read just now: it is still being written.");
            return ReadOutcome.Unreadable;
        }

        return Parse(path, read, (reader, document) => document.Load(reader));
    }

    /// <summary>
    /// As <see cref="Read"/>, but only the root's own attributes are read, however large the file. It does not wait for a
    /// write of the file: until the new text is on disk, the old one is what there is to show.
    /// </summary>
    public static ReadOutcome ReadHeader(string path, Action<XmlElement> read) => Parse(path, read, (reader, document) =>
    {
        Xml.Require(reader.MoveToContent() == XmlNodeType.Element, "There is no root element.");
        XmlElement root = document.CreateElement(reader.LocalName);
        while (reader.MoveToNextAttribute())
        {
            root.SetAttribute(reader.LocalName, reader.Value);
        }

        document.AppendChild(root);
    });

    /// <summary>
    /// Reads a file that the game can do without. A damaged one is kept under another name; one that merely could not be
    /// read is left where it is, for the caller to try again.
    /// </summary>
    public static ReadOutcome ReadOrSetAside(string path, Action<XmlElement> read)
    {
        ReadOutcome outcome = Read(path, read);
        if (outcome == ReadOutcome.Damaged)
        {
            Attempt(path, () => Log.Error($"The damaged file is kept as {Device.Files.SetAside(path)}"));
        }

        return outcome;
    }

    /// <summary>Logs a failure and tells the player, once: a write that was dropped for a newer one leaves that to the newer.</summary>
    private static WriteTicket Watched(WriteTicket ticket, string told)
    {
        ticket.Then(succeeded =>
        {
            if (!succeeded && !ticket.WasReplaced)
            {
                Log.Error($"{ticket.Path}: {ticket.Failure?.Message}");
                Game.Instance.TellOfSaveFailure(told);
            }
        });
        return ticket;
    }

    private static ReadOutcome Parse(string path, Action<XmlElement> read, Action<XmlReader, XmlDocument> load)
    {
        if (!Device.Files.Exists(path))
        {
            return ReadOutcome.Missing;
        }

        try
        {
            using Stream stream = Device.Files.OpenRead(path);
            using var reader = XmlReader.Create(stream, ReaderSettings);
            var document = new XmlDocument();
            load(reader, document);
            read(document[Xml.Root] ?? throw new XmlException("This is not a save file."));
            return ReadOutcome.Read;
        }
        catch (IOException failure)
        {
            Log.Error($"{path} cannot be read just now: {failure.Message}");
            return ReadOutcome.Unreadable;
        }
        catch (XmlException failure)
        {
            Log.Error($"{path}: {failure.Message}");
            return ReadOutcome.Damaged;
        }
    }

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
