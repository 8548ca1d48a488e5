/*
 * Checks how events reach the publisher: the exact text of their values, the calls that are turned
 * away, and the timed reports of run time and screen time. The tests raise events or let game time
 * pass, then compare the published lines.
 */
using System.Globalization;
using static Wardrobia.Tests.Journals;

namespace Wardrobia.Tests;

public class PublisherTests
{
    [FreshFact]
    public void Values_are_written_to_the_byte_in_any_culture()
    {
        // Swedish has a decimal comma and, in the usual culture data, a minus sign that is not the
        // ASCII one, so it exposes numbers written by culture.
        CultureInfo.CurrentCulture = new CultureInfo("sv-SE");
        using var game = new Playtest().Frame();
        (object? Value, string Json)[] cases =
        [
            ("赢é\u007f\u0001/", @"""\u8D62\u00E9\u007F\u0001/"""),
            ("\"\\\b\t\n\f\r", @"""\""\\\b\t\n\f\r"""),
            (-7, "-7"), (5_000_000_000, "5000000000"), (true, "true"), (null, "null"),
            (20.0, "20.0"), (0.1 + 0.2, "0.3"), (1e20, "1E+20"), (0.0123f, "0.0122999995946884"),
            (double.NaN, "\"NaN\""), (double.PositiveInfinity, "\"Infinity\""), (float.NegativeInfinity, "\"-Infinity\""),
        ];

        // The second pair shows that an odd value leaves the text after it whole.
        foreach (var (value, _) in cases)
            AnalyticsController.Event("x", "z", value, "a", 1);

        // Fractions have up to 15 digits: 0.1 + 0.2 gives 0.3, while 0.0123f shows the error it
        // has as a double.
        Assert.Equal(cases.Select(it => $"x {{\"z\":{it.Json},\"a\":1,{DayOne}"), game.Published("x "));
    }

    [FreshFact]
    public void An_event_before_the_start_or_with_half_a_pair_reaches_nobody()
    {
        using var game = new Playtest();
        // No frame has run yet, so this event is dropped without an error; the single error below
        // comes from the three arguments of the other call.
        AnalyticsController.Event("x");
        game.Frame();
        AnalyticsController.Event("x", "a", 1, "b");

        Assert.Empty(game.Published("x "));
        Assert.EndsWith("args length % 2 != 0", Assert.Single(game.Errors));
    }

    [FreshFact]
    public void Run_time_is_reported_every_twenty_seconds_and_on_leaving()
    {
        // Half a second keeps the leaving clear of a tick. At 27.5 seconds 7 are left after the
        // report at 20; the 100 seconds away add nothing, and the count of twenty begins anew on
        // return, giving 27 + 20 = 47.
        using var game = new Playtest().Wait(27.5).Blur().Wait(100).Focus().Wait(20);

        Assert.Equal(
        [
            """{"_active_duration":20.0}""", """app_run {"_duration":20,""" + DayOne,
            """{"_active_duration":27.0}""", """app_run {"_duration":7,""" + DayOne,
            """{"_active_duration":47.0}""", """app_run {"_duration":20,""" + DayOne,
        ], game.Published("app_run", "{\"_active"));
    }

    [FreshFact]
    public void Screen_times_go_out_on_leaving_and_start_again_on_returning()
    {
        using var game = new Playtest().Wait(2.5);
        // Clears what the start has already counted, so that the homepage has exactly the 30
        // seconds that follow.
        OrbMgr._instance.homePageTime = 0;
        game.Wait(30);
        OrbMgr._instance.StartDressCalcTime();
        // The second leaving comes straight after the return, so its three zeros show that the
        // first one emptied the counters.
        game.Wait(12).Blur().Focus().Blur();

        (string Screen, int Seconds)[] expected =
            [("avatar", 12), ("homepage", 30), ("PK", 0), ("avatar", 0), ("homepage", 0), ("PK", 0)];
        Assert.Equal(
            expected.Select(it => $$"""gaming {"game_name":"{{it.Screen}}","_duration":{{it.Seconds}},{{DayOne}}"""),
            game.Published("gaming"));
    }
}
