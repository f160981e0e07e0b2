namespace Zelmoria.Core;

public sealed partial class GameDataManager
{
    private static readonly string[] ListNames = ["deplist", "roomlist", "zhaopinlist", "gameeventlist"];

    /// <summary>
    /// Reads the slot count. A file that cannot be read just now leaves the count as it is, and is tried again before it
    /// would be written; the slots unlocked meanwhile are then added to what it holds. Whatever the file says, every slot
    /// that holds a file is counted: a base file that was damaged, lost or not written never hides a hotel.
    /// </summary>
    public void OpenGameBaseInfo()
    {
        int unlocked = unlockedUnread ?? 0;
        int? stored = null;
        ReadOutcome outcome = SaveFolder.ReadOrSetAside(GetTotalDataPath(), root => stored = root.Int("filecount", min: 1));
        if (stored is { } count)
        {
            // The slots unlocked meanwhile were bought on top of the slots listed then, which the file may hold fewer of.
            int listed = unlocked > 0 ? fileCount : 0;
            fileCount = Math.Min(Math.Max(count + unlocked, listed), GlobaleData.MaxFileCount);
        }

        unlockedUnread = outcome == ReadOutcome.Unreadable ? unlocked : null;
        fileCount = Math.Max(fileCount, SlotsInUse());
        if (outcome != ReadOutcome.Unreadable)
        {
            isCountOwed = fileCount != Math.Min(stored ?? FirstFileCount, GlobaleData.MaxFileCount);
            isBoughtSlotOwed &= isCountOwed;
        }
    }

    /// <summary>
    /// As <see cref="RegainBaseFile"/>, for the slot list; and once the file reads again, the count that it lacks is written
    /// at once, so that a slot bought meanwhile outlives a window that is closed without a save.
    /// </summary>
    /// <returns>Whether the base file is in hand.</returns>
    public bool RegainBaseFileAndNoteCount()
    {
        bool wasOutOfHand = unlockedUnread is not null;
        if (!RegainBaseFile())
        {
            return false;
        }

        if (wasOutOfHand)
        {
            NoteOwedCount();
        }

        return true;
    }

    /// <summary>
    /// Reads the base file again when its last read failed, so that neither a write nor the slot list goes by a count that
    /// hides slots; a file that turns out damaged is then set aside. Writes nothing.
    /// </summary>
    /// <returns>Whether the base file is in hand: read, absent or set aside.</returns>
    private bool RegainBaseFile()
    {
        if (unlockedUnread is not null)
        {
            OpenGameBaseInfo();
        }

        return unlockedUnread is null;
    }

    /// <summary>
    /// Loads a slot, all or nothing: the file is read into a hotel of its own, which replaces this one only when it is whole.
    /// </summary>
    public bool OpenFile(int index) => LoadSlot(index) == ReadOutcome.Read;

    /// <inheritdoc cref="OpenFile"/>
    public ReadOutcome LoadSlot(int index)
    {
        var loaded = new GameDataManager();
        ReadOutcome outcome = SaveFolder.Read(GetFilePath(index), loaded.OpenSlot);
        if (outcome == ReadOutcome.Missing)
        {
            Log.Info("File not exists");
        }
        else if (outcome == ReadOutcome.Read)
        {
            chengjiuM.InitInfo();
            TakeOver(loaded);
        }

        return outcome;
    }

    /// <summary>
    /// Fills in the header of the slot numbered by the record's index. The answer is in the record; the result is always false.
    /// </summary>
    public bool OpenFileHeader(FileInfo fileinfo)
    {
        (fileinfo.timeLong, fileinfo.isNew) = (0, false);
        ReadOutcome outcome = SaveFolder.ReadHeader(GetFilePath(fileinfo.Index), root =>
        {
            fileinfo.hotleName = WordFilter.Mask(root.GetAttribute("hotelname"));
            (fileinfo.lvl, fileinfo.day, fileinfo.money, fileinfo.shengwang) = ReadStanding(root);
            (fileinfo.time, fileinfo.timeLong) = (root.GetAttribute("time"), root.Long("time2"));
        });
        (fileinfo.IsNull, fileinfo.IsDamaged, fileinfo.IsUnreadable) =
            (outcome == ReadOutcome.Missing, outcome == ReadOutcome.Damaged, outcome == ReadOutcome.Unreadable);
        fileinfo.IsBeingSaved = Device.Writes.TryGetPending(GetFilePath(fileinfo.Index), out IEnumerable<string>? lines) && lines is not null;
        return false;
    }

    public void OpenDepList(XmlElement elm)
    {
        departInfo.Clear();
        foreach (XmlElement entry in elm.Elements())
        {
            DepInfo department = CreateDep((DepType)entry.Index("type", (int)DepType.Dep_Count));
            department.Open(entry);
            Xml.Require(departInfo.TryAdd(department.DepType, department), "A department is listed twice.");
        }

        // Security alone may be absent from a file.
        departInfo.TryAdd(DepType.DepType_baoan, CreateDep(DepType.DepType_baoan));
        Xml.Require(departInfo.Count == (int)DepType.Dep_Count, "A department is missing.");
    }

    public void OpenRoomList(XmlElement elm)
    {
        roomList.Clear();
        foreach (XmlElement entry in elm.Elements())
        {
            var room = new RoomInfo((RoomType)entry.Index("type", (int)RoomType.RoomCount));
            room.Open(entry);
            Xml.Require(roomList.TryAdd(room.RoomType, room), "A room type is listed twice.");
        }

        Xml.Require(roomList.Count == (int)RoomType.RoomCount, "A room type is missing.");
    }

    /// <summary>Reads the recruitment channels.</summary>
    public void OpenZhaoPinList(XmlElement elm) => zhaoPinM.Open(elm);

    private static (int Level, int Day, long Money, int Reputation) ReadStanding(XmlElement root) =>
        (root.Int("hotelLvl", 1, HotelInfo.TopLevel), root.Int("gameday", 1, SaveLimits.Count), root.Long("money"), root.Int("shengwang"));

    /// <summary>The slots up to the last that holds a file.</summary>
    private int SlotsInUse() =>
        Enumerable.Range(0, GlobaleData.MaxFileCount).LastOrDefault(index => Device.Files.Exists(GetFilePath(index)), -1) + 1;

    private void OpenSlot(XmlElement root)
    {
        HotleName = WordFilter.Mask(root.Text("hotelname"));
        (HotelLvl, Day, HotelMoney, HotelShengWang) = ReadStanding(root);
        hotelInfo.ResetZiChanInfo();
        if (root.HasAttribute("carinfo"))
        {
            (hotelInfo.carinfo, hotelInfo.shataninfo) = (root.Switches("carinfo"), root.Switches("shataninfo"));
        }

        if (root.HasAttribute("jiasuindex"))
        {
            hotelInfo.JiaSuIndex = root.Index("jiasuindex", JiaSuSet.SpeedCount);
            hotelInfo.SetJiaSuDay(root.Long("jiasuday", min: 0));
        }

        OpenDepList(root.Child("deplist"));
        OpenRoomList(root.Child("roomlist"));
        OpenZhaoPinList(root.Child("zhaopinlist"));
        gameEventM.Open(root.Child("gameeventlist"));
        Xml.Require(gameEventM.Events.All(queued => Day - queued.DueDay <= SaveLimits.DaysOverdue), "An event is years overdue.");
        foreach (XmlElement other in root.Elements().Where(child => !ListNames.Contains(child.Name)))
        {
            Log.Info($"other node :{other.Name}");
        }
    }

    /// <summary>Takes what a save holds. The report and the day's guest-flow factor are not saved, and stay.</summary>
    private void TakeOver(GameDataManager loaded)
    {
        HotelInfo record = loaded.hotelInfo;
        (HotleName, HotelLvl, HotelMoney, HotelShengWang, Day) = (record.name, record.level, record.money, record.shengwang, loaded.Day);
        (hotelInfo.carinfo, hotelInfo.shataninfo) = (record.carinfo, record.shataninfo);
        (hotelInfo.JiaSuIndex, hotelInfo.jiasuday) = (record.JiaSuIndex, record.jiasuday);
        (departInfo, roomList, zhaoPinM, gameEventM) = (loaded.departInfo, loaded.roomList, loaded.zhaoPinM, loaded.gameEventM);
        peoplejobNum = Departments.SelectMany(department => department.People)
            .Select(person => person.JobNumber).Append(peoplejobNum).Max();
    }
}
