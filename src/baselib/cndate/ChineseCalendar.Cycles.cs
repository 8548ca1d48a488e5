namespace Trellis.Base.CNDate;

// The twelve animals, and the sixty stem-branch names that years, months, days and double-hours each run through.
public partial class ChineseCalendar
{
    /// <summary>A year of the rat.</summary>
    const int AnimalStartYear = 1900;

    /// <summary>A year named 甲子.</summary>
    const int GanZhiStartYear = 1864;

    const string ganStr = "甲乙丙丁戊己庚辛壬癸";
    const string zhiStr = "子丑寅卯辰巳午未申酉戌亥";
    const string animalStr = "鼠牛虎兔龙蛇马羊猴鸡狗猪";

    /// <summary>A day named 甲子.</summary>
    static readonly DateTime GanZhiStartDay = new(1899, 12, 22);

    /// <summary>The animal of the Gregorian year, from 1 for the rat to 12.</summary>
    public int Animal => Mod(_date.Year - AnimalStartYear, animalStr.Length) + 1;

    /// <summary>The name of that animal.</summary>
    public string AnimalString => animalStr[Animal - 1].ToString();

    /// <summary>The stem and branch of the lunar year.</summary>
    public string GanZhiYearString => StemAndBranch(YearsCounted) + "年";

    /// <summary>The stem and branch of the lunar month. A year 甲子 opens with 丙寅; a leap month repeats its name.</summary>
    public string GanZhiMonthString => StemAndBranch(12 * YearsCounted + _cMonth + 1) + "月";

    /// <summary>The stem and branch of the day.</summary>
    public string GanZhiDayString => StemAndBranch(DaysCounted) + "日";

    /// <summary>The stems and branches of year, month and day.</summary>
    public string GanZhiDateString => GanZhiYearString + GanZhiMonthString + GanZhiDayString;

    /// <summary>The double-hour of the moment that this was made from; 子 when it was made from a lunar date.</summary>
    public string ChineseHour => GetChineseHour(_datetime);

    int YearsCounted => _cYear - GanZhiStartYear;

    int DaysCounted => (_date - GanZhiStartDay).Days;

    /// <summary>The stem and branch of a time of day on this day. From 23:01 it is the day's own 子 again.</summary>
    public string GetChineseHour(DateTime dt)
    {
        var hour = dt.Minute == 0 ? dt.Hour : dt.Hour + 1;
        return StemAndBranch(12 * DaysCounted + hour % 24 / 2);
    }

    static string StemAndBranch(int count) => $"{ganStr[Mod(count, ganStr.Length)]}{zhiStr[Mod(count, zhiStr.Length)]}";
}
