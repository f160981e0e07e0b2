namespace Zelmoria.Core;

public static partial class GlobaleData
{
    /// <summary>Days in a year.</summary>
    public const int YearNum = 360;

    /// <summary>Days in a month.</summary>
    public const int MonthNum = 30;

    /// <summary>Days in a week.</summary>
    public const int WeekNum = 7;

    public static TimeInfo GetTimeInfo(int day)
    {
        // Whole years and days before this one; rounded down, so that day 0 is the last day of year 0.
        int years = (int)Math.Floor((day - 1.0) / YearNum);
        int days = day - 1 - years * YearNum;
        return new TimeInfo(day, years + 1, days / MonthNum + 1, days % MonthNum + 1, day % WeekNum == 0 ? WeekNum : day % WeekNum);
    }

    /// <summary>A hotel's busy nights are Friday and Saturday.</summary>
    public static bool IsWeekend(TimeInfo time) => time.weekDay is 5 or 6;

    /// <summary>The day number of the last day of that date's month.</summary>
    public static int GetTimeMonthEnd(TimeInfo time) => time.totalDay - time.day + MonthNum;

    /// <summary>The given day of that date's month.</summary>
    public static TimeInfo GetTimeOffset(TimeInfo time, int offsetDay) => GetTimeInfo(time.totalDay - time.day + offsetDay);

    public static string TimeToStr(int seconds) => $"{seconds / 3600:D2}:{seconds % 3600 / 60:D2}:{seconds % 60:D2}";
}
