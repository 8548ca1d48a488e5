namespace Trellis.Base.CNDate;

/// <summary>
/// Converts Gregorian dates to the lunar years 1900 to 2049 and describes them in Chinese.
/// A date outside those raises <see cref="ArgumentOutOfRangeException"/>.
/// </summary>
public partial class ChinaDate
{
    /// <summary>The moment of the first solar term of 1900.</summary>
    internal static readonly DateTime FirstSolarTerm = new(1900, 1, 6, 2, 5, 0);

    const double MillisecondsPerSolarYear = 31556925974.7;

    /// <summary>A year that opens a sixty-year cycle.</summary>
    const int CycleStartYear = 1864;

    // Where the table's first month and first day stand in their own cycles.
    const int FirstMonthCycle = 14, FirstDayCycle = 40;

    /// <summary>Everything about a day from 1900-01-31 to 2050-01-21.</summary>
    public static CNDate getChinaDate(DateTime dt)
    {
        var (year, month, day) = years.DateAt(Offset(dt));
        var isEve = years.DateAt(Offset(dt) + 1) is (_, { Number: 1 }, 1);
        return new CNDate
        {
            cnIntYear = year,
            cnIntMonth = month.Number,
            cnIntDay = day,
            cnStrYear = cyclical(dt.Year),
            cnAnm = AnimalsYear(dt.Year),
            cnStrMonth = nStr1[month.Number] + "月",
            cnStrDay = getChinaDate(day),
            cnSolarTerm = solarTerm.Where((_, n) => sTerm(dt.Year, n).Date == dt.Date).FirstOrDefault(""),
            cnFtvs = Festival(sFtv, dt.Month, dt.Day),
            cnFtvl = isEve ? "除夕" : Festival(lFtv, month.Number, day),
        };
    }

    /// <summary>The text of a lunar day, from 初一 to 三十.</summary>
    public static string getChinaDate(int day) => day switch
    {
        < 1 or > 30 => throw new ArgumentOutOfRangeException(nameof(day)),
        10 => "初十",
        20 => "二十",
        30 => "三十",
        _ => $"{"初十廿"[day / 10]}{"一二三四五六七八九"[day % 10 - 1]}",
    };

    /// <summary>A Gregorian date's lunar year, month and day, the cycle index of each, and 1 in a leap month or else 0.</summary>
    public static long[] calElement(int y, int m, int d)
    {
        var offset = Offset(new DateTime(y, m, d));
        var (year, month, day) = years.DateAt(offset);
        var monthCycle = FirstMonthCycle + 12 * (year - LunarYearTable.FirstYear) + month.Number - 1;
        return [year, month.Number, day, year - CycleStartYear, monthCycle, FirstDayCycle + offset, month.IsLeap ? 1 : 0];
    }

    /// <summary><see cref="calElement"/> for the first of a month, with years counted from 1900 and months from 0.</summary>
    public long[] Lunar(int y, int m) => calElement(LunarYearTable.FirstYear + y, m + 1, 1);

    /// <summary>The days in a lunar year.</summary>
    public static int lYearDays(int y) => years[y].Days;

    /// <summary>The number of a lunar year's leap month, or 0.</summary>
    public static int leapMonth(int y) => years[y].LeapMonth;

    /// <summary>The days in a lunar year's leap month, or 0.</summary>
    public static int leapDays(int y) => years[y].LeapMonthDays;

    /// <summary>The days in an ordinary lunar month.</summary>
    public static int monthDays(int y, int m) => years[y].MonthDays(m);

    /// <summary>The stem and branch of a year.</summary>
    public static string cyclical(int y) => cyclicalm(y - CycleStartYear);

    /// <summary>The stem and branch of a cycle index; 0 is 甲子.</summary>
    public static string cyclicalm(int num)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(num);
        return Gan[num % Gan.Length] + Zhi[num % Zhi.Length];
    }

    /// <summary>The zodiac animal of a year.</summary>
    public static string AnimalsYear(int y)
    {
        const int FirstYearOfTheRat = 4;
        ArgumentOutOfRangeException.ThrowIfLessThan(y, FirstYearOfTheRat);
        return Animals[(y - FirstYearOfTheRat) % Animals.Length];
    }

    /// <summary>Month and day as two digits each.</summary>
    public static string FormatDate(int m, int d) => $"{m:00}{d:00}";

    /// <summary>The moment of a year's solar term, 0 to 23, reckoned from the mean year.</summary>
    public static DateTime sTerm(int y, int n) => FirstSolarTerm
        .AddMilliseconds(Math.Round((y - FirstSolarTerm.Year) * MillisecondsPerSolarYear, MidpointRounding.AwayFromZero))
        .AddMinutes(sTermInfo[n]);

    /// <summary>The days in a Gregorian month.</summary>
    public static int GetDaysByMonth(int y, int m) => DateTime.DaysInMonth(y, m);

    /// <summary>The Monday that begins the date's week, at the same time of day.</summary>
    public static DateTime GetMondayDateByDate(DateTime dt) => dt.AddDays(-((dt.DayOfWeek - DayOfWeek.Monday + 7) % 7));

    static int Offset(DateTime date)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(date, LunarYearTable.FirstDay);
        return (date - LunarYearTable.FirstDay).Days;
    }

    static string Festival(string[] rows, int month, int day)
    {
        var key = FormatDate(month, day);
        return Array.Find(rows, row => row.StartsWith(key, StringComparison.Ordinal))?[key.Length..] ?? "";
    }
}
