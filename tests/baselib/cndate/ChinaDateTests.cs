/*
 * Pins the static converter ChinaDate to known days: the texts it gives, its raw elements, the
 * ends of its range and the week's Monday. Expected values are literals, so a change to its tables
 * or names shows up here.
 */
using Trellis.Base.CNDate;
using static Trellis.Base.CNDate.ChinaDate;

namespace Trellis.Base.Tests;

public class ChinaDateTests
{
    /// <summary>
    /// Early in February 2024 the lunar numbers still belong to 2023 while the year is already
    /// named 甲辰龙, so neither can be derived from the other.
    /// </summary>
    [Theory]
    [InlineData("1900-01-31", "1900-1-1 庚子鼠正月初一||农历春节|")]
    [InlineData("2023-03-22", "2023-2-1 癸卯兔二月初一||| 世界水日")]
    [InlineData("2024-02-04 23:30", "2023-12-25 甲辰龙十二月廿五|立春||")]
    [InlineData("2024-02-09", "2023-12-30 甲辰龙十二月三十||除夕|")]
    [InlineData("2024-03-21", "2024-2-12 甲辰龙二月十二||| 世界森林日 消除种族歧视国际日")]
    [InlineData("2024-09-17", "2024-8-15 甲辰龙八月十五|| 中秋节|")]
    public void A_day_is_described(DateTime date, string expected)
    {
        var day = getChinaDate(date);
        var numbers = $"{day.cnIntYear}-{day.cnIntMonth}-{day.cnIntDay}";
        var names = day.cnStrYear + day.cnAnm + day.cnStrMonth + day.cnStrDay;
        Assert.Equal(expected, $"{numbers} {names}|{day.cnSolarTerm}|{day.cnFtvl}|{day.cnFtvs}");
    }

    [Fact]
    public void The_elements_hold_the_cycles_and_the_leap_flag()
    {
        // After year, month and day come running counts for year, month and day that do not wrap
        // at 60, then the leap flag. From 1900 to 2023 the year count goes from 36 to 159.
        Assert.Equal([1900, 1, 1, 36, 14, 40, 0], calElement(1900, 1, 31));
        Assert.Equal([2023, 2, 11, 159, 1491, 45025, 1], calElement(2023, 4, 1));
        // Lunar takes years since 1900 and a month counted from 0, and answers for the first of
        // that month.
        Assert.Equal(calElement(2023, 4, 1), new ChinaDate().Lunar(123, 3));
        Assert.Equal(calElement(2000, 1, 1), new ChinaDate().Lunar(100, 0));
    }

    [Fact]
    public void Outside_the_table_is_out_of_range()
    {
        Assert.Equal([2049, 12, 29], calElement(2050, 1, 22)[..3]);
        // getChinaDate stops a day sooner than calElement, which still accepts 22 January 2050.
        Assert.Equal(28, getChinaDate(new DateTime(2050, 1, 21)).cnIntDay);
        Assert.Throws<ArgumentOutOfRangeException>(() => calElement(1900, 1, 30));
        Assert.Throws<ArgumentOutOfRangeException>(() => calElement(2050, 1, 23));
        Assert.Throws<ArgumentOutOfRangeException>(() => getChinaDate(new DateTime(2050, 1, 22)));
        Assert.Throws<ArgumentOutOfRangeException>(() => cyclicalm(-60));
        Assert.Throws<ArgumentOutOfRangeException>(() => AnimalsYear(3));
    }

    /// <summary>
    /// 10 March 2024 is a Sunday and belongs to the Monday before it; the time of day is kept.
    /// </summary>
    [Theory]
    [InlineData("2024-03-04 08:00")]
    [InlineData("2024-03-10 08:00")]
    public void A_week_runs_from_Monday_to_Sunday(DateTime day) =>
        Assert.Equal(new DateTime(2024, 3, 4, 8, 0, 0), GetMondayDateByDate(day));
}
