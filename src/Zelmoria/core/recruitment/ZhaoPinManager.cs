using static Zelmoria.Core.ZhaoPingType;

namespace Zelmoria.Core;

/// <summary>Recruitment: the three channels, and which departments receive applicants.</summary>
public sealed class ZhaoPinManager : IGameManager
{
    private const string defaultstr = "1111111111";

    private readonly OrderedDictionary<ZhaoPingType, ZhaoPinInfo> zhaoPinList = [];

    /// <summary>The recruiting switches, one for each <see cref="DepType"/>.</summary>
    private string zhaopinsetstr = defaultstr;

    public void InitInfo()
    {
        Reset();
        foreach (ZhaoPingType type in new[] { ZhaoPingType_xuexiao, ZhaoPingType_shehui, ZhaoPingType_lietou })
        {
            zhaoPinList.Add(type, new ZhaoPinInfo(type));
        }
    }

    public void Reset()
    {
        zhaoPinList.Clear();
        zhaopinsetstr = defaultstr;
    }

    /// <summary>Whether a department receives applicants.</summary>
    public bool IsSetDep(DepType type) => Switches.IsOn(zhaopinsetstr, (int)type);

    /// <summary>Switches recruiting for a department on or off.</summary>
    public void SetZhaoPinDep(DepType type, bool b) => zhaopinsetstr = Switches.Set(zhaopinsetstr, (int)type, b);

    /// <summary>The channel of a type.</summary>
    public ZhaoPinInfo? GetZhaoPinInfo(ZhaoPingType type) => zhaoPinList.GetValueOrDefault(type);

    /// <summary>A channel of a running game, which has them all.</summary>
    public ZhaoPinInfo Channel(ZhaoPingType type) => zhaoPinList[type];

    public void DailySettlement()
    {
        foreach (ZhaoPinInfo channel in zhaoPinList.Values)
        {
            channel.DailySettlement();
        }
    }

    /// <summary>Appends every waiting applicant, channel by channel.</summary>
    public void GetZhaoPingList(List<CellDataInfo> list)
    {
        foreach (ZhaoPinInfo channel in zhaoPinList.Values)
        {
            channel.GetZhaoPingList(list);
        }
    }

    public void RemovePeople(PeopleInfo peo) => GetZhaoPinInfo(peo.ZhaoPinType)?.RemovePeople(peo);

    /// <summary>Starts or extends a channel's campaign.</summary>
    public void BeginZhaoPin(ZhaoPingType type, int num) => GetZhaoPinInfo(type)?.BeginZhaoPin(num);

    /// <summary>The applicants waiting over the places of the channels in use; empty when none is.</summary>
    public string GetZhaoPinInfoString()
    {
        List<ZhaoPinInfo> inUse = [.. zhaoPinList.Values.Where(channel => channel.Time > 0 || channel.GetCurPeopleCount() > 0)];
        int waiting = inUse.Sum(channel => channel.GetCurPeopleCount());
        return inUse.Count == 0 ? "" : TextId.CountOfCapacity.Text(waiting, inUse.Count * ZhaoPinInfo.GetZhaopinSaveCount());
    }

    public string Save() => SaveLines().Joined();

    /// <inheritdoc cref="DepInfo.SaveLines"/>
    public IEnumerable<string> SaveLines() => Xml.Lines(
        $"""<zhaopinlist zhaopinset="{Xml.Escape(zhaopinsetstr)}" >""",
        zhaoPinList.Values.Select(channel => channel.SaveLines()).ToArray().SelectMany(lines => lines),
        "</zhaopinlist>");

    public void Open(XmlElement elm)
    {
        Reset();
        zhaopinsetstr = elm.HasAttribute("zhaopinset") ? elm.Switches("zhaopinset") : defaultstr;
        foreach (XmlElement entry in elm.Elements())
        {
            var channel = new ZhaoPinInfo((ZhaoPingType)entry.Index("type", (int)ZhaoPingType_count));
            channel.Open(entry);
            Xml.Require(zhaoPinList.TryAdd(channel.ZhaoPinType, channel), "A channel is listed twice.");
        }

        Xml.Require(zhaoPinList.Count == (int)ZhaoPingType_count, "A channel is missing.");
    }
}
