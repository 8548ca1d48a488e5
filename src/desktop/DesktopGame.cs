using SkiaSharp;
using Wardrobia.Offline;
using Wardrobia.Views;

namespace Wardrobia.Desktop;

/// <summary>The game in its window. Either <see cref="Run"/> it, or call <see cref="Frame"/> from a loop of your own.</summary>
public sealed class DesktopGame : IDisposable
{
    /// <summary>After this long with nothing drawn and no event, frames come only often enough to keep timers on time.</summary>
    const float SecondsBeforeDozing = 1;

    static readonly TimeSpan DozingFrame = TimeSpan.FromMilliseconds(50);

    readonly Sdl sdl;
    readonly Surround surround = new();
    readonly EventPump events;
    readonly Keyboard keyboard;
    readonly Speaker speaker = new();
    float stillSeconds;

    /// <summary>The dimmers' tint that the window's sides show.</summary>
    Color sidesVeil;

    /// <summary>Returns with the first picture in the window.</summary>
    /// <exception cref="CannotStartException">There is no display, or it gives no window.</exception>
    /// <exception cref="InvalidDataException">The settings are missing or malformed.</exception>
    public DesktopGame(string dataFolder, string settingsFile)
    {
        NativeHeap.KeepLean();

        // Waking the display and OpenGL takes about as long as loading the game, so the two go side by side, and the
        // first picture is painted on the processor meanwhile. Skia wakes on a third thread.
        _ = Task.Run(WakeSkia);
        var loading = Task.Run(() => Load(dataFolder, ProductSettings.Load(settingsFile)));
        sdl = new Sdl();
        var size = Window.FittingSize;
        var painting = PaintFirstPicture(loading, size);
        Window = new Window("Wardrobia", size);
        events = new EventPump(Window);
        keyboard = new Keyboard(Window);
        Window.WarmUp();
        using var firstPicture = painting.GetAwaiter().GetResult();

        Window.Show(icon: Resources.Require<Sprite>("WindowIcon"));
        Draw(firstPicture);
    }

    public Window Window { get; }

    public bool IsClosing => events.QuitRequested;

    public void Run()
    {
        var pacer = new FramePacer();
        while (!IsClosing)
        {
            var mayRest = !Stage.HasFocus || stillSeconds > SecondsBeforeDozing;
            if (mayRest && EventPump.WaitForEvent(Stage.HasFocus ? DozingFrame : Timeout.InfiniteTimeSpan))
                pacer.Restart();
            Frame(pacer.WaitForNextFrame(Window.RefreshRate));
        }
    }

    /// <summary>Takes in what has happened, moves the game on if it has the focus, and draws if anything has changed.</summary>
    public void Frame(float seconds)
    {
        stillSeconds = events.Pump() ? 0 : stillSeconds + seconds;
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

    static void Load(string dataFolder, ProductSettings settings)
    {
        Stage.Boot(new Host
        {
            DataFolder = dataFolder,
            Device = new ThisComputer(),
            Shell = new DesktopShell(settings.Links.Store),
            Services = OfflineServices.Create(),
        });
        StartScene.Load(settings);
    }

    /// <summary>Skia's first paint reads the system's font configuration, and its first surface sets up its pipelines: 20 to 30 ms.</summary>
    static void WakeSkia()
    {
        using var paint = new SKPaint();
        using var surface = SKSurface.Create(new SKImageInfo(1, 1));
        surface.Canvas.DrawPaint(paint);
    }

    /// <summary>
    /// The first picture is painted on the processor, beside the making of the window. On the graphics card it would wait
    /// for the driver to compile the programs of every kind of drawing on the screen; copying a picture in takes only one.
    /// </summary>
    async Task<SKImage> PaintFirstPicture(Task loading, SKSizeI pixels)
    {
        await loading.ConfigureAwait(ConfigureAwaitOptions.ForceYielding);
        var viewport = new Viewport(pixels, new Vector2(pixels.Width, pixels.Height));
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height, Window.PictureFormat, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Black);
        Renderer.DrawScreen(surface.Canvas, viewport.Screen);
        surround.Draw(surface.Canvas, viewport, Renderer.WindowVeil);
        return surface.Snapshot();
    }

    /// <summary>Copies in a picture painted for this size of window, or draws anew if the window came out otherwise.</summary>
    void Draw(SKImage picture)
    {
        if (picture.Info.Size != Window.Viewport.Pixels)
        {
            Draw();
            return;
        }

        Window.BeginDrawing().DrawImage(picture, 0, 0, SKSamplingOptions.Default);
        Window.Present();
        (stillSeconds, sidesVeil) = (0, Renderer.WindowVeil);
    }

    /// <summary>
    /// Draws only what changed where the window still holds the last picture, else the whole window. The sides are drawn
    /// again when a dimmer comes, goes or fades.
    /// </summary>
    void Draw()
    {
        var canvas = Window.BeginDrawing();
        if (Window.HoldsLastPicture)
        {
            var changed = Renderer.DrawChanges(canvas, Window.Viewport.Screen);
            if (Renderer.WindowVeil != sidesVeil)
            {
                DrawSides(canvas);
                changed = null;
            }

            if (changed is not { Count: 0 })
                Window.Present(changed);
        }
        else
        {
            canvas.Clear(SKColors.Black);
            Renderer.DrawScreen(canvas, Window.Viewport.Screen);
            DrawSides(canvas);
            Window.Present();
        }

        stillSeconds = 0;
    }

    void DrawSides(SKCanvas canvas)
    {
        surround.Draw(canvas, Window.Viewport, Renderer.WindowVeil);
        sidesVeil = Renderer.WindowVeil;
    }
}
