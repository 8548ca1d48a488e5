namespace Trellis.Base.CNDate;

/// <summary>
/// A lunar year packed in one word. Bits 0 to 3 are the number of its leap month, or 0. Bits 15 down to 4 are set
/// for the months 1 to 12 that have 30 days instead of 29, and bit 16 says the same of the leap month.
/// </summary>
readonly record struct LunarYear(long Word)
{
    public int LeapMonth => (int)(Word & 0xF);

    public int LeapMonthDays => LeapMonth == 0 ? 0 : DaysByBit(16);

    public int Days => 12 * 29 + (int)long.PopCount(Word & 0xFFF0) + LeapMonthDays;

    public int MonthDays(int month) => DaysByBit(16 - month);

    /// <summary>The months in order, the leap month following the ordinary month of its number.</summary>
    public IEnumerable<LunarMonth> Months()
    {
        for (var number = 1; number <= 12; number++)
        {
            yield return new(number, IsLeap: false, MonthDays(number));
            if (number == LeapMonth)
                yield return new(number, IsLeap: true, LeapMonthDays);
        }
    }

    int DaysByBit(int bit) => 29 + (int)((Word >> bit) & 1);
}

readonly record struct LunarMonth(int Number, bool IsLeap, int Days);
