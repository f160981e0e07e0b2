using System.Globalization;

namespace Zelmoria.Core;

public sealed partial class ChengJiuManager
{
    /// <summary>What was last written to the file.</summary>
    private string? savedText;

    private IReadOnlyList<ChengJiuInfo> Records => chengjiuList.Count > 0 ? chengjiuList.Values : lastRecords;

    /// <summary>
    /// Writes the achievements file unless it is up to date. False when the write failed, of which the player has been told.
    /// </summary>
    public bool Save()
    {
        string text = string.Join('\n', SaveFileHeader(), SaveChengJiuData(), SaveFileTail(), Xml.RootEnd);
        if (text == savedText && Device.Files.Exists(GetChengJiuPath()))
        {
            return true;
        }

        savedText = SaveFolder.Write(GetChengJiuPath(), text) ? text : null;
        if (savedText is not null)
        {
            Log.Info("保存成就");
        }

        return savedText is not null;
    }

    /// <summary>Reads the achievements file if there is one. A damaged one is set aside, and replaced by what is in memory.</summary>
    public void Open()
    {
        savedText = null;
        if (!SaveFolder.ReadOrSetAside(GetChengJiuPath(), root => Read(root.Child("chengjiulist"))))
        {
            SetMarks(lastRecords.Select(record => (record.ChengJiuType, record.IsFinish, record.IsGet)));
            Save();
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

    /// <summary>Parses everything before it stores anything, so that a damaged file changes nothing.</summary>
    private void Read(XmlElement list)
    {
        int Counter(string name) => list.Int(name, min: 0);
        var counters = (
            Counter("pochan"), Counter("qinglvrz"), Counter("xiaozhaoyg"), Counter("playads"), Counter("dajie"), Counter("feiqiu"),
            Counter("ouhuang"), list.HasAttribute("shaizi") ? Counter("shaizi") : shaizi);
        int? cooldown = list.HasAttribute("lasttime") ? list.Int("adsspace") : null;
        var marks = list.Elements()
            .Select(entry => ((ChengJiuType)entry.Int("type"), entry.Flag("isfinish"), entry.HasAttribute("isget") && entry.Flag("isget")))
            .ToList();

        (pochang, qinglvruzhu, xiaozhaoyuangong, palyads, dajie, feiqiu, ouhuang, shaizi) = counters;
        SetMarks(marks);
        if (cooldown is { } seconds)
        {
            // A time that does not parse reads as the earliest date: a cooldown is not worth the whole file.
            DateTime.TryParse(list.Text("lasttime"), CultureInfo.InvariantCulture, out lastPlayAdsTime);
            long elapsed = (long)(Device.Now.DateTime - lastPlayAdsTime).TotalSeconds;
            Log.Info($"offlinespan sec = {elapsed}");
            adsSpaceTime = Math.Max(0, seconds - Math.Max(0, elapsed));
        }
    }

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
