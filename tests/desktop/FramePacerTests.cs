/*
 * Checks that waiting holds frames to the display's rate and reports the time honestly.
 */
using System.Diagnostics;

public class FramePacerTests
{
    [Fact]
    public void Frames_come_no_faster_than_the_display_shows_them()
    {
        // Thirteen frames span twelve gaps, 0.2 s, less 1 ms of slack.
        const double Twelve = 12 / 60.0 - 0.001;
        var (clock, pacer) = (Stopwatch.StartNew(), new FramePacer());
        var seconds = Enumerable.Range(0, 13).Sum(_ => pacer.WaitForNextFrame(60));

        Assert.True(clock.Elapsed.TotalSeconds >= Twelve, $"13 frames in {clock.Elapsed.TotalMilliseconds} ms");
        Assert.InRange(seconds, Twelve, clock.Elapsed.TotalSeconds);
    }
}
