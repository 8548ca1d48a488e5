using SDL;
using static SDL.SDL_EventType;

namespace Wardrobia.Bench;

/// <summary>What a frame cost, from its events to its finished picture.</summary>
/// <param name="Bytes">Managed allocation on the game's thread.</param>
readonly record struct FrameCost(double Milliseconds, long Bytes);

/// <summary>Plays the game in its window in real time, through real presses, and notes the cost of every frame.</summary>
sealed class Player : IDisposable
{
    const float FramesPerSecond = 60;
    const double Patience = 60;

    readonly FramePacer pacer;
    readonly List<FrameCost> frames = [];
    Exception? thrown;

    public Player(string dataFolder)
    {
        Log.Written += entry => thrown ??= entry.Exception;
        Game = new DesktopGame(dataFolder, SettingsFile);
        OpenGl.StopWaitingForVsync();
        pacer = new FramePacer();
    }

    public static string SettingsFile => Path.Combine(AppContext.BaseDirectory, ProductSettings.FileName);

    public DesktopGame Game { get; }

    public FrameCost LastFrame => frames[^1];

    /// <summary>The frames that some stretch of play took.</summary>
    public FrameCost[] During(Action play)
    {
        var first = frames.Count;
        play();
        return [.. frames[first..]];
    }

    public Player Frame()
    {
        var seconds = pacer.WaitForNextFrame(FramesPerSecond);
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        Game.Frame(seconds);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        OpenGl.Finish();
        frames.Add(new FrameCost(Stopwatch.GetElapsedTime(start).TotalMilliseconds, bytes));
        if (thrown is not null)
            throw new BenchFailure($"The game threw {thrown}");
        return Stage.HasFocus ? this : throw new BenchFailure("The window lost the focus.");
    }

    public Player Wait(double seconds)
    {
        for (var until = Clock.UnscaledTime + seconds; Clock.UnscaledTime < until;)
            Frame();
        return this;
    }

    /// <summary>Runs frames until the node would take a press.</summary>
    public Player WaitFor(string path)
    {
        for (var until = Clock.UnscaledTime + Patience; !CanPress(path); Frame())
            if (Clock.UnscaledTime > until)
                throw new BenchFailure($"{path} never came within reach.");
        return this;
    }

    public Player Tap(string path)
    {
        WaitFor(path);
        var point = CentreOf(path);
        Send(SDL_EVENT_MOUSE_BUTTON_DOWN, point);
        Frame();
        Send(SDL_EVENT_MOUSE_BUTTON_UP, point);
        return Frame();
    }

    /// <summary>A whole click, for the next frame to find.</summary>
    public void Click(string path)
    {
        Send(SDL_EVENT_MOUSE_BUTTON_DOWN, CentreOf(path));
        Send(SDL_EVENT_MOUSE_BUTTON_UP, CentreOf(path));
    }

    /// <summary>Drags a list up and back again and again, so that it moves in every frame.</summary>
    public void Scroll(string path, int frameCount, Action? afterEachFrame = null)
    {
        const float Stroke = 1000, UnitsPerFrame = 20;
        var start = CentreOf(path);
        Send(SDL_EVENT_MOUSE_BUTTON_DOWN, start);
        for (var frame = 1; frame <= frameCount; frame++)
        {
            var lift = Stroke - Math.Abs(frame * UnitsPerFrame % (2 * Stroke) - Stroke);
            Send(SDL_EVENT_MOUSE_MOTION, start + new Vector2(0, lift));
            Frame();
            afterEachFrame?.Invoke();
        }

        Send(SDL_EVENT_MOUSE_BUTTON_UP, start);
    }

    public void Dispose() => Game.Dispose();

    public static bool CanPress(string path) =>
        ShownNodes.Find(path) is { } node && ShownNodes.TakesPressAt(node, node.ScreenRect.Center);

    static Vector2 CentreOf(string path) => ShownNodes.Find(path)!.ScreenRect.Center;

    unsafe void Send(SDL_EventType type, Vector2 position)
    {
        var at = Game.Window.Viewport.ToWindow(position);
        var mouse = type == SDL_EVENT_MOUSE_MOTION
            ? new SDL_Event { motion = new() { type = type, x = at.X, y = at.Y } }
            : new SDL_Event { button = new() { type = type, x = at.X, y = at.Y, button = (byte)SDLButton.SDL_BUTTON_LEFT } };
        SDL3.SDL_PushEvent(&mouse);
    }
}
