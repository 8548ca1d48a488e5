namespace Trellis.Base.CNDate;

/// <summary>Consecutive lunar years, and the way between their dates and a count of days from <see cref="FirstDay"/>.</summary>
sealed class LunarYearTable(long[] words)
{
    public const int FirstYear = 1900;

    /// <summary>The lunar new year of 1900.</summary>
    public static readonly DateTime FirstDay = new(1900, 1, 31);

    public LunarYear this[int year] =>
        year >= FirstYear && year - FirstYear < words.Length
            ? new LunarYear(words[year - FirstYear])
            : throw new ArgumentOutOfRangeException(nameof(year));

    /// <summary>The lunar date so many days after the first. The day before the first is day 0 of its month.</summary>
    public (int Year, LunarMonth Month, int Day) DateAt(int offset)
    {
        var year = FirstYear;
        while (offset >= this[year].Days)
            offset -= this[year++].Days;

        foreach (var month in this[year].Months())
        {
            if (offset < month.Days)
                return (year, month, offset + 1);
            offset -= month.Days;
        }
        throw new System.Diagnostics.UnreachableException("A year is as long as its months.");
    }

    /// <summary>The days from the first day to the start of a month.</summary>
    public int DaysBefore(int year, LunarMonth month) =>
        Enumerable.Range(FirstYear, year - FirstYear).Sum(earlier => this[earlier].Days)
        + this[year].Months().TakeWhile(earlier => earlier != month).Sum(earlier => earlier.Days);
}
