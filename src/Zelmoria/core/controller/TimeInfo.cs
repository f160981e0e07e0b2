namespace Zelmoria.Core;

/// <summary>A date of the game's calendar. Day 1 is year 1, month 1, day 1, and a Monday (weekday 1).</summary>
public readonly record struct TimeInfo(int totalDay, int year, int month, int day, int weekDay)
{
    public bool IsMonthEnd() => day == GlobaleData.MonthNum;
}
