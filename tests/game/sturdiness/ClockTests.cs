using System.Globalization;

namespace Wardrobia.Tests.Sturdiness;

/// <summary>What comes once a day comes on a later date than the last time, whichever way the clock was put.</summary>
public class ClockTests
{
    [FreshTheory]
    [InlineData("2026-03-13 23:59", "2026-03-14 00:01", true)]
    [InlineData("2026-02-20 10:00", "2026-03-14 10:00", true)]
    [InlineData("2025-12-31 22:00", "2026-01-01 08:00", true)]
    [InlineData("2026-03-14 00:00", "2026-03-14 23:59", false)]
    [InlineData("2026-03-14 23:00", "2026-03-14 08:00", false)]
    [InlineData("2026-03-20 10:00", "2026-03-14 10:00", false)] // The clock put back by days,
    [InlineData("2026-04-01 10:00", "2026-03-14 10:00", false)] // into the month before,
    [InlineData("2027-01-01 10:00", "2026-03-14 10:00", false)] // or into the year before.
    public void A_day_is_new_only_when_its_date_is_after_the_last_one(string last, string today, bool isNew)
    {
        var invariant = CultureInfo.InvariantCulture;
        using var game = new Playtest(new() { Start = At(today) });
        var before = At(last).DateTime;
        Preferences.SetString("BeforeDateTime", before.ToString(invariant)); // The ladder's
        Preferences.SetString("lastDay", before.ToString("M/d/yyyy h:mm:ss tt", invariant)); // The publisher's
        GrowRoadAndPKManager.Instance.ABGroup = ABTestManager.LadderGroup;
        RankManager.Instance.TodayUpCount = 3;

        game.ToHome();

        var dayFirst = $"\"day_first\":{(isNew ? "true" : "false")},";
        Assert.Contains(dayFirst, Assert.Single(game.Published("app_open {\"count\"")));
        Assert.Equal(isNew ? 0 : 3, RankManager.Instance.TodayUpCount);
        Assert.Equal(isNew ? At(today).Date : before.Date, DateTime.Parse(Preferences.GetString("BeforeDateTime"), invariant).Date);

        static DateTimeOffset At(string text) =>
            DateTimeOffset.ParseExact(text + " +1", "yyyy-MM-dd HH:mm z", CultureInfo.InvariantCulture);
    }
}
