/*
 * Pins the money rules of rooms: upgrade and unlock costs, appeal by level, who takes a room, and
 * what catering earns from the guests. The settlement tests feed fixed random numbers to
 * DailySettlement through WithDraws, then read the totals from the room, the department or the
 * hotel. An open room type draws once per room, and the couples' rooms draw once more before that,
 * so a change in the number or order of draws shifts the expected figures.
 */
namespace Zelmoria.Tests.Core;

public class RoomTests : HotelTest
{
    private static RoomInfo Singles => Hotel.Room(RoomType_danrenjian);

    [Theory]
    [InlineData(RoomType_danrenjian, 10, 23_760, 14, 10_235)]
    [InlineData(RoomType_biaozhunjian, 10, 34_070, 15, 14_675)]
    [InlineData(RoomType_zongtongfang, 1, 221_088, 25, 934_680)]
    public void UpgradesAndUnlocksCostTheirFigures(RoomType type, int rooms, long cost, int days, int unlock)
    {
        var room = new RoomInfo(type, rooms);
        room.GetUpgradeFinalCost(out long quoted, out int time);
        Assert.Equal((cost, days, unlock), (quoted, time, room.GetUnLockCost()));
    }

    [Fact]
    public void CostsAndIncomePastThirtyTwoBitsStayPositiveAndMoneySaturates()
    {
        game.Prepare(file => file.Stars(10).Money(long.MaxValue - 5).CoreStaff().Rooms(RoomType_zongtongfang, 100_000, level: 10));
        RoomInfo suites = Hotel.Room(RoomType_zongtongfang);
        suites.GetUpgradeFinalCost(out long cost, out _);
        Assert.Equal(0.8 * 100_000 * (12 * 33_888 + 14 * 36_888), cost, tolerance: 1e4);

        // A draw of 0 fills each suite, so the income is 100,000 × 33,888 = 3,388,800,000, past
        // the 2,147,483,647 that an int holds. The hotel starts 5 short of long.MaxValue, so its
        // money must stop there instead of wrapping round to a negative sum.
        WithDraws(Repeated(0f, 100_000), suites.DailySettlement);
        Assert.Equal((3_388_800_000, long.MaxValue), (suites.MonthIncome, Hotel.HotelMoney));
    }

    [Theory]
    [InlineData(RoomType_jiejing, new[] { 0.58, 0.805, 0.88, 0.805, 0.58, 0.22, 0.1, 0.22, 0.58, 0.7467, 0.8467, 0.88, 0.8467, 0.7467, 0.58, 0.5673 })]
    [InlineData(RoomType_shangwu, new[] { 0.44, 0.6678, 0.8044, 0.85, 0.8044, 0.6678, 0.44, 0.2975, 0.25, 0.2975, 0.44, 0.6194, 0.7475, 0.8244, 0.85, 0.8244 })]
    [InlineData(RoomType_gaojitaofang, new[] { 0.8, 0.81, 0.82, 0.83, 0.84, 0.85, 0.86, 0.87, 0.88, 0.89, 0.9, 0.91, 0.72, 0.53, 0.34, 0.15, 0.05 })]
    [InlineData(RoomType_zongtongfang, new[] { 0.7, 0.71, 0.72, 0.73, 0.74, 0.75, 0.76, 0.77, 0.78, 0.79, 0.8, 0.81, 0.66, 0.51, 0.36, 0.21 })]
    public void EachLevelHasItsAppeal(RoomType type, double[] byLevel) =>
        Assert.All(byLevel, (appeal, index) => Assert.Equal(appeal, RoomFigures.Of(type).Appeal(index + 1), tolerance: 1e-4));

    [Fact]
    public void ARoomIsTakenWhenItsDrawIsUnderTheChance()
    {
        // A workload of 375 on 250 ability in each department gives (0.58 + 0.1594) × 0.8 × 1.098 = 0.6495.
        game.Prepare(file => file.CoreStaff());
        // Seven draws fall just under 0.6495 and three just over, so 7 of 10 rooms fill and bring
        // 7 × 85 = 595. The money grows by the full 595 from 400,000: the upkeep of 78 is booked
        // in MonthPay but not taken that day.
        WithDraws([.. Repeated(0.649f, 7), .. Repeated(0.65f, 3)], Singles.DailySettlement);
        Assert.Equal((0.7f, 595, 78, 400_595), (Singles.GetUseRoomRateByDay(1), Singles.MonthIncome, Singles.MonthPay, Hotel.HotelMoney));
    }

    [Theory]
    [InlineData(5, 10)]
    [InlineData(1, 10)]
    [InlineData(44, 0)]
    [InlineData(187, 0)]
    public void CouplesComeMoreOftenExceptOnTheirOwnHolidays(int day, int couples)
    {
        // The plain chance is 0.568.
        game.Prepare(file => file.Day(day).CoreStaff());
        // A draw of 0.6 misses the plain 0.568, so the ten rooms fill only where the day raises
        // the chance. In months of thirty days, 44 is the 14th of the second and 187 the 7th of
        // the seventh.
        WithDraws([1f, .. Repeated(0.6f, 10)], Hotel.Room(RoomType_qinglvfang).DailySettlement);
        Assert.Equal(couples, Achievements.GetQingLvRuZhuCount());
    }

    [Fact]
    public void AnUnstaffedHotelEarnsNothingButBooksItsUpkeep()
    {
        // A draw of 0 would fill a room at the slightest positive chance, so no income means that
        // the chance itself is zero.
        WithDraws(Repeated(0f, 10), Singles.DailySettlement);
        Assert.Equal((0, 78), (Singles.MonthIncome, Singles.MonthPay));
    }

    [Fact]
    public void AnUpgradeShutsTheRoomsUntilItsLastDayIsOver()
    {
        Singles.BeginUpgrade(isPalyAds: true);
        // Asking again during an upgrade changes nothing: the report holds one start and the level
        // ends at 2, not 3.
        Singles.BeginUpgrade(isPalyAds: false);
        WithDraws([], () => Enumerable.Range(0, 7).ToList().ForEach(_ => Singles.DailySettlement()));
        Assert.Equal((2, 100, 0), (Singles.Level, Singles.Price, Singles.MonthPay));
        Assert.Equal(["开始升级「单人间」,所需时间「7天」", "「单人间」升级完成,当前等级「2级」"], Report[1..]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(190)]
    public void CateringEarnsFromTheGuestsWhoStayedNotFromRoomsFinishedToday(int roomsFinished)
    {
        game.Prepare(file => file.CoreStaff().Staff(DepType_canyin, 5));
        Singles.BeginExpand(roomsFinished, time: 1);
        foreach ((RoomInfo room, int guests) in Hotel.OpenRooms.Zip([8, 9, 4, 7]))
        {
            object[] coupleFactor = room.RoomType == RoomType_qinglvfang ? [0f] : [];
            // RoomCount is read before the settlement adds the finished rooms, so the singles need
            // 10 draws in both cases. The 28 guests must bring 76 either way.
            WithDraws([.. coupleFactor, .. Repeated(0f, guests), .. Repeated(1f, room.RoomCount - guests)], room.DailySettlement);
        }

        Hotel.Department(DepType_canyin).DailySettlement();
        Assert.Equal((76, 10 + roomsFinished), (Hotel.Department(DepType_canyin).MonthIncome, Singles.RoomCount));
    }
}
