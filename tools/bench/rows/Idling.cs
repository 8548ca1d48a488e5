/*
 * Measures how much processor time the game uses when left alone. The player brings the game to a
 * screen, then the game's own loop takes over the main thread while a background task sleeps,
 * reads the processor time and finally posts a quit event. Separate trials cover the dress-up
 * screen, the home screen, and the home screen without OpenGL.
 */
using SDL;

namespace Wardrobia.Bench;

/// <summary>The processor time of the whole process, sound included, while the game's own loop runs and nobody plays.</summary>
static class Idling
{
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(3), Watching = TimeSpan.FromSeconds(15);
    static readonly TimeSpan HomeWatching = TimeSpan.FromSeconds(10);

    /// <summary>Where OpenGL cannot load, the window draws on the processor.</summary>
    static readonly Dictionary<string, string> WithoutOpenGl = new() { ["SDL_OPENGL_LIBRARY"] = "libGL-missing.so" };

    public static IEnumerable<Figure> Measure()
    {
        var load = Trial.Run(LeaveAlone);
        yield return Figure.Under(2, "%", "one core's time: still dress-up screen", load.Still);
        yield return Figure.Under(0.5, "%", "one core's time: without focus", load.Unfocused);
        yield return Figure.AtMost(25, "%", "one core's time: home at rest, OpenGL", Trial.Run(LeaveHomeAlone));
        yield return Figure.AtMost(15, "%", "one core's time: home at rest, processor", Trial.Run(LeaveHomeAlone, WithoutOpenGl));
    }

    static Load LeaveAlone(string folder)
    {
        using var player = new Player(folder);
        player.ToDressUp();
        // Has to start before Run, which holds this thread until the quit event arrives.
        var watching = Task.Run(() =>
        {
            var still = PercentOfOneCore(Watching);
            // Pushes only the event, so the game reacts as if it had lost the focus. The next
            // measurement settles again before it counts.
            Send(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST);
            var unfocused = PercentOfOneCore(Watching);
            Send(SDL_EventType.SDL_EVENT_QUIT);
            return new Load(still, unfocused);
        });
        player.Game.Run();
        // Waits for the task, and passes on a failure in it.
        return watching.Result;
    }

    /// <summary>The home screen's showcase slides every few seconds, and its decorations never stop.</summary>
    static double LeaveHomeAlone(string folder)
    {
        using var player = new Player(folder);
        player.ToHome();
        var watching = Task.Run(() =>
        {
            var load = PercentOfOneCore(HomeWatching);
            Send(SDL_EventType.SDL_EVENT_QUIT);
            return load;
        });
        player.Game.Run();
        return watching.Result;
    }

    static double PercentOfOneCore(TimeSpan watching)
    {
        Thread.Sleep(Settling);
        var before = Environment.CpuUsage.TotalTime;
        Thread.Sleep(watching);
        // The share is of one core: 0.3 s of processor time in 15 s gives 2, and two busy cores
        // would give 200.
        return 100 * (Environment.CpuUsage.TotalTime - before) / watching;
    }

    static unsafe void Send(SDL_EventType type)
    {
        // SDL copies the event into its queue, so a local is enough, and it accepts pushes from
        // other threads.
        var happening = new SDL_Event { type = (uint)type };
        SDL3.SDL_PushEvent(&happening);
    }

    sealed record Load(double Still, double Unfocused);
}
