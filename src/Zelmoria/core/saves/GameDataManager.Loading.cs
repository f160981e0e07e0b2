namespace Zelmoria.Core;

public sealed partial class GameDataManager
{
    private static readonly string[] ListNames = ["deplist", "roomlist", "zhaopinlist", "gameeventlist"];

    public void OpenGameBaseInfo() => SaveFolder.ReadOrSetAside(GetTotalDataPath(), root => fileCount = root.Int("filecount", min: 1));

    /// <summary>
    /// Loads a slot, all or nothing: the file is read into a hotel of its own, which replaces this one only when it is whole.
    /// </summary>
    public bool OpenFile(int index)
    {
        if (!Device.Files.Exists(GetFilePath(index)))
        {
            Log.Info("File not exists");
            return false;
        }

        var loaded = new GameDataManager();
        if (!SaveFolder.Read(GetFilePath(index), loaded.OpenSlot))
        {
            return false;
        }

        chengjiuM.InitInfo();
        TakeOver(loaded);
        return true;
    }

    /// <summary>
    /// Fills in the header of the slot numbered by the record's index. The answer is in the record; the result is always false.
    /// </summary>
    public bool OpenFileHeader(FileInfo fileinfo)
    {
        string path = GetFilePath(fileinfo.Index);
        (fileinfo.timeLong, fileinfo.isNew, fileinfo.IsNull) = (0, false, !Device.Files.Exists(path));
        fileinfo.IsDamaged = !fileinfo.IsNull && !SaveFolder.ReadHeader(path, root =>
        {
            fileinfo.hotleName = WordFilter.Mask(root.GetAttribute("hotelname"));
            (fileinfo.lvl, fileinfo.day, fileinfo.money, fileinfo.shengwang) = ReadStanding(root);
            (fileinfo.time, fileinfo.timeLong) = (root.GetAttribute("time"), root.Long("time2"));
        });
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
