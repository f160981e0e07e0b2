using static Zelmoria.Core.GlobaleData;

namespace Zelmoria.Core;

public sealed partial class PeopleInfo
{
    private const int AgeLimit = 40;

    /// <summary>By <see cref="XueLiType"/>. The wage step is in hundreds.</summary>
    private static readonly (int MinAge, float Growth, int Ability, float WageStep)[] Educations =
    [
        (18, 0.72f, 40, 0),
        (22, 0.77f, 43, 0.5f),
        (23, 0.82f, 45, 1),
        (26, 0.88f, 47, 1.5f),
        (29, 0.95f, 50, 2),
    ];

    /// <summary>By <see cref="ZhaoPingType"/>. A draw of 0 to 99 gives the first education whose bound is above it.</summary>
    private static readonly (int[] EducationBounds, int Ability, float Growth)[] Channels =
    [
        ([10, 50, 80, 95, 100], 2, 0.02f),
        ([0, 50, 80, 92, 100], 0, 0.01f),
        ([0, 40, 70, 86, 100], 4, 0.05f),
    ];

    /// <summary>The days since the résumé arrived.</summary>
    public int GetJianLiHaveTime() => Hotel.Day - JianLiTime;

    /// <summary>Whether the résumé has expired.</summary>
    public bool IsOutTime() => JianLiOutTime < GetJianLiHaveTime();

    /// <summary>Draws an applicant of a channel for a department.</summary>
    public void ZhaoPinInitData(ZhaoPinInfo zhaopInfo, DepInfo depInfo)
    {
        ZhaoPinType = zhaopInfo.ZhaoPinType;
        int roll = Rng.Percent();
        XueLi = (XueLiType)Array.FindIndex(Channels[(int)ZhaoPinType].EducationBounds, bound => roll < bound);
        JianLiTime = Hotel.Day;
        JianLiOutTime = (int)MathF.Round(40 * LinearFunc(1, 40, 0.05f, 0.99f, Rng.Range(1, 40))) + 2 * Hotel.HotelLvl + 10;
        DepType = depInfo.DepType;
        InitGetXueLiFactor(depInfo);

        Sex = Rng.Percent() < 60;
        if (DepType == DepType.DepType_baoan)
        {
            Sex = Rng.Percent() < 3;
        }

        LgManager.RandomName(Sex, out int surname, out int name);
        (SurnameId, NameId) = (surname, name);
        Loyal = (int)NormalRand(99, 2);
        BirthDay = Rng.Range(1, YearNum);
        UpgradehWages = 0;

        // A department of a higher level attracts people who are already trained, and cost as much.
        for (int level = 2; level <= depInfo.Level; level++)
        {
            Ability += Math.Max(0, NormalRand(TrainingGain(level) * growthFactor * NormalRand(0.85f, 0.1f), 1));
            BaseWages += depInfo.GetUpgradeWages();
        }
    }

    /// <summary>Draws what follows from the education and the channel.</summary>
    private void InitGetXueLiFactor(DepInfo depInfo)
    {
        var education = Educations[(int)XueLi];
        var channel = Channels[(int)ZhaoPinType];
        Age = Rng.Range(education.MinAge, AgeLimit);
        growthFactor = channel.Growth + Math.Max(0.1f, NormalRand(education.Growth, 0.1f));
        Ability = NormalRand(education.Ability + channel.Ability, 8);
        BaseWages = depInfo.BaseWages() + 100 * (int)MathF.Round(NormalRand(education.WageStep, 0.1f));
    }
}
