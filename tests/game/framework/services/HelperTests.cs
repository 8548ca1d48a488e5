/*
 * Tests a mixed set of helpers: clock texts, colours, shuffling, repeating timers, double taps,
 * number animations, the scrolling backdrop and the day marks. The pure conversions run without a
 * game; the others start a Playtest and move its clock, because their results depend on game time.
 * The last test also runs a second game on the same data folder to see what survives a restart.
 */
using Wardrobia.Views;
using static PebbleTools.TimeFormat;

namespace Wardrobia.Tests;

public class HelperTests
{
    /// <summary>
    /// 3725 seconds are 1 hour, 2 minutes and 5 seconds; a format without a part drops it and does
    /// not carry it over. Negative time shows as zero, and hours may grow past two digits.
    /// </summary>
    [Theory]
    [InlineData(3725, HMS, "01:02:05")]
    [InlineData(3725, HM, "01:02")]
    [InlineData(3725, MS, "02:05")]
    [InlineData(-5, MS, "00:00")]
    [InlineData(360_000, H, "100")]
    public void Seconds_are_written_as_a_clock_does(int seconds, PebbleTools.TimeFormat format, string text) =>
        Assert.Equal(text, new PebbleTools().GetTimeToHMS(seconds, format));

    [Fact]
    public void Colours_go_to_and_from_hex()
    {
        // Eight digits bring their own alpha, so the 7 is ignored; with six digits the second
        // argument becomes the alpha, written as 07.
        Assert.Equal("FF000080", Utility.ColorToHex(Utility.HexToColor("#FF000080", 7)));
        Assert.Equal("12AB3407", Utility.ColorToHex(Utility.HexToColor("0x12ab34", 7)));
        // Each channel is clamped to 0 to 1 and then rounded: 0.5 times 255 is 127.5, which gives
        // 128, or 80 in hex.
        Assert.Equal("80FF00FF", Utility.ColorToHex(new Color(0.5f, 1.2f, -0.1f)));
        Assert.Throws<ArgumentOutOfRangeException>(() => Utility.HexToColor("#FFF"));
        Assert.Throws<FormatException>(() => Utility.HexToColor("GG0000"));
    }

    [FreshFact]
    public void Shuffling_moves_every_item_into_the_new_list()
    {
        using var game = new Playtest();
        List<int> items = [.. Enumerable.Range(0, 30)];

        var shuffled = items.ShuffleList();

        Assert.Empty(items);
        Assert.NotEqual(Enumerable.Range(0, 30), shuffled);
        // Sorting the result brings back 0 to 29, so no item was lost or doubled on the way.
        Assert.Equal(Enumerable.Range(0, 30), shuffled.Order());
    }

    /// <summary>
    /// Each bar marks a second about to pass. The call made at once is not part of the count, so a
    /// count of 2 gives three a's, and the e comes with the last. With -1 there is no end, and an e
    /// follows each a.
    /// </summary>
    [FreshTheory]
    [InlineData(true, 2, "a|a|ae|")]
    [InlineData(false, 1, "|ae||")]
    [InlineData(false, -1, "|ae|ae|ae")]
    public void An_interval_repeats_and_ends(bool atOnce, int count, string eachSecond)
    {
        using var game = new Playtest();
        var calls = "";
        Tools.Instance.RepeatInterval(atOnce, count, 1, () => calls += "a", () => calls += "e");
        for (var second = 0; second < 3; second++, game.Wait(1))
            calls += "|";

        Assert.Equal(eachSecond, calls);
    }

    [FreshFact]
    public void A_spawned_timer_ticks_until_it_completes()
    {
        using var game = new Playtest();
        var calls = "";
        // Three ticks fit into 3.5 seconds and none comes at the start. The wait runs on to six
        // seconds to show that nothing follows the completion.
        Utility.TimerSpawn(0, 1, 3.5f, () => calls += "s", () => calls += "!");
        game.Wait(6);

        Assert.Equal("sss!", calls);
    }

    [FreshFact]
    public void A_double_tap_is_measured_from_the_first_press()
    {
        using var game = new Playtest();
        game.EmptyScreen();

        // The presses are judged at 1, 1.1, 1.25, 1.4 and 1.6 seconds. The second and third come
        // 0.1 and 0.25 after the first and count as double. The fourth is 0.4 after it and begins
        // a new series, although only 0.15 separates it from the third, and the fifth pairs with
        // the fourth.
        Assert.Equal([false, true, true, false, true], new[] { 1, 0.1f, 0.15f, 0.15f, 0.2f }.Select(PressAfter));

        bool PressAfter(float seconds)
        {
            Input.Press(Input.Mouse, Vector2.One);
            game.Frame(seconds);
            return Utility.TapClickDouble();
        }
    }

    [FreshFact]
    public void A_new_count_replaces_the_one_before_when_its_wait_is_over()
    {
        using var game = new Playtest();
        game.EmptyScreen(Widgets.Label("count", "", TextStyle.Number).As(out Text text));
        int Shown() => int.Parse(game.TextOf("Empty/count")!);

        PebbleTools.Instance.TextValueChangeAnim(text, 0, 900, 5, 0);
        game.Wait(1);
        // The last two arguments are the duration and the wait. This count is asked for first but
        // starts last, after two seconds, while the one below starts after one.
        PebbleTools.Instance.TextValueChangeAnim(text, 0, 500, 5, 2);
        PebbleTools.Instance.TextValueChangeAnim(text, 10, 20_000_001, 1, 1);

        var atCall = Shown();
        Assert.InRange(atCall, 1, 899);
        game.Wait(0.9);
        Assert.InRange(Shown(), atCall + 1, 899); // The first count runs on through both waits.
        game.Wait(0.6);
        // Half a second into the big count, which took over from the first when its own wait
        // ended.
        Assert.InRange(Shown(), 901, 20_000_000);
        game.Wait(0.6);
        Assert.InRange(Shown(), 0, 100); // The longer wait ends last, and its count starts over the finished one.
        game.Wait(5).See("Empty/count", "500");
    }

    [FreshFact]
    public void Two_scrolling_pictures_stay_edge_to_edge_lap_after_lap()
    {
        using var game = new Playtest();
        game.EmptyScreen(Widgets.Group("first").As(out var first), Widgets.Group("second").At(-5384, 0).As(out var second));
        PebbleTools.Instance.SetScreenEffect(first, second);

        game.Wait(10);
        // In 10 seconds a picture moves 2692 units, and so 5384 in each leg of 20. One of them
        // wraps round by 10768 on the way, so the two swap sides and stay 5384 apart.
        for (var leg = 0; leg < 5; leg++, game.Wait(20))
        {
            var x = leg % 2 == 0 ? 2692 : -2692;
            Assert.Equal((x, -x), (MathF.Round(first.AnchoredPosition.X), MathF.Round(second.AnchoredPosition.X)));
        }
    }

    [FreshFact]
    public void Day_marks_and_time_away_outlast_a_restart()
    {
        // 23:00 at +09:00 is 14:00 UTC, and the later start at 00:30 is 15:30 UTC. The UTC date is
        // the same for both, so the new day must come from the local one.
        using var game = new Playtest(new() { Start = new DateTimeOffset(2026, 3, 14, 23, 0, 0, TimeSpan.FromHours(9)) });
        game.Wait(3);
        Assert.Equal(1, Helper.IsNewDay("gift"));
        Helper.SetNewDay("gift");
        Assert.Equal(0, Helper.IsNewDay("gift"));
        // The first question under a name has nothing to compare with: it gives 0 and stores the
        // present moment, which the next line reads back.
        Assert.Equal(0, TIO_TimeManager.Instance.GetOfflineTimeToInt(TimeType.Second, "away"));
        Assert.Equal(Clock.UtcNow, DateTime.FromBinary(long.Parse(Preferences.GetString("away", ""))).ToUniversalTime());
        game.Blur();

        // The lambda is static and can capture nothing, so the folder is handed over as an
        // argument.
        FreshCopy.Run(static folder =>
        {
            var pastMidnight = new DateTimeOffset(2026, 3, 15, 0, 30, 0, TimeSpan.FromHours(9));
            using var later = new Playtest(new() { DataFolder = folder, Start = pastMidnight });
            later.Wait(3);
            Assert.Equal(1, Helper.IsNewDay("gift"));
            // Both games ask three seconds after their start, so exactly 90 minutes lie between
            // them. As whole hours that is cut to 1, and asking does not move the stored moment,
            // as the 90 minutes read next show.
            Assert.Equal(1, TIO_TimeManager.Instance.GetOfflineTimeToInt(TimeType.Hour, "away"));
            Assert.Equal(90, TIO_TimeManager.Instance.GetOfflineTimeToDouble(TimeType.Minute, "away"), 3);
        }, game.DataFolder);
    }
}
