using static System.Globalization.CultureInfo;

namespace Trellis.Base.TimeAPI;

/// <summary>Timestamps, spans and date texts. The texts are Gregorian and the same in any culture.</summary>
public static class TimeHelper
{
    const string DateAndTime = "yyyy-MM-dd HH:mm:ss";

    static readonly string[] datePatterns =
    [
        "yyyy-MM-dd", DateAndTime, "yyyy/MM/dd", "yyyy年MM月dd日",
        "MM-dd", "MM/dd", "MM月dd日",
        "yyyy-MM", "yyyy/MM", "yyyy年MM月",
    ];

    static DateTime LocalEpoch => DateTime.UnixEpoch.ToLocalTime();

    /// <summary>The local time so many seconds after the Unix epoch, at the offset that the zone had in 1970.</summary>
    public static DateTime ConvertTimeStampToTime(double timeStamp) =>
        LocalEpoch.AddMilliseconds(Math.Round(timeStamp * 1000, MidpointRounding.AwayFromZero));

    /// <summary>The reverse of <see cref="ConvertTimeStampToTime"/>; the time is read as local whatever its kind.</summary>
    public static double ConvertTimeToTimestamp(DateTime time) => (time - LocalEpoch).TotalSeconds;

    /// <summary>The distance between two dates, in either order. The minimum date is refused.</summary>
    public static int DateDiff(DateTime DateTime1, DateTime DateTime2, out TimeSpan result)
    {
        result = TimeSpan.Zero;
        if (DateTime1 == DateTime.MinValue || DateTime2 == DateTime.MinValue)
            return ERR_BASE_TIMEDATE_PARAMETER_ERROR;

        result = (DateTime1 - DateTime2).Duration();
        return ERR_CommonSuccess;
    }

    /// <summary>How long before the second date the first was, in its largest unit: days, hours or minutes.</summary>
    public static int TimeDiff(DateTime DateTime1, DateTime DateTime2, out string result)
    {
        var span = DateTime2 - DateTime1;
        var (count, unit) = span switch
        {
            { Days: > 0 } => (span.Days, "日"),
            { Hours: > 0 } => (span.Hours, "小时前"),
            _ => (span.Minutes, "分钟前"),
        };
        result = count.ToString(InvariantCulture) + unit;
        return ERR_CommonSuccess;
    }

    /// <summary>The date by mode: 0 to 3 in full (1 with the time), 4 to 6 month and day, 7 to 9 year and month.</summary>
    public static int FormatDate(DateTime dateTime1, int dateMode, out string result)
    {
        result = "";
        if (dateMode < 0 || dateMode >= datePatterns.Length || dateTime1 == DateTime.MinValue)
            return ERR_BASE_TIMEDATE_PARAMETER_ERROR;

        result = dateTime1.ToString(datePatterns[dateMode], InvariantCulture);
        return ERR_CommonSuccess;
    }

    /// <summary>The date and the time, as "2024-03-05 14:07:09".</summary>
    public static string FormatTime(DateTime datetime) => datetime.ToString(DateAndTime, InvariantCulture);

    /// <summary>The same text for a date in the form of <see cref="DateTime.ToBinary"/>.</summary>
    public static string FormatTime(double datetime) => FormatTime(DateTime.FromBinary((long)datetime));

    /// <summary>Year, month and day with a separator between them. The minimum date stands for today.</summary>
    public static int GetFormatDate(DateTime dt, char Separator, out string result)
    {
        result = Separated(dt, "yyyy{0}MM{1}dd", Separator);
        return ERR_CommonSuccess;
    }

    /// <summary>The time on the 12-hour clock with a separator between its parts. The minimum date stands for now.</summary>
    public static int GetFormatTime(DateTime dt, char Separator, out string result)
    {
        result = Separated(dt, "hh{0}mm{1}ss", Separator);
        return ERR_CommonSuccess;
    }

    /// <summary>The number of days in a Gregorian month.</summary>
    public static int GetMonthLastDate(int year, int month, out int result)
    {
        result = 0;
        if (year is < 1 or > 9999 || month is < 1 or > 12)
            return ERR_BASE_TIMEDATE_PARAMETER_ERROR;

        result = DateTime.DaysInMonth(year, month);
        return ERR_CommonSuccess;
    }

    static string Separated(DateTime dt, string pattern, char separator)
    {
        // Escaped, or a separator such as 'd' or '%' would be read as a piece of the pattern.
        var literal = $@"\{separator}";
        var moment = dt == DateTime.MinValue ? DateTime.Now : dt;
        return moment.ToString(string.Format(pattern, literal, literal), InvariantCulture);
    }
}
