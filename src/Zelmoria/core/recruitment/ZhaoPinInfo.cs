namespace Zelmoria.Core;

/// <summary>One recruitment channel: its campaign and its waiting applicants.</summary>
public class ZhaoPinInfo(ZhaoPingType type)
{
    /// <summary>The daily chance of an applicant before stars and reputation, by <see cref="ZhaoPingType"/>.</summary>
    private static readonly float[] BaseRates = [0.3f, 0.4f, 0.2f];

    private readonly List<PeopleInfo> peopleList = [];

    /// <summary>The days left of the campaign.</summary>
    public int Time { get; private set; }

    /// <summary>Which channel this is.</summary>
    public ZhaoPingType ZhaoPinType => type;

    /// <summary>How many applicants a channel can hold at the hotel's level.</summary>
    public static int GetZhaopinSaveCount() => Hotel.HotelLvl switch
    {
        8 => 440,
        10 => 920,
        var level => 22 * level - 7,
    };

    /// <summary>The days of one campaign unit.</summary>
    public int GetContinueTime() => 30;

    /// <summary>The price of one campaign unit; for the headhunter, the fee for each hire in percent of the wage.</summary>
    public int GetCost() => type switch
    {
        ZhaoPingType.ZhaoPingType_shehui => 35_000 * Hotel.HotelLvl,
        ZhaoPingType.ZhaoPingType_xuexiao => 27_000 * Hotel.HotelLvl,
        _ => 300,
    };

    public string GetName() => LgManager.GetZhaoPingStr(type);

    /// <summary>Starts or extends the campaign by a number of units.</summary>
    public void BeginZhaoPin(int num) => Time += num * GetContinueTime();

    public int GetCurPeopleCount() => peopleList.Count;

    /// <summary>Appends the waiting applicants, in order of arrival.</summary>
    public void GetZhaoPingList(List<CellDataInfo> list) => list.AddRange(peopleList);

    public void RemovePeople(PeopleInfo people) => peopleList.Remove(people);

    public virtual void DailySettlement()
    {
        if (Time < 1)
        {
            return;
        }

        float reputation = Math.Clamp(0.2f + 0.02f * Hotel.ReputationSurplus / (0.03f * Hotel.ReputationLimit), -0.1f, 0.3f);
        float chance = Math.Max(0.1f, BaseRates[(int)type] + 0.13f * (Hotel.HotelLvl - 1) + reputation);
        bool hasExtraTry = Hotel.HotelLvl switch
        {
            8 => Rng.Value() < 0.3f,
            10 => Rng.Value() < 0.8f,
            _ => false,
        };
        for (int tries = hasExtraTry ? 2 : 1; tries > 0; tries--)
        {
            if (Rng.Value() < chance && peopleList.Count < GetZhaopinSaveCount() && GeneralPeople_0() is { } applicant)
            {
                peopleList.Add(applicant);
            }
        }

        if (--Time == 0)
        {
            Log.Info($"{GetName()}:结束招聘");
        }
    }

    public string Save() => SaveLines().Joined();

    /// <inheritdoc cref="DepInfo.SaveLines"/>
    public IEnumerable<string> SaveLines() => Xml.Lines(
        Xml.Format($"<zhapin type=\"{(int)type}\" time=\"{Time}\">\n<peoplelist>\n"),
        PeopleInfo.SaveLater(peopleList).Select(line => "    " + line),
        "</peoplelist>\n</zhapin>");

    public void Open(XmlElement elm)
    {
        Time = elm.Count("time");
        peopleList.Clear();
        peopleList.AddRange(PeopleInfo.OpenList(elm));
        Xml.Require(peopleList.All(person => person.ZhaoPinType == type), "An applicant is listed under another channel.");
    }

    /// <summary>Draws an applicant. Switching departments off steers applicants to the rest, but also puts some off.</summary>
    private PeopleInfo? GeneralPeople_0()
    {
        Hotel.GetCanUseDepList(out List<DepType> open);
        List<DepType> wanted = open.FindAll(Hotel.ZhaoPinManager.IsSetDep);
        if (wanted.Count == 0 || Rng.Value() < (1 - (float)wanted.Count / open.Count) * 0.9f)
        {
            return null;
        }

        DepType department = Rng.Pick(wanted);
        if (Rng.Range(0, 6) == 1)
        {
            department = DepType.DepType_kefang;
        }

        var applicant = new PeopleInfo();
        applicant.ZhaoPinInitData(this, Hotel.Department(department));
        return applicant;
    }
}
