namespace Trellis.Base.CNDate;

/// <summary>One day in both calendars, made from either, with its Chinese names, solar terms and holidays.</summary>
public partial class ChineseCalendar
{
    /// <summary>The range of lunar years.</summary>
    public const int MinYear = 1900, MaxYear = 2050;

    /// <summary>The range of Gregorian moments; both are at midnight.</summary>
    public static readonly DateTime MinDay = new(1900, 1, 30), MaxDay = new(2049, 12, 31);

    readonly int _cDay;
    readonly bool _cIsLeapMonth;
    readonly bool _cIsLeapYear;
    readonly int _cMonth;
    readonly int _cYear;
    DateTime _date;
    readonly DateTime _datetime;

    /// <summary>The day of a Gregorian moment.</summary>
    /// <exception cref="ArgumentOutOfRangeException">It is not between <see cref="MinDay"/> and <see cref="MaxDay"/>.</exception>
    public ChineseCalendar(DateTime dt)
    {
        CheckDateLimit(dt);
        (_date, _datetime) = (dt.Date, dt);
        (_cYear, (_cMonth, _cIsLeapMonth, _), _cDay) = years.DateAt((_date - LunarYearTable.FirstDay).Days);
        _cIsLeapYear = GetChineseLeapMonth(_cYear) != 0;
    }

    /// <summary>The day of a lunar date; the flag names the leap month rather than the ordinary one of that number.</summary>
    /// <exception cref="ArgumentOutOfRangeException">There is no such date.</exception>
    public ChineseCalendar(int cy, int cm, int cd, bool leapMonthFlag)
    {
        CheckChineseDateLimit(cy, cm, cd, leapMonthFlag);
        var month = new LunarMonth(cm, leapMonthFlag, leapMonthFlag ? GetChineseLeapMonthDays(cy) : GetChineseMonthDays(cy, cm));
        if (cd > month.Days)
            throw OutOfRange("不合法的农历日期");

        (_cYear, _cMonth, _cDay, _cIsLeapMonth) = (cy, cm, cd, leapMonthFlag);
        _cIsLeapYear = GetChineseLeapMonth(cy) != 0;
        _date = MinDay.AddDays(years.DaysBefore(cy, month) + cd);
    }

    /// <summary>The Gregorian date. Setting it leaves the lunar date and the time of day as they were.</summary>
    public DateTime Date
    {
        get => _date;
        set => _date = value.Date;
    }

    /// <summary>The lunar year.</summary>
    public int ChineseYear => _cYear;

    /// <summary>The lunar month, 1 to 12.</summary>
    public int ChineseMonth => _cMonth;

    /// <summary>The lunar day, 1 to 30; 0 on <see cref="MinDay"/>.</summary>
    public int ChineseDay => _cDay;

    /// <summary>Whether the lunar month is the leap month.</summary>
    public bool IsChineseLeapMonth => _cIsLeapMonth;

    /// <summary>Whether the lunar year has a leap month.</summary>
    public bool IsChineseLeapYear => _cIsLeapYear;

    /// <summary>Whether the Gregorian year has a leap day.</summary>
    public bool IsLeapYear => DateTime.IsLeapYear(_date.Year);

    /// <summary>The day of the week.</summary>
    public DayOfWeek WeekDay => _date.DayOfWeek;

    /// <summary>Raises unless the moment can be converted.</summary>
    public static void CheckDateLimit(DateTime dt)
    {
        if (dt < MinDay || dt > MaxDay)
            throw OutOfRange("超出可转换的日期");
    }

    /// <summary>Raises unless each number is in its range and a leap month is one that the year has.</summary>
    public static void CheckChineseDateLimit(int year, int month, int day, bool leapMonth)
    {
        var inRange = year is >= MinYear and <= MaxYear && month is >= 1 and <= 12 && day is >= 1 and <= 30;
        if (!inRange || (leapMonth && month != GetChineseLeapMonth(year)))
            throw OutOfRange("非法农历日期");
    }

    /// <summary>1 for Sunday to 7 for Saturday; 0 for anything else.</summary>
    public static int ConvertDayOfWeek(DayOfWeek dayOfWeek) => Enum.IsDefined(dayOfWeek) ? (int)dayOfWeek + 1 : 0;

    /// <summary>Names no parameter, which would be appended to the message.</summary>
    static ArgumentOutOfRangeException OutOfRange(string message) => new(paramName: null, message);

    /// <summary>A place in a cycle, also for a count that runs backwards.</summary>
    static int Mod(int count, int cycle) => (count % cycle + cycle) % cycle;
}
