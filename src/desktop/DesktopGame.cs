using Wardrobia.Offline;
using Wardrobia.Views;

namespace Wardrobia.Desktop;

/// <summary>The game in its window. Either <see cref="Run"/> it, or call <see cref="Frame"/> from a loop of your own.</summary>
public sealed class DesktopGame : IDisposable
{
    readonly Sdl sdl = new();
    readonly Surround surround = new();
    readonly EventPump events;
    readonly Keyboard keyboard;
    readonly Speaker speaker = new();

    /// <exception cref="CannotStartException">There is no display, or it gives no window.</exception>
    public DesktopGame(string dataFolder, ProductSettings settings)
    {
        Window = new Window("Wardrobia");
        events = new EventPump(Window);
        keyboard = new Keyboard(Window);

        Stage.Boot(new Host
        {
            DataFolder = dataFolder,
            Device = new ThisComputer(Window),
            Shell = new DesktopShell(settings.Links.Store),
            Services = OfflineServices.Create(),
        });
        StartScene.Load(settings);
        Window.Show(icon: Resources.Require<Sprite>("WindowIcon"));
    }

    public Window Window { get; }

    public bool IsClosing => events.QuitRequested;

    public void Run()
    {
        var pacer = new FramePacer();
        while (!IsClosing)
        {
            Frame(pacer.WaitForNextFrame(Window.RefreshRate));
            if (Stage.HasFocus || IsClosing)
                continue;

            EventPump.WaitForEvent();
            pacer.Restart();
        }
    }

    /// <summary>Takes in what has happened, moves the game on if it has the focus, and draws if anything has changed.</summary>
    public void Frame(float seconds)
    {
        events.Pump();
        if (Stage.HasFocus)
            Stage.Frame(seconds);
        if (Stage.NeedsRedraw || Window.NeedsRepaint)
            Draw();
        keyboard.Follow(Input.Focused);
        speaker.IsPaused = !Stage.HasFocus;
    }

    public void Dispose()
    {
        speaker.Dispose();
        Stage.Quit();
        surround.Dispose();
        Window.Dispose();
        sdl.Dispose();
    }

    void Draw()
    {
        var canvas = Window.BeginDrawing();
        surround.Draw(canvas, Window.Viewport);
        Renderer.DrawScreen(canvas, Window.Viewport.Screen);
        Window.Present();
    }
}
