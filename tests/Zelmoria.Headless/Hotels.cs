/*
 * Turns a save file into a known hotel, so that a test need not play its way there. The methods
 * edit the SlotFile they are given, which is what HeadlessGame.Prepare expects of its callback: it
 * saves the running game, applies the edit and loads the result.
 */
namespace Zelmoria.Headless;

/// <summary>Hotels to start from.</summary>
public static class Hotels
{
    /// <summary>
    /// Twelve characters, as many as InputUI.MaxNameLength.
    /// </summary>
    public const string LongestName = "海阔天空富丽堂皇金碧辉煌";

    /// <summary>Two stars, staffed, with money to spend and applicants waiting, in the middle of a month.</summary>
    public static void Thriving(SlotFile file) => file.Day(830).Stars(2).Money(3_284_910).Reputation(138).CoreStaff(6)
        .Staff(DepType.DepType_kefang, 14, ("sex", 1), ("ability", 61.5), ("loyal", 97))
        .Rooms(RoomType.RoomType_danrenjian, 25, level: 3)
        .Rooms(RoomType.RoomType_biaozhunjian, 30, level: 2)
        .Rooms(RoomType.RoomType_dachuangfang, 15, level: 3)
        .Applicants(ZhaoPingType.ZhaoPingType_shehui, DepType.DepType_kefang, 3, ("sex", 1), ("age", 24))
        .Applicants(ZhaoPingType.ZhaoPingType_lietou, DepType.DepType_caiwu, 2, ("xueli", 3), ("basewages", 3400))
        .Queue(new PayoffEvent(840), new XingZhengBuEvent(830), new PelmoraEvent(832), new YanChangHuiEvent(833, 838));

    /// <summary>Ten stars, trillions, 5,000 rooms, 10,000 staff and full applicant lists, on the first day of year 100.</summary>
    public static void Large(SlotFile file) => Large(file, scale: 1);

    /// <summary>The large hotel, with its rooms and staff multiplied.</summary>
    public static void Large(SlotFile file, double scale)
    {
        // 99 whole years have passed, and the 1 added makes it the first day of the next.
        const int Today = 99 * GlobaleData.YearNum + 1;
        file.Day(Today).Stars(10).Money(9_999_999_999_999).Reputation(12_345).OwnEverything().Speed(index: 3, days: 99_999)
            .Queue(new XingZhengBuEvent(Today), new CaiWuBuEvent(Today), new GongChengBuEvent(Today), new KeFangBuEvent(Today));
        for (RoomType type = 0; type < RoomType.RoomCount; type++)
        {
            // The cast drops fractions: a scale of 0.5 turns 375 rooms into 187.
            file.Rooms(type, (int)(scale * (type == RoomType.RoomType_zongtongfang ? 2000 : 375)), level: 12);
        }

        // Indexed by DepType, so the order must follow that enum and each department needs an
        // entry. The numbers add up to 10,000 at scale 1.
        int[] headcounts = [1400, 700, 700, 1400, 3300, 2000, 500];
        for (DepType type = 0; type < DepType.Dep_Count; type++)
        {
            file.Staff(type, (int)(scale * headcounts[(int)type]), ("ability", 182.3456), ("growthwages", 9000), ("entrytime", Today - 9000))
                .Department(type, ("level", 12));
        }

        for (ZhaoPingType channel = 0; channel < ZhaoPingType.ZhaoPingType_count; channel++)
        {
            // The scale is not applied here: each channel gets 920 applicants however large the
            // hotel is.
            file.Applicants(
                channel,
                DepType.DepType_kefang,
                920,
                ("ability", 132.1),
                ("basewages", 4850),
                ("surname", 1),
                ("sex", 1),
                ("name", 1));
        }
    }
}
