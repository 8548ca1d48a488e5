using SDL;

namespace Wardrobia.Bench;

/// <summary>The processor time of the whole process, sound included, while the game's own loop runs and nobody plays.</summary>
static class Idling
{
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(3), Watching = TimeSpan.FromSeconds(15);

    public static IEnumerable<Figure> Measure()
    {
        var load = Trial.Run(LeaveAlone);
        yield return Figure.Under(2, "%", "one core's time: still dress-up screen", load.Still);
        yield return Figure.Under(0.5, "%", "one core's time: without focus", load.Unfocused);
    }

    static Load LeaveAlone(string folder)
    {
        using var player = new Player(folder);
        player.ToDressUp();
        var watching = Task.Run(() =>
        {
            var still = PercentOfOneCore();
            Send(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST);
            var unfocused = PercentOfOneCore();
            Send(SDL_EventType.SDL_EVENT_QUIT);
            return new Load(still, unfocused);
        });
        player.Game.Run();
        return watching.Result;
    }

    static double PercentOfOneCore()
    {
        Thread.Sleep(Settling);
        var before = Environment.CpuUsage.TotalTime;
        Thread.Sleep(Watching);
        return 100 * (Environment.CpuUsage.TotalTime - before) / Watching;
    }

    static unsafe void Send(SDL_EventType type)
    {
        var happening = new SDL_Event { type = (uint)type };
        SDL3.SDL_PushEvent(&happening);
    }

    sealed record Load(double Still, double Unfocused);
}
