using System.Diagnostics;

namespace Wardrobia.Desktop;

/// <summary>Keeps to the display's rate where vsync cannot: drivers may ignore it, and still frames are not drawn.</summary>
sealed class FramePacer
{
    readonly Stopwatch clock = Stopwatch.StartNew();
    TimeSpan due, previous;

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the one before.</summary>
    public float WaitForNextFrame(float framesPerSecond)
    {
        // A late frame is not made up for, so that one which waited for vsync sets the beat for those after it.
        var early = due - clock.Elapsed;
        if (early > TimeSpan.Zero)
            Sdl.Sleep(early);
        else
            due -= early;
        due += TimeSpan.FromSeconds(1 / framesPerSecond);

        var passed = clock.Elapsed - previous;
        previous += passed;
        return (float)passed.TotalSeconds;
    }

    /// <summary>Leaves the time since the last frame out of the next one.</summary>
    public void Restart() => previous = clock.Elapsed;
}
