/*
 * Settles one day of guests for a room type. TakeGuests multiplies the day's factor, the
 * hotel-wide guest rate and the ordinary chance, then draws once for each room and books
 * occupancy, upkeep and income. The ordinary chance adds level appeal to reputation, then scales
 * the sum by star level and by how well four departments cope.
 */
using static Zelmoria.Core.DepType;

namespace Zelmoria.Core;

public sealed partial class RoomInfo
{
    private bool IsCoupleRoom => type == RoomType.RoomType_qinglvfang;

    /// <summary>The chance that a room is taken on an ordinary day.</summary>
    internal float GetFinalRoomChheckInFactor() =>
        Math.Max(0, (RoomLvlCheckInFactor() + RoomShengWangFactor()) * RoomHotelLvlFactor() * RoomDepFactor());

    /// <summary>
    /// The lower bound alone does not keep the chance positive: reputation can add -0.1, which is
    /// why the sum is floored at 0 afterwards.
    /// </summary>
    internal float RoomLvlCheckInFactor() => Math.Clamp(Figures.Appeal(Level), 0.01f, 1);

    /// <summary>The reputation's share of the check-in chance: it moves by 0.02 for every 3 % above or below the limit.</summary>
    private static float RoomShengWangFactor() =>
        Math.Clamp(0.22f + 0.02f * (Hotel.ReputationSurplus / (Hotel.ReputationLimit * 0.03f)), -0.1f, 0.35f);

    /// <summary>
    /// The weights add up to 1, so the result stays within 0.2 to 1.2 like its parts.
    /// Housekeeping's load counts for half.
    /// </summary>
    private static float RoomDepFactor() =>
        0.2f * GetDepTriedFactor(DepType_xingzheng)
        + 0.5f * GetDepTriedFactor(DepType_kefang)
        + 0.2f * GetDepTriedFactor(DepType_gongcheng)
        + 0.1f * GetDepTriedFactor(DepType_caiwu);

    /// <summary>How well a department serves the guests: 1.2 when idle, 1 at full load, 0.2 at four times that.</summary>
    private static float GetDepTriedFactor(DepType depType)
    {
        const float Worst = 0.2f;
        const float Best = 1.2f;
        DepInfo department = Hotel.Department(depType);
        // Tested before the load is asked for, so a closed or empty department scores the worst
        // value whatever its work.
        if (!department.IsOpen || department.PeopleCount() == 0)
        {
            return Worst;
        }

        float load = department.GetTired();
        // The two lines meet at load 1. A load of 2.5 is halfway from 1 to 4 and gives 0.6.
        return Math.Clamp(
            load <= 1 ? GlobaleData.LinearFunc(0, 1, Best, 1, load) : GlobaleData.LinearFunc(1, 4, 1, Worst, load),
            Worst,
            Best);
    }

    /// <summary>
    /// Levels past the end of the row use its last entry, so level 10 reads the one for level 8.
    /// </summary>
    private float RoomHotelLvlFactor() =>
        Hotel.HotelLvl < 1 ? 0 : Figures.StarFactors[Math.Min(Hotel.HotelLvl, Figures.StarFactors.Length) - 1];

    private float DrawDayFactor(TimeInfo today)
    {
        float factor = GlobaleData.IsWeekend(today) ? 1 + Rng.Between(0.1f, 0.3f) : IsCoupleRoom ? 1 + Rng.Between(0.05f, 0.1f) : 1;
        bool isLoversDay = (today.month, today.day) is (2, 14) or (7, 7);
        return IsCoupleRoom && isLoversDay ? 1 : factor;
    }

    private void TakeGuests()
    {
        TimeInfo today = Hotel.GetTimeInfo();
        float dayFactor = DrawDayFactor(today);
        // One core department without staff makes the chance 0; upkeep is still booked below.
        float chance = Hotel.GetIsCanCheckIn() ? Hotel.GetExternKeLiuLiangRate() * (dayFactor * GetFinalRoomChheckInFactor()) : 0;
        int occupied = 0;
        for (int room = 0; room < RoomCount; room++)
        {
            occupied += Rng.Value() < chance ? 1 : 0;
        }

        if (occupied > 0 && IsCoupleRoom)
        {
            Achievements.AddQingLvRZCount(occupied);
        }

        long income = (long)MathF.Round((long)occupied * Price);
        useRoomRate[today.day - 1] = (float)occupied / RoomCount;
        // Upkeep only adds to the month's total here, while income also reaches the hotel's money
        // at once.
        MonthPay = MonthPay.Plus(GetWeiHuCost());
        MonthIncome = MonthIncome.Plus(income);
        Hotel.AddMoney(income);
    }
}
