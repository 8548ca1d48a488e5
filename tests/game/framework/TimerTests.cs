/*
 * Tests the static Timer by letting game time pass and counting or ordering the calls it makes.
 * Callbacks write into one list per test instance, and each test starts a Playtest first, since
 * its frames are what move the timers on.
 */
namespace Wardrobia.Tests;

public class TimerTests
{
    readonly List<string> heard = [];

    /// <summary>
    /// An immediate call counts towards the number asked for, so three stay three. Zero or a
    /// negative number means no end: calls at 1 to 5 seconds make five, and the one at the start
    /// makes six.
    /// </summary>
    [FreshTheory]
    [InlineData(false, 3, 3)]
    [InlineData(true, 3, 3)]
    [InlineData(true, 1, 1)]
    [InlineData(false, 0, 5)]
    [InlineData(true, -1, 6)]
    public void A_timer_runs_as_often_as_it_was_asked_to(bool immediate, int times, int callsInFiveSeconds)
    {
        using var game = new Playtest();
        Timer.SetInterval(1, Note, immediate, times);

        game.Wait(5.5);

        Assert.Equal(callsInFiveSeconds, heard.Count);
    }

    [FreshFact]
    public void Cancelling_during_the_tick_neither_skips_nor_repeats_another_timer()
    {
        using var game = new Playtest();
        var first = Timer.SetInterval(1, () => heard.Add("first"));
        // The callback below captures the variable, not its value, so it sees the id assigned
        // further down before the tick.
        ulong doomed = 0;
        Timer.SetTimeout(1, () =>
        {
            Timer.ClearTimer(first);
            Timer.ClearTimer(doomed);
            // A timeout of zero set during a tick still runs within it, after the timers that were
            // already due.
            Timer.SetTimeout(0, () => heard.Add("same tick"));
        });
        Timer.SetTimeout(1, () => heard.Add("third"));
        doomed = Timer.SetTimeout(1, () => heard.Add("doomed"));

        game.Wait(1);

        Assert.Equal(["first", "third", "same tick"], heard);
    }

    [FreshFact]
    public void An_owner_cancels_the_timers_of_its_whole_class_and_late_calls_coalesce()
    {
        using var game = new Playtest();
        // Using a local puts the callback into a closure object instead of on the test itself; it
        // must still count as belonging to this class.
        var captured = "closure";
        Timer.SetTimeout(0.1f, () => heard.Add(captured));
        Timer.CallerLate(Note);
        // A different instance is passed on purpose: timers are matched by class, so those of this
        // instance are cancelled too. The two late calls that follow then merge into one.
        Timer.ClearTimer(new TimerTests());

        Timer.CallerLate(Note);
        Timer.CallerLate(Note);
        game.Wait(1);

        Assert.Equal(["note"], heard);
    }

    void Note() => heard.Add("note");
}
