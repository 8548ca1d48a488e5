/*
 * Checks the day counters that go out with published events, over several launches of the game.
 * Launch plays one session at a given moment on the test's data folder, and what one session
 * leaves for the next passes through that folder. Published then reads the publisher's journal
 * back from it.
 */
using System.Globalization;

namespace Wardrobia.Tests;

public sealed class LifetimeTests : IDisposable
{
    // The player lives in the publisher's time zone, so that both midnights fall together.
    const string Install = "2026-12-31 21:24 +8";

    readonly string folder = Directory.CreateTempSubdirectory("wardrobia-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// From the install on, _day keeps counting while user_day and user_24h stop at 2; user_24h
    /// turns at 21:24, a full day after the install. A clock set back before the install gives _day
    /// -1 and leaves the others at 1.
    /// </summary>
    [Theory]
    [InlineData("2026-12-31 23:59 +8", false, 1, 1, 1)]
    [InlineData("2027-01-01 00:23 +8", true, 1, 1, 1)] // The day turns at the minute of the install.
    [InlineData("2027-01-01 00:24 +8", true, 2, 2, 1)]
    [InlineData("2026-12-31 16:24 +0", false, 2, 2, 1)] // The same moment, where it is still yesterday.
    [InlineData("2027-01-01 21:24 +8", true, 2, 2, 2)]
    [InlineData("2027-01-02 21:24 +8", true, 3, 2, 2)]
    [InlineData("2026-12-28 12:00 +8", false, -1, 1, 1)]
    public void A_second_launch_counts_the_days_since_the_first(string when, bool isDayFirst, int day, int userDay, int user24h)
    {
        Launch(Install);
        Launch(when);

        var counters = $"\"_day\":{day},\"user_day\":{userDay},\"user_24h\":{user24h}}}";
        var dayFirst = isDayFirst ? "true" : "false";
        // Each launch publishes app_open twice, once with its own fields and once with the
        // counters alone, so the first two lines belong to the install and are skipped.
        Assert.Equal(
            [$$"""app_open {"count":2,"life_first":false,"day_first":{{dayFirst}},{{counters}}""", "app_open {" + counters],
            Published("app_open")[2..]);
        Assert.Single(Published("{\"_inst_ver\""));
    }

    /// <summary>
    /// An unreadable register date makes this launch the first day. The second date can be read,
    /// and counting the 29th itself the 31st is day 3.
    /// </summary>
    [Theory]
    [InlineData("31.12.2026 21:24", "\"_day\":1,\"user_day\":1,\"user_24h\":1}")]
    [InlineData("12/29/2026 9:24 PM", "\"_day\":3,\"user_day\":2,\"user_24h\":2}")]
    public void A_date_that_cannot_be_read_counts_as_missing(string registerDate, string counters)
    {
        FreshCopy.Run(static arguments =>
        {
            // No frame is run here, so the first app_open in the journal is the one from Launch.
            using var game = new Playtest(new() { DataFolder = arguments.folder });
            Preferences.SetString("registerDate", arguments.registerDate);
            Preferences.SetString("lastOpenDate", "yesterday");
            Preferences.SetString("lastDay", "13/45/2026");
        }, (folder, registerDate));
        Launch(Install);

        Assert.Equal("""app_open {"count":1,"life_first":true,"day_first":true,""" + counters, Published("app_open")[0]);
    }

    [Fact]
    public void A_run_keeps_the_counters_of_its_start_past_the_turn_of_the_day()
    {
        Launch(Install);
        // Ninety seconds reach 00:24:30, past the turn at 00:24, where a new launch would count
        // day 2.
        Launch("2027-01-01 00:23 +8", secondsPlayed: 90);

        var reports = Published("app_run");
        Assert.Equal(5, reports.Length); // Four in play, and one on quitting
        Assert.All(reports, report => Assert.EndsWith(Journals.DayOne, report));
    }

    /// <summary>
    /// The lambda is static and captures nothing, so all it needs travels in the tuple. One frame
    /// is run even when no time is played, and leaving the using block ends the session.
    /// </summary>
    void Launch(string when, double secondsPlayed = 0) => FreshCopy.Run(static arguments =>
    {
        using var game = new Playtest(new() { DataFolder = arguments.folder, Start = arguments.start }).Frame();
        game.Wait(arguments.secondsPlayed);
    }, (folder, start: DateTimeOffset.ParseExact(when, "yyyy-MM-dd HH:mm z", CultureInfo.InvariantCulture), secondsPlayed));

    /// <summary>
    /// A user property has no event name, so its line begins with the brace of its json, and a
    /// prefix can pick out either kind.
    /// </summary>
    string[] Published(string prefix) =>
        [.. Journals.Read(folder, "publisher", "event", "json").Where(line => line.StartsWith(prefix))];
}
