/*
 * Walks through the supported days and compares the lunar year, month, day and leap flag of
 * ChinaDate and ChineseCalendar with those of .NET. Theirs turns .NET's numbering of months into
 * ours, and YearsThatDiffer reduces the days that disagree to a list of lunar years. Two more
 * tests turn lunar dates back into Gregorian ones.
 */
using System.Globalization;
using Trellis.Base.CNDate;

namespace Trellis.Base.Tests;

/// <summary>Both converters against .NET's calendar, day by day. Stored dates rely on our tables where they differ.</summary>
public class LunarTableTests
{
    static readonly ChineseLunisolarCalendar dotNet = new();

    /// <summary>
    /// The list must match exactly, so a table edit that removes a difference fails just like one
    /// that adds one.
    /// </summary>
    [Fact]
    public void ChinaDate_differs_only_in_the_known_years() =>
        Assert.Equal("1933 1954 1956 1978 1996 2033", YearsThatDiffer(day =>
        {
            var lunar = ChinaDate.calElement(day.Year, day.Month, day.Day);
            return (lunar[0], lunar[1], lunar[2], lunar[6] == 1);
        }));

    [Fact]
    public void ChineseCalendar_differs_only_in_the_known_years() =>
        Assert.Equal("1933 1996 2033", YearsThatDiffer(day =>
        {
            var lunar = new ChineseCalendar(day);
            return (lunar.ChineseYear, lunar.ChineseMonth, lunar.ChineseDay, lunar.IsChineseLeapMonth);
        }));

    [Fact]
    public void Every_lunar_date_leads_back_to_its_day()
    {
        foreach (var day in DaysFrom(new DateTime(1900, 1, 31)))
        {
            var lunar = new ChineseCalendar(day);
            var back = new ChineseCalendar(lunar.ChineseYear, lunar.ChineseMonth, lunar.ChineseDay, lunar.IsChineseLeapMonth);
            Assert.Equal(day, back.Date);
        }
    }

    /// <summary>
    /// The last lunar year ends after MaxDay, out of reach of the walk by day, so this test starts
    /// from lunar dates.
    /// </summary>
    [Fact]
    public void The_lunar_year_after_the_gregorian_range_agrees_with_dotNet()
    {
        const int Year = ChineseCalendar.MaxYear;
        var leap = dotNet.GetLeapMonth(Year);
        for (var month = 1; month <= dotNet.GetMonthsInYear(Year); month++)
        {
            // In 2023 .NET gives the leap month as 3: its month 3 is our leap month 2, and its
            // month 4 our month 3.
            var ours = leap > 0 && month >= leap ? month - 1 : month;
            for (var day = 1; day <= dotNet.GetDaysInMonth(Year, month); day++)
                Assert.Equal(dotNet.ToDateTime(Year, month, day, 0, 0, 0, 0), new ChineseCalendar(Year, ours, day, month == leap).Date);
        }
    }

    static IEnumerable<DateTime> DaysFrom(DateTime first) =>
        Enumerable.Range(0, (ChineseCalendar.MaxDay - first).Days + 1).Select(days => first.AddDays(days));

    /// <summary>
    /// Starts at the first day that .NET's calendar supports, as earlier days would make it throw.
    /// </summary>
    static string YearsThatDiffer(Func<DateTime, (long, long, long, bool)> ours)
    {
        var days = DaysFrom(dotNet.MinSupportedDateTime).Where(day => ours(day) != Theirs(day));
        return string.Join(' ', days.Select(dotNet.GetYear).Distinct());
    }

    static (long, long, long, bool) Theirs(DateTime day)
    {
        // .NET numbers the months 1 to 13, the leap month among them.
        var (year, month) = (dotNet.GetYear(day), dotNet.GetMonth(day));
        var leap = dotNet.GetLeapMonth(year);
        // GetLeapMonth gives 0 for a year without one, so without the test for leap > 0 the months
        // of ordinary years would shift too.
        return (year, leap > 0 && month >= leap ? month - 1 : month, dotNet.GetDayOfMonth(day), month == leap);
    }
}
