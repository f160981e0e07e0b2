using System.Globalization;

namespace Zelmoria.Core;

public sealed partial class ChengJiuManager
{
    /// <summary>The last write asked for, and its text.</summary>
    private (string Text, WriteTicket Ticket)? lastSave;

    /// <summary>
    /// While the file is there but could not be read: the counters as they were when that happened. The file is then
    /// neither written over nor trusted for a claim, and what has been counted since is added to it once it can be read.
    /// </summary>
    private int[]? unreadSince;

    private IReadOnlyList<ChengJiuInfo> Records => chengjiuList.Count > 0 ? chengjiuList.Values : lastRecords;

    /// <summary>The eight lifetime counters, in the file's order.</summary>
    private int[] Counters
    {
        get => [pochang, qinglvruzhu, xiaozhaoyuangong, palyads, dajie, feiqiu, ouhuang, shaizi];
        set => (pochang, qinglvruzhu, xiaozhaoyuangong, palyads, dajie, feiqiu, ouhuang, shaizi) =
            (value[0], value[1], value[2], value[3], value[4], value[5], value[6], value[7]);
    }

    /// <summary>
    /// Whether the file is in hand: read, absent or set aside. When its last read failed, it is tried again first.
    /// </summary>
    public bool IsFileInHand()
    {
        if (unreadSince is not null)
        {
            Open();
        }

        return unreadSince is null;
    }

    /// <summary>
    /// Writes the achievements file unless it is up to date. A file that cannot be read is not written over: the write is
    /// refused, and the player told, until a read succeeds.
    /// </summary>
    public WriteTicket Save()
    {
        if (!IsFileInHand())
        {
            return SaveFolder.Refuse(GetChengJiuPath(), LgManager.AchievementsNotSaved);
        }

        string text = string.Join('\n', SaveFileHeader(), SaveChengJiuData(), SaveFileTail(), Xml.RootEnd);
        if (lastSave is { } last && last.Text == text
            && (!last.Ticket.IsDone || last.Ticket.Succeeded && Device.Files.Exists(GetChengJiuPath())))
        {
            return last.Ticket;
        }

        WriteTicket ticket = SaveFolder.Write(GetChengJiuPath(), [text]);
        lastSave = (text, ticket);
        ticket.Then(isSaved =>
        {
            if (isSaved)
            {
                Log.Info("保存成就");
            }
        });
        return ticket;
    }

    /// <summary>
    /// Reads the achievements file if there is one. A damaged one is set aside, and replaced by what is in memory; one that
    /// cannot be read just now is left alone, and the game goes on with what it has.
    /// </summary>
    public void Open()
    {
        lastSave = null;
        switch (SaveFolder.ReadOrSetAside(GetChengJiuPath(), root => Read(root.Child("chengjiulist"))))
        {
            case ReadOutcome.Unreadable when unreadSince is null:
                unreadSince = Counters;
                SetMarks(MarksOf(lastRecords));
                break;
            case ReadOutcome.Damaged:
                // Once the file was out of hand, what is in memory has carried everything over, and is all there is.
                if (unreadSince is null)
                {
                    SetMarks(MarksOf(lastRecords));
                }

                unreadSince = null;
                Save();
                break;
            case ReadOutcome.Missing:
                unreadSince = null;
                break;
        }
    }

    public string SaveFileHeader() =>
        $"""<tobrin  官方QQ群="{Xml.Escape(GlobaleData.GetQQString())}" 郑重声明="为了避免成就存档失效，请勿随意修改存档">""";

    /// <summary>The element with the counters and the finished achievements.</summary>
    public string SaveChengJiuData() => Xml.Lines(
        Xml.Format(
            $"""<chengjiulist pochan="{pochang}" qinglvrz="{qinglvruzhu}" xiaozhaoyg="{xiaozhaoyuangong}" playads="{palyads}" """
            + $"""dajie="{dajie}" feiqiu="{feiqiu}" ouhuang="{ouhuang}" shaizi="{shaizi}"  """
            + $"""lasttime="{lastPlayAdsTime:yyyy-MM-dd HH:mm:ss}" adsspace="{GetAdsCD()}" > """) + "\n",
        Records.Where(record => record.IsFinish).Select(record => record.Save()),
        "</chengjiulist>\n").Joined();

    public string SaveFileTail() => Xml.Tail;

    /// <summary>The path of the achievements file.</summary>
    private static string GetChengJiuPath() => SaveFolder.PathOf("hotel_chengjiu");

    /// <summary>
    /// Parses everything before it stores anything, so that a damaged file changes nothing. After a failed read, the file's
    /// counters gain what was counted since, and its marks what was finished or claimed since.
    /// </summary>
    private void Read(XmlElement list)
    {
        int Counter(string name) => list.Int(name, min: 0);

        // A file without the dice counter keeps the one held: in memory, or when the file could not be read.
        int[] stored =
        [
            Counter("pochan"), Counter("qinglvrz"), Counter("xiaozhaoyg"), Counter("playads"), Counter("dajie"), Counter("feiqiu"),
            Counter("ouhuang"), list.HasAttribute("shaizi") ? Counter("shaizi") : unreadSince?[^1] ?? shaizi,
        ];
        int? cooldown = list.HasAttribute("lasttime") ? list.Int("adsspace") : null;
        var marks = list.Elements()
            .Select(entry => ((ChengJiuType)entry.Int("type"), entry.Flag("isfinish"), entry.HasAttribute("isget") && entry.Flag("isget")))
            .ToList();

        var sinceUnread = MarksOf(Records).ToList();
        if (unreadSince is { } since)
        {
            int[] now = Counters;
            stored = [.. stored.Select((value, index) => value + now[index] - since[index])];
        }

        Counters = stored;
        SetMarks(marks);
        if (unreadSince is not null)
        {
            foreach (var mark in sinceUnread.Where(mark => GetChengJiuInfo(mark.Type) is not null))
            {
                ChengJiuInfo record = GetChengJiuInfo(mark.Type)!;
                (record.IsFinish, record.IsGet) = (record.IsFinish | mark.IsFinish, record.IsGet | mark.IsGet);
            }

            unreadSince = null;
        }

        if (cooldown is { } seconds)
        {
            // A time that does not parse reads as the earliest date: a cooldown is not worth the whole file.
            DateTime.TryParse(list.Text("lasttime"), CultureInfo.InvariantCulture, out lastPlayAdsTime);
            long elapsed = (long)(Device.Now.DateTime - lastPlayAdsTime).TotalSeconds;
            Log.Info($"offlinespan sec = {elapsed}");
            adsSpaceTime = Math.Max(0, seconds - Math.Max(0, elapsed));
        }
    }

    private static IEnumerable<(ChengJiuType Type, bool IsFinish, bool IsGet)> MarksOf(IEnumerable<ChengJiuInfo> records) =>
        records.Select(record => (record.ChengJiuType, record.IsFinish, record.IsGet));

    private void SetMarks(IEnumerable<(ChengJiuType Type, bool IsFinish, bool IsGet)> marks)
    {
        foreach (var mark in marks)
        {
            if (GetChengJiuInfo(mark.Type) is { } record)
            {
                (record.IsFinish, record.IsGet) = (mark.IsFinish, mark.IsGet);
            }
        }
    }
}
