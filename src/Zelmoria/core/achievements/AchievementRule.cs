/*
 * Holds the table that drives the achievements: ChengJiuManager.InitInfo creates one record per
 * key, in table order, so an entry added here joins the list. ChengJiuInfo looks its rule up by
 * type, copies the target and reward, and calls Progress, and the achievement is finished once
 * progress is at least the target. Progress is a delegate rather than a number, because the table
 * is built once while the values behind it change and must be read afresh at each check.
 */
using static Zelmoria.Core.ChengJiuType;

namespace Zelmoria.Core;

/// <summary>What an achievement measures, how much of it is needed, and what it pays.</summary>
internal sealed record AchievementRule(Func<long> Progress, long Target, RewardInfo Reward)
{
    /// <summary>The achievements on the list, in its order.</summary>
    public static readonly OrderedDictionary<ChengJiuType, AchievementRule> All = new()
    {
        [ChengJiuType_2_Star] = new(Stars, 2, Money(20_000)),
        [ChengJiuType_3_Star] = new(Stars, 3, Money(100_000)),
        [ChengJiuType_4_Star] = new(Stars, 4, Money(200_000)),
        [ChengJiuType_5_Star] = new(Stars, 5, Money(500_000)),
        [ChengJiuType_8_Star] = new(Stars, 8, Reputation(200)),
        [ChengJiuType_10_Star] = new(Stars, 10, Reputation(888)),
        [ChengJiuType_pochang_5] = new(Bankruptcies, 5, Money(80_000)),
        [ChengJiuType_pochang_15] = new(Bankruptcies, 15, Money(100_000)),
        [ChengJiuType_qinglv_2000] = new(() => Achievements.GetQingLvRuZhuCount(), 2000, Money(10_000)),
        [ChengJiuType_qinglvroom_1000] = new(() => Achievements.GetQingLvRoomCount(), 1000, Money(20_000)),
        [ChengJiuType_xiaozhao_500] = new(() => Achievements.GetXiaoZhaoPeopleCount(), 500, Money(10_000)),
        [ChengJiuType_playads_5] = new(Videos, 5, Money(60_000)),
        [ChengJiuType_playads_15] = new(Videos, 15, Reputation(20)),
        [ChengJiuType_playads_40] = new(Videos, 40, Reputation(50)),
        [ChengJiuType_playads_60] = new(Videos, 60, Reputation(100)),
        [ChengJiuType_playads_80] = new(Videos, 80, Reputation(200)),
        [ChengJiuType_playads_150] = new(Videos, 150, Money(880_000)),
        [ChengJiuType_playads_512] = new(Videos, 521, Money(8_880_000)),
        [ChengJiuType_dajie_20] = new(Robberies, 20, Money(20_000)),
        [ChengJiuType_dajie_100] = new(Robberies, 100, Money(80_000)),
        [ChengJiuType_feiqiu_1] = new(BadLuck, 1, Money(10_000)),
        [ChengJiuType_feiqiu_5] = new(BadLuck, 5, Money(20_000)),
        [ChengJiuType_feiqiu_20] = new(BadLuck, 20, Money(80_000)),
        [ChengJiuType_feiqiu_50] = new(BadLuck, 50, Money(180_000)),
        [ChengJiuType_ouhuang_1] = new(GoodLuck, 1, Money(80_000)),
        [ChengJiuType_ouhuang_5] = new(GoodLuck, 5, Money(380_000)),
        [ChengJiuType_ouhuang_20] = new(GoodLuck, 20, Money(680_000)),
        [ChengJiuType_ouhuang_50] = new(GoodLuck, 50, Money(880_000)),
        [ChengJiuType_diyitongjin_100] = new(Funds, 1_000_000, Reputation(25)),
        [ChengJiuType_xiaomubiao] = new(Funds, 100_000_000, Money(88_888)),
    };

    private static RewardInfo Money(long amount) => new(RewardType.RewardType_money, amount);

    /// <summary>
    /// The points must fit an int, since ChengJiuInfo.GetReward casts them before paying.
    /// </summary>
    private static RewardInfo Reputation(long points) => new(RewardType.RewardType_sw, points);

    /// <summary>
    /// One level serves several rules: at 4, the targets 2, 3 and 4 are all met in the same check.
    /// </summary>
    private static long Stars() => Hotel.HotelLvl;

    /// <summary>
    /// Reads the money held now, not the total earned, so a sum spent before DailySettlement runs
    /// does not count; once set, IsFinish survives later spending.
    /// </summary>
    private static long Funds() => Achievements.GetMoney();

    /// <summary>
    /// A lifetime counter, kept in the achievements file, so it adds up across games.
    /// </summary>
    private static long Bankruptcies() => Achievements.GetPoChanCount();

    private static long Videos() => Achievements.GetPlayAdsCount();

    private static long Robberies() => Achievements.GetDaJieCount();

    private static long BadLuck() => Achievements.GetFeiQiuCount();

    private static long GoodLuck() => Achievements.GetOuHuangCount();
}
