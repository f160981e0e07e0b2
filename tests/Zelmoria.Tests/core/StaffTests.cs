/*
 * Pins the rules for staff: training cost, busyness, wages and severance, learning, recruiting,
 * resigning and retiring. Each test prepares people with chosen attributes, runs one settlement or
 * event, and checks the person or the list that it fills. Randomness comes from WithDraws, where a
 * normal draw takes two numbers, so the draw lists also record which steps use chance and in what
 * order. Months have 30 days and years 360.
 */
namespace Zelmoria.Tests.Core;

public class StaffTests : HotelTest
{
    /// <summary>The two draws for which a normal draw gives its mean.</summary>
    private static readonly object[] Mean = [1f, 0f];

    [Theory]
    [InlineData(DepType_canyin, 1, 5, 43_584, 38, 100)]
    [InlineData(DepType_kefang, 1, 10, 89_229, 38, 200)]
    [InlineData(DepType_kangle, 3, 20, 196_128, 54, 1100)]
    [InlineData(DepType_xingzheng, 10, 10, 98_490, 110, 1312)]
    [InlineData(DepType_caiwu, 12, 0, 0, 120, 0)]
    public void TrainingAndUpkeepCostTheirFigures(DepType type, int level, int staff, long cost, int days, long upkeep)
    {
        // Upkeep follows the headcount: at level 1, five people cost 100 and ten cost 200, and an
        // empty department costs nothing. The days do not: they are 38 for both, and 120 at level
        // 12 with nobody there.
        game.Prepare(file => file.Staff(type, staff).Department(type, ("level", level)));
        Hotel.Department(type).UpgradeCost(out long quoted, out int time);
        Assert.Equal((cost, days, upkeep), (quoted, time, Hotel.Department(type).GetWeiHuCostByLvl(level)));
    }

    [Theory]
    [InlineData(0.9, "<color=red>0%</color>")]
    [InlineData(75, "100%")]
    [InlineData(74, "<color=red>101%</color>")]
    [InlineData(1e6, "1%")]
    public void BusynessIsRedWithoutAWorkforceAndWhenOverloaded(double ability, string text)
    {
        // The cases fit a workload of 75. An ability of 74 gives 75 / 74 = 1.0135, shown as 101%,
        // and a million still shows 1% rather than 0%. An ability below 1 counts as no workforce,
        // which reads 0% in red.
        game.Prepare(file => file.Staff(DepType_xingzheng, 1, ("ability", ability)));
        Assert.Equal(text, Hotel.Department(DepType_xingzheng).GetTiredStr());
    }

    [Theory]
    [InlineData(1, 102, "1个月", "¥3,050 = ¥3,050 * 0.5 * 2 ")]
    [InlineData(11, 1118, "1个月", "¥3,050 = ¥3,050 * 0.5 * 2 ")]
    [InlineData(179, 3050, "5个月", "¥3,050 = ¥3,050 * 0.5 * 2 ")]
    [InlineData(180, 3050, "6个月", "¥6,100 = ¥3,050 * 2 ")]
    [InlineData(900, 3050, "2年", "¥12,200 = ¥3,050 * 4 ")]
    public void WagesAndSeveranceFollowTheLengthOfService(int daysServed, int monthWage, string service, string severance)
    {
        // The day of entry counts as served, hence 1001 and not 1000. The first month is paid by
        // the day: 3,050 × 11 / 30 = 1,118. Severance goes from half a wage to a full one at 180
        // days, and 900 days count as two years.
        game.Prepare(file => file.Day(1000).Staff(DepType_caiwu, 1, ("basewages", 3050), ("entrytime", 1001 - daysServed)));
        PeopleInfo person = StaffOf(DepType_caiwu)[0];
        Assert.Equal((monthWage, service, severance), (person.GetMonthWages(), person.GetEntryYearStr(), person.FireWagesString()));
    }

    [Fact]
    public void AYearBringsARaiseAndABirthdayAndALoadedPersonStillLearns()
    {
        // Day 391 is the 360th day of service for someone who entered on day 32, and also the
        // birthday, as 391 = 360 + 31. The training has one day left, so a single settlement
        // brings the raise, the new age and the learning.
        game.Prepare(file => file.Day(391).Staff(DepType_caiwu, 1, ("entrytime", 32), ("birthday", 31)).Department(DepType_caiwu, ("upgradetime", 1)));
        WithDraws(Mean, Hotel.Department(DepType_caiwu).DailySettlement);
        PeopleInfo person = StaffOf(DepType_caiwu)[0];
        Assert.Equal((31, "2月1日", 150, 150), (person.Age, person.GetBirthStr(), person.GrowthWages, person.UpgradehWages));
        Assert.Equal(50 + 18 * (0.82 + 0.02), person.Ability, tolerance: 1e-4);
    }

    [Fact]
    public void ANormalDrawIsFiniteEvenAtZeroAndDrawsNothingWithoutADeviation()
    {
        // Without a deviation the result is the mean and no number is used up, so the draws after
        // it keep their places.
        WithDraws([], () => Assert.Equal(5, GlobaleData.NormalRand(5, 0)));
        // The first number sets the size, √(−2 ln e⁻²) = 2, and the second the angle, where a
        // quarter turn has a sine of 1. That gives 5 + 2 × 3 = 11.
        WithDraws([MathF.Exp(-2), 0.25f], () => Assert.Equal(5 + 2 * 3, GlobaleData.NormalRand(5, 3), tolerance: 1e-5));
        // Zero has no finite logarithm, so the result has to be bounded, here between 5 and 6
        // deviations.
        WithDraws([0f, 0.25f], () => Assert.InRange(GlobaleData.NormalRand(0, 1), 5, 6));
    }

    /// <summary>Draws for which the system's single-precision logarithm or sine is not correctly rounded on some machines.</summary>
    [Theory]
    [InlineData(1424, 26015, 0.042185336f)]
    [InlineData(7013, 27264, 0.040276073f)]
    [InlineData(12652, 32892, 0.04671083f)]
    public void ANormalDrawIsTheSameOnEverySystem(int p, int q, float draw)
    {
        const float Steps = (1 << 24) - 1;
        // Compared without a tolerance on purpose: a last digit that differs between machines
        // would let the same draws lead to different games.
        WithDraws([p / Steps, q / Steps], () => Assert.Equal(draw, GlobaleData.NormalRand(0, 1)));
    }

    [Fact]
    public void AnApplicantIsDrawnInAFixedOrder()
    {
        game.Prepare(file => file.Department(DepType_baoan, ("isopen", 1), ("level", 2)));
        Hotel.BeginZhaoPin(ZhaoPingType_lietou, 1);
        // The applicant arrives at 0.339, and the last line shows that 0.34 brings nobody and ends
        // the drawing there. The values can be followed into the result: 39 goes into
        // JianLiOutTime and 35 is the age. Two draws that swap places would land in each other's
        // figures.
        object[] arrival = [0.339f, 0f, R(0, 5, 4), R(0, 6, 0)];
        object[] education = [R(0, 100, 86), R(1, 40, 39), R(29, 40, 35), .. Mean, .. Mean, .. Mean];
        object[] person = [R(0, 100, 0), R(0, 100, 3), R(0, 439, 1), R(0, 222, 2), .. Mean, R(1, 360, 359)];
        WithDraws([.. arrival, .. education, .. person, .. Mean, .. Mean], Hotel.ZhaoPinManager.DailySettlement);

        Hotel.GetZhaoPingList(out List<CellDataInfo> waiting);
        PeopleInfo applicant = Assert.IsType<PeopleInfo>(Assert.Single(waiting));
        Assert.Equal(
            ("上官嵩", DepType_baoan, XueLiType.XueLi_boshi, 35),
            (applicant.GetName(), applicant.DepType, applicant.XueLi, applicant.Age));
        Assert.Equal((3100 + 200 + 150, 39 + 2 + 10, 99), (applicant.BaseWages, applicant.JianLiOutTime, applicant.Loyal));
        Assert.Equal(54 + 18 * 0.85, applicant.Ability, tolerance: 1e-4);
        WithDraws([0.34f], Hotel.ZhaoPinManager.DailySettlement);
    }

    [Theory]
    [InlineData(1, 15, 1)]
    [InlineData(5, 103, 1)]
    [InlineData(8, 440, 2)]
    [InlineData(10, 920, 2)]
    public void AChannelFillsUpToItsCapAndNoFaster(int stars, int cap, int mostInADay)
    {
        game.Prepare(file => file.Stars(stars).Reputation(5000));
        ZhaoPinInfo channel = Hotel.ZhaoPinManager.Channel(ZhaoPingType_xuexiao);
        channel.BeginZhaoPin(20);
        List<int> arrivals = [];
        while (channel.Time > 0)
        {
            channel.DailySettlement();
            // The day's arrivals are the growth over the sum so far, which holds only while nobody
            // leaves the channel. The loop lasts 20 × 30 = 600 days.
            arrivals.Add(channel.GetCurPeopleCount() - arrivals.Sum());
        }

        Assert.Equal((600, mostInADay, $"({cap}/{cap})"), (arrivals.Count, arrivals.Max(), Hotel.ZhaoPinManager.GetZhaoPinInfoString()));
    }

    [Fact]
    public void ResignationsBeginInTheFifthMonthTakeTheLatestHiresAndAreCapped()
    {
        List<PeopleInfo> leavers = [];
        game.Prepare(file => file.Day(120).Staff(DepType_kefang, 3, ("loyal", 1)).MoreStaff(DepType_kefang, 1, ("loyal", 1), ("age", 60)));
        // Day 120 ends the fourth month: even people with a loyalty of 1 stay, and nothing is
        // drawn.
        WithDraws([], () => Hotel.LeaveJobEvent(leavers));

        // Only the day changes, and the four people are still there. With draws of 0 just two
        // leave, the later hire first, and the one aged 60 stays although hired last.
        game.Prepare(file => file.Day(150));
        PeopleInfo[] staff = [.. StaffOf(DepType_kefang)];
        WithDraws(Repeated(0f, 3), () => Hotel.LeaveJobEvent(leavers));
        Assert.Equal([staff[2], staff[1]], leavers);
        Assert.Equal([staff[0], staff[3]], StaffOf(DepType_kefang));
    }

    [Theory]
    [InlineData(60, 0.255f, true)]
    [InlineData(60, 0.256f, false)]
    [InlineData(100, 0f, false)]
    public void LoyaltyDecidesWhoResigns(int loyalty, float draw, bool resigns)
    {
        game.Prepare(file => file.Day(360).Staff(DepType_caiwu, 1, ("loyal", loyalty)));
        // At a loyalty of 60 the chance lies between 0.255 and 0.256. At 100 it is zero, so even a
        // draw of 0 keeps the person.
        WithDraws([draw], () => Assert.Equal(resigns, StaffOf(DepType_caiwu)[0].LeaveJobEvent(1.4f)));
    }

    [Fact]
    public void WomenRetireFromFiftyAndMenFromSixty()
    {
        List<PeopleInfo> retirees = [];
        game.Prepare(file => file.Staff(DepType_caiwu, 2, ("age", 55), ("sex", 1)).MoreStaff(DepType_caiwu, 1, ("age", 59)));
        PeopleInfo first = StaffOf(DepType_caiwu)[0];
        // Two numbers serve three people, as the man of 59 is too young to draw. They lie on
        // either side of the limit, so one of the two women aged 55 retires.
        WithDraws([0.76f, 0.75f], () => Hotel.TuiXiuEvent(retirees));
        Assert.Equal([first], retirees);
    }
}
