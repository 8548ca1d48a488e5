namespace Trellis.Base.CNDate;

public partial class ChineseCalendar
{
    /// <summary>The words of <see cref="ChinaDate"/>, with three years of its own and one more at the end.</summary>
    static readonly long[] LunarDateArray =
    [
        .. Enumerable.Range(MinYear, MaxYear - MinYear + 1).Select(year => year switch
        {
            1954 => 0x0A5B0,
            1956 => 0x052B0,
            1978 => 0x0B6A0,
            2050 => 0x14B63,
            _ => ChinaDate.lunarInfo[year - MinYear],
        }),
    ];

    static readonly LunarYearTable years = new(LunarDateArray);

    /// <summary>The days in a lunar year.</summary>
    public static int GetChineseYearDays(int year) => years[year].Days;

    /// <summary>The number of a lunar year's leap month, or 0.</summary>
    public static int GetChineseLeapMonth(int year) => years[year].LeapMonth;

    /// <summary>The days in a lunar year's leap month, or 0.</summary>
    public static int GetChineseLeapMonthDays(int year) => years[year].LeapMonthDays;

    /// <summary>The days in an ordinary lunar month.</summary>
    public static int GetChineseMonthDays(int year, int month) => BitTest32((int)years[year].Word & 0xFFFF, 16 - month) ? 30 : 29;

    /// <summary>Whether a bit is set.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The position is not 0 to 31.</exception>
    public static bool BitTest32(int num, int bitpostion) =>
        bitpostion is >= 0 and <= 31
            ? (num & (1 << bitpostion)) != 0
            : throw OutOfRange(FormattableString.Invariant($"Error Param: bitpostion[0-31]:{bitpostion}"));
}
