namespace Zelmoria.Core;

// Writing the base file and the slots. Each write hands back its ticket, which ends once the file is on disk; of a failure
// the player is told.
public sealed partial class GameDataManager
{
    public const int AutosaveSlot = 0;

    private const int FormatVersion = 1;

    /// <summary>The slots of a new installation, the autosave included, and of one whose base file is gone.</summary>
    private const int FirstFileCount = 2;

    /// <summary>The number of save slots, the autosave included.</summary>
    private int fileCount = FirstFileCount;

    /// <summary>While the base file cannot be read: the slots unlocked since. Null once the file is in hand.</summary>
    private int? unlockedUnread;

    /// <summary>
    /// Whether the base file lacks the count held here: it was merged with slots unlocked while the file could not be read,
    /// raised to the slots that hold a file, or its write failed or was refused. The next save of any slot writes it.
    /// </summary>
    private bool isCountOwed;

    /// <summary>
    /// Whether what the base file lacks includes a slot bought with a video. Only then is a count that cannot be noted a loss
    /// that the player is told of; a count raised to the slots that hold a file is noted when it can be, and silently.
    /// </summary>
    private bool isBoughtSlotOwed;

    /// <summary>The path of the base file.</summary>
    public string GetTotalDataPath() => SaveFolder.PathOf("hotelbase");

    public string GetFilePath(int index) => SaveFolder.PathOf($"hotel_{index}");

    public int GetFileCount() => fileCount = Math.Min(fileCount, GlobaleData.MaxFileCount);

    public WriteTicket AddFileCount()
    {
        fileCount = Math.Min(GetFileCount() + 1, GlobaleData.MaxFileCount);
        if (unlockedUnread is { } unlocked)
        {
            unlockedUnread = unlocked + 1;
        }

        isBoughtSlotOwed = true;
        return SaveGameBaseInfo();
    }

    /// <summary>
    /// Writes the slot count; but while the base file cannot be read it is tried again first, and never written over. Until
    /// the count is on disk, every save tries again.
    /// </summary>
    public WriteTicket SaveGameBaseInfo()
    {
        Log.Info($" --------path = {GetTotalDataPath()}");

        // Owed until it is on disk: a refused write leaves it to the next save of any slot, which reads the file again.
        isCountOwed = true;
        string? told = isBoughtSlotOwed ? LgManager.SlotCountNotSaved : null;
        if (!RegainBaseFile())
        {
            return SaveFolder.Refuse(GetTotalDataPath(), told);
        }

        int written = fileCount;
        WriteTicket ticket = SaveFolder.Write(GetTotalDataPath(), [$"<tobrin filecount=\"{written}\">\n\n{Xml.Tail}{Xml.RootEnd}"], told);
        ticket.Then(isSaved =>
        {
            isCountOwed = !isSaved || fileCount != written;
            isBoughtSlotOwed &= isCountOwed;
        });
        return ticket;
    }

    /// <summary>
    /// Writes the autosave slot and the achievements; each is tried even if the other fails. <paramref name="then"/>
    /// learns, once both writes have ended, whether the hotel is on disk. Of the achievements the player is told apart.
    /// </summary>
    public void SaveGame(Action<bool>? then = null)
    {
        WriteTicket slot = SaveFile(AutosaveSlot);
        WriteTicket achievements = chengjiuM.Save();
        slot.Then(isSlotSaved => achievements.Then(_ => then?.Invoke(isSlotSaved)));
    }

    /// <summary>
    /// Writes a slot as the hotel is now. Only a copy of the hotel is taken on the frame; the text is made and written off it.
    /// </summary>
    public WriteTicket SaveFile(int index)
    {
        Log.Info($"filePath = {GetFilePath(index)}");
        long start = Device.Clock.GetTimestamp();
        IEnumerable<string>[] pieces =
        [
            [SaveFileHeader()],
            Timed("SaveDepInfo", DepartmentLines),
            Timed("SaveRoomInfo", () => [SaveRoomInfo()]),
            Timed("SaveZhaoPinInfo", zhaoPinM.SaveLines),
            Timed("SaveGameEventInfo", () => [SaveGameEventInfo()]),
            [SaveFileTail(), Xml.RootEnd],
        ];
        WriteTicket ticket = SaveFolder.Write(GetFilePath(index), pieces.SelectMany(lines => lines));
        ticket.Then(_ => Log.Info($"WriteAllText time: {Milliseconds(start)} ms"));
        NoteOwedCount();
        return ticket;
    }

    /// <summary>Writes the slot count if the base file lacks it; while the file cannot be read, that is tried again first.</summary>
    public void NoteOwedCount()
    {
        if (isCountOwed)
        {
            SaveGameBaseInfo();
        }
    }

    /// <summary>Deletes a slot once the writes of it asked for before have landed; the ticket ends once it is gone.</summary>
    public WriteTicket DeleteFile(int index) => SaveFolder.Delete(GetFilePath(index));

    public string SaveFileHeader()
    {
        DateTimeOffset now = Device.Now;
        return Xml.Format(
            $"""<tobrin  官方QQ群="{Xml.Escape(GlobaleData.GetQQString())}" 郑重声明="为了避免存档失效，请勿随意修改存档" """
            + $"""version="{FormatVersion}" hotelname="{Xml.Escape(HotleName)}" hotelLvl="{HotelLvl}" money="{HotelMoney}" """
            + $"""shengwang="{HotelShengWang}" gameday="{Day}" time="{now:yyyy-MM-dd HH:mm:ss}" time2="{now.ToFileTime()}"  """
            + $"""carinfo="{Xml.Escape(hotelInfo.carinfo)}" shataninfo="{Xml.Escape(hotelInfo.shataninfo)}"  """
            + $"""jiasuindex="{hotelInfo.JiaSuIndex}" jiasuday="{hotelInfo.GetJiaSuDay()}">""");
    }

    public string SaveDepInfo() => DepartmentLines().Joined();

    public string SaveRoomInfo() => Xml.Lines("<roomlist>", Rooms.Select(room => room.Save()), "</roomlist>").Joined();

    /// <summary>The element with the recruitment channels.</summary>
    public string SaveZhaoPinInfo() => zhaoPinM.Save();

    public string SaveGameEventInfo() => gameEventM.Save();

    public string SaveFileTail() => Xml.Tail;

    /// <summary>Takes the lines of one piece of a slot, and logs how long that took.</summary>
    private static IEnumerable<string> Timed(string step, Func<IEnumerable<string>> lines)
    {
        long start = Device.Clock.GetTimestamp();
        IEnumerable<string> taken = lines();
        Log.Info($"{step} time: {Milliseconds(start)} ms");
        return taken;
    }

    private static long Milliseconds(long since) => (long)Device.Clock.GetElapsedTime(since).TotalMilliseconds;

    private IEnumerable<string> DepartmentLines() =>
        Xml.Lines(
            "<deplist>",
            Timed("1------SaveDepInfo", () => Departments.Select(department => department.SaveLines()).ToArray().SelectMany(lines => lines)),
            "</deplist>");
}
