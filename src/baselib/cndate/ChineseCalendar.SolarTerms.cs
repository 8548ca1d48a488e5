using System.Globalization;

namespace Trellis.Base.CNDate;

public partial class ChineseCalendar
{
    const double MinutesPerSolarYear = 525948.76;

    static readonly string[] SolarTerm = ChinaDate.solarTerm;
    static readonly int[] sTermInfo = ChinaDate.sTermInfo;

    /// <summary>The solar term that falls on the day, or empty.</summary>
    public string ChineseTwentyFourDay => TermsOfTheYear().FirstOrDefault(term => term.Day == _date.DayOfYear)?.Name ?? "";

    /// <summary>The year's next solar term with its date, as 立春[2024-02-04]; empty after the last.</summary>
    public string ChineseTwentyFourNextDay => TermsOfTheYear().FirstOrDefault(term => term.Day > _date.DayOfYear)?.Text ?? "";

    /// <summary>The year's previous solar term with its date; empty before the first.</summary>
    public string ChineseTwentyFourPrevDay => TermsOfTheYear().LastOrDefault(term => term.Day < _date.DayOfYear)?.Text ?? "";

    IEnumerable<Term> TermsOfTheYear() => SolarTerm.Zip(sTermInfo, (name, minutesIntoYear) =>
    {
        var minutes = (_date.Year - MinYear) * MinutesPerSolarYear + minutesIntoYear;
        var milliseconds = Math.Round(minutes * TimeSpan.MillisecondsPerMinute, MidpointRounding.AwayFromZero);
        return new Term(name, ChinaDate.FirstSolarTerm.AddMilliseconds(milliseconds));
    });

    sealed record Term(string Name, DateTime Moment)
    {
        public int Day => Moment.DayOfYear;

        public string Text => string.Create(CultureInfo.InvariantCulture, $"{Name}[{Moment:yyyy-MM-dd}]");
    }
}
