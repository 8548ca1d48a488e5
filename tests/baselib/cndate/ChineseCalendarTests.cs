/*
 * Pins ChineseCalendar to known days, built either from a Gregorian date or from a lunar year,
 * month, day and leap flag. The tests cover names, double hours, solar terms, holidays, mansions
 * and star signs, mostly at the days where a value changes. Refused compares the exact message of
 * an exception for the inputs that are turned down.
 */
using Trellis.Base.CNDate;

namespace Trellis.Base.Tests;

public class ChineseCalendarTests
{
    /// <summary>
    /// AnimalString follows the Gregorian year, so 15 January 2024 is 龙 while its lunar year is
    /// still 癸卯. On 30 January 1900, a day before that lunar year begins, the name of the day is
    /// left out.
    /// </summary>
    [Theory]
    [InlineData("1900-01-30", "农历一九零零年正月 庚子年戊寅月癸卯日 鼠 星期二")]
    [InlineData("2023-04-19", "农历二零二三年闰二月廿九 癸卯年乙卯月丁未日 兔 星期三")]
    [InlineData("2024-01-15", "农历二零二三年腊月初五 癸卯年乙丑月戊寅日 龙 星期一")]
    [InlineData("2024-02-29", "农历二零二四年正月二十 甲辰年丙寅月癸亥日 龙 星期四")]
    public void A_day_has_its_names(DateTime date, string expected)
    {
        var day = new ChineseCalendar(date);
        Assert.Equal(expected, $"{day.ChineseDateString} {day.GanZhiDateString} {day.AnimalString} {day.WeekDayStr}");
    }

    /// <summary>
    /// Seconds do not count: 01:00:59 still belongs to the first double hour and 01:01 to the next.
    /// From 23:01 the name is again the one the same date had at 01:00.
    /// </summary>
    [Theory]
    [InlineData("01:00:59", "壬子")]
    [InlineData("01:01", "癸丑")]
    [InlineData("23:00", "癸亥")]
    [InlineData("23:01", "壬子")]
    public void A_double_hour_ends_on_the_odd_hour(string time, string expected) =>
        Assert.Equal(expected, new ChineseCalendar(new DateTime(2024, 1, 15).Add(TimeOnly.Parse(time).ToTimeSpan())).ChineseHour);

    /// <summary>
    /// The second month of 2023 has 30 days and its leap twin 29; for the sixth month of 2036 it is
    /// the other way round. Each needs its own length.
    /// </summary>
    [Fact]
    public void A_lunar_day_is_checked_against_the_month_that_was_named()
    {
        Assert.Equal(new DateTime(2023, 3, 21), new ChineseCalendar(2023, 2, 30, false).Date);
        Assert.True(new ChineseCalendar(2036, 6, 30, true).IsChineseLeapMonth);
        Refused("不合法的农历日期", () => new ChineseCalendar(2023, 2, 30, true));
        Refused("不合法的农历日期", () => new ChineseCalendar(2036, 6, 30, false));
    }

    [Fact]
    public void What_is_out_of_range_is_refused_in_so_many_words()
    {
        // The limit for a lunar date is its lunar year, so the twelfth month of 2050 is accepted
        // though it falls in 2051.
        Assert.Equal(2051, new ChineseCalendar(2050, 12, 1, false).Date.Year);
        Refused("超出可转换的日期", () => new ChineseCalendar(ChineseCalendar.MaxDay.AddSeconds(1)));
        Refused("超出可转换的日期", () => new ChineseCalendar(ChineseCalendar.MinDay.AddSeconds(-1)));
        Refused("非法农历日期", () => new ChineseCalendar(2051, 1, 1, false));
        Refused("非法农历日期", () => new ChineseCalendar(2023, 3, 1, true));
        Refused("Error Param: bitpostion[0-31]:32", () => ChineseCalendar.BitTest32(1, 32));
    }

    /// <summary>
    /// Terms of neighbouring years are left blank, as before 小寒 on 1 January. On the day of a term,
    /// previous and next skip that term.
    /// </summary>
    [Theory]
    [InlineData("2024-01-01", "", "", "小寒[2024-01-06]")]
    [InlineData("2024-02-04", "大寒[2024-01-20]", "立春", "雨水[2024-02-19]")]
    [InlineData("2024-12-31", "冬至[2024-12-21]", "", "")]
    public void The_solar_terms_around_a_day_stay_within_its_year(DateTime date, string previous, string today, string next)
    {
        var day = new ChineseCalendar(date);
        Assert.Equal(today, day.ChineseTwentyFourDay);
        Assert.Equal((previous, next), (day.ChineseTwentyFourPrevDay, day.ChineseTwentyFourNextDay));
    }

    /// <summary>
    /// New Year's Eve is the last day of the twelfth month, the 29th in 2024 but the 30th in 2023.
    /// </summary>
    [Theory]
    [InlineData(2024, 1, 1, false, "春节")]
    [InlineData(2024, 12, 29, false, "除夕")]
    [InlineData(2023, 12, 29, false, "")]
    [InlineData(2023, 12, 30, false, "除夕")]
    [InlineData(1995, 8, 15, false, "中秋节")]
    [InlineData(1995, 8, 15, true, "")]
    public void Lunar_holidays_skip_the_leap_month(int year, int month, int day, bool leap, string expected) =>
        Assert.Equal(expected, new ChineseCalendar(year, month, day, leap).newCalendarHoliday);

    /// <summary>
    /// Thanksgiving is the fourth Thursday of November, so 30 November 2023, a fifth Thursday, has
    /// none.
    /// </summary>
    [Theory]
    [InlineData("2024-05-12", "国际护士节", "母亲节")]
    [InlineData("2023-05-14", "", "母亲节")]
    [InlineData("2024-11-28", "", "感恩节")]
    [InlineData("2023-11-30", "", "")]
    public void Gregorian_holidays_go_by_date_or_by_week(DateTime date, string byDate, string byWeek)
    {
        var day = new ChineseCalendar(date);
        Assert.Equal((byDate, byWeek), (day.DateHoliday, day.WeekDayHoliday));
    }

    /// <summary>
    /// The cycle has 28 days: 16 August 2007 starts a round, 12 September ends it 27 days later,
    /// and 14 September is the second day of the next.
    /// </summary>
    [Theory]
    [InlineData("2007-09-14", "亢金龙")]
    [InlineData("2007-09-12", "轸水蚓")]
    [InlineData("2007-08-16", "角木蛟")]
    public void The_mansions_run_unbroken_both_ways(DateTime date, string expected) =>
        Assert.Equal(expected, new ChineseCalendar(date).ChineseConstellation);

    [Fact]
    public void Each_sign_begins_on_its_day()
    {
        var year = Enumerable.Range(0, 366).Select(days => new ChineseCalendar(new DateTime(2024, 1, 1).AddDays(days))).ToArray();
        // Skipping one element makes the index that of the day before in year, so each day is
        // compared with its predecessor.
        var changes = year.Skip(1).Where((day, before) => day.Constellation != year[before].Constellation);
        Assert.Equal(
            "120水瓶座 219双鱼座 321白羊座 420金牛座 521双子座 621巨蟹座 723狮子座 823处女座 923天秤座 1023天蝎座 1122射手座 1222摩羯座",
            string.Join(' ', changes.Select(day => $"{day.Date:Mdd}{day.Constellation}")));
    }

    /// <summary>
    /// The holiday by date and the animal follow the new Date, while the lunar holiday still comes
    /// from the first day of 2024.
    /// </summary>
    [Fact]
    public void Setting_the_date_leaves_the_lunar_date()
    {
        var day = new ChineseCalendar(2024, 1, 1, false) { Date = new DateTime(2025, 12, 25) };
        Assert.Equal(("圣诞节", "蛇", "春节"), (day.DateHoliday, day.AnimalString, day.newCalendarHoliday));
    }

    /// <summary>
    /// .NET appends a parameter name to Message, so the exception must carry the bare text for this
    /// comparison to hold.
    /// </summary>
    static void Refused(string message, Func<object> attempt) =>
        Assert.Equal(message, Assert.Throws<ArgumentOutOfRangeException>(attempt).Message);
}
