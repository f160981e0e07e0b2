using System.Xml;

namespace Zelmoria.Core;

/// <summary>Reads and writes the save files, and deals with what can go wrong in doing so.</summary>
internal static class SaveFolder
{
    private static readonly XmlReaderSettings ReaderSettings = new() { DtdProcessing = DtdProcessing.Prohibit, IgnoreWhitespace = true, CloseInput = true };

    public static string PathOf(string name) => Path.Combine(Device.Files.Folder, $"{name}.xml");

    /// <summary>
    /// Asks for a file to be written. The lines may be made later, off the frame, so they must not read the model: whatever
    /// they need is taken when the write is asked for. The ticket ends once the file is safely on disk; a failed write leaves
    /// the old file whole, is logged, and the player is told with <paramref name="told"/>, unless that is null.
    /// </summary>
    public static WriteTicket Write(string path, IEnumerable<string> lines, string? told = LgManager.SaveFailed) =>
        Watched(Device.Writes.Write(path, lines), told);

    /// <summary>
    /// A write that is not even tried, because the file on disk could not be read and must not be lost. The player is told
    /// so with <paramref name="why"/>, unless that is null.
    /// </summary>
    public static WriteTicket Refuse(string path, string? why) =>
        Watched(WriteTicket.Refused(path, new IOException("It was not written, because it could not be read before.")), why);

    /// <summary>
    /// Asks for a file to be deleted, after the writes of it that were asked for before, so that none of them brings it back.
    /// The ticket ends once the file is gone; a failure is logged, and the player is told.
    /// </summary>
    public static WriteTicket Delete(string path) => Watched(Device.Writes.Delete(path), LgManager.DeleteFailed);

    /// <summary>
    /// Hands the root element to a reader. A file that the game is writing or deleting is read as the game left it, from
    /// memory: its own write is never mistaken for another program's lock, and nothing waits for the disk.
    /// </summary>
    public static ReadOutcome Read(string path, Action<XmlElement> read) => ReadNewest(path, read).Outcome;

    /// <summary>
    /// As <see cref="Read"/>, but only the root's own attributes are read, however large the file: of a file on its way, only
    /// its first line, which holds the root's start tag, is taken.
    /// </summary>
    public static ReadOutcome ReadHeader(string path, Action<XmlElement> read)
    {
        static void LoadRoot(XmlReader reader, XmlDocument document)
        {
            Xml.Require(reader.MoveToContent() == XmlNodeType.Element, "There is no root element.");
            XmlElement root = document.CreateElement(reader.LocalName);
            while (reader.MoveToNextAttribute())
            {
                root.SetAttribute(reader.LocalName, reader.Value);
            }

            document.AppendChild(root);
        }

        if (!Device.Writes.TryGetPending(path, out IEnumerable<string>? lines))
        {
            return ParseDisk(path, read, LoadRoot);
        }

        return lines is null
            ? ReadOutcome.Missing
            : Parse(path, () => XmlReader.Create(new StringReader(lines.FirstOrDefault() ?? ""), ReaderSettings), read, LoadRoot);
    }

    /// <summary>
    /// Reads a file that the game can do without. A damaged one is kept under another name; one that merely could not be
    /// read is left where it is, for the caller to try again.
    /// </summary>
    public static ReadOutcome ReadOrSetAside(string path, Action<XmlElement> read)
    {
        (ReadOutcome outcome, bool isFromDisk) = ReadNewest(path, read);
        if (outcome == ReadOutcome.Damaged && isFromDisk)
        {
            Attempt(path, () => Log.Error($"The damaged file is kept as {Device.Files.SetAside(path)}"));
        }

        return outcome;
    }

    /// <summary>
    /// Logs a failure and tells the player, once: a write that was dropped for a newer one leaves that to the newer. One that
    /// lands takes back what an earlier failure of the file had yet to tell.
    /// </summary>
    private static WriteTicket Watched(WriteTicket ticket, string? told)
    {
        ticket.Then(succeeded =>
        {
            if (succeeded)
            {
                Game.Instance.TakeBackSaveFailure(ticket.Path);
            }
            else if (!ticket.WasReplaced)
            {
                Log.Error($"{ticket.Path}: {ticket.Failure?.Message}");
                if (told is not null)
                {
                    Game.Instance.TellOfSaveFailure(told, ticket.Path);
                }
            }
        });
        return ticket;
    }

    private static (ReadOutcome Outcome, bool IsFromDisk) ReadNewest(string path, Action<XmlElement> read)
    {
        static void Load(XmlReader reader, XmlDocument document) => document.Load(reader);
        if (!Device.Writes.TryGetPending(path, out IEnumerable<string>? lines))
        {
            return (ParseDisk(path, read, Load), true);
        }

        return lines is null
            ? (ReadOutcome.Missing, false)
            : (Parse(path, () => XmlReader.Create(new StringReader(string.Join('\n', lines)), ReaderSettings), read, Load), false);
    }

    private static ReadOutcome ParseDisk(string path, Action<XmlElement> read, Action<XmlReader, XmlDocument> load) =>
        !Device.Files.Exists(path)
            ? ReadOutcome.Missing
            : Parse(path, () => XmlReader.Create(Device.Files.OpenRead(path), ReaderSettings), read, load);

    private static ReadOutcome Parse(string path, Func<XmlReader> open, Action<XmlElement> read, Action<XmlReader, XmlDocument> load)
    {
        try
        {
            using XmlReader reader = open();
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
