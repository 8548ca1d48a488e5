using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Wardrobia.Desktop;

/// <summary>The native window and the means to draw in it: OpenGL where there is any, else the processor.</summary>
public sealed unsafe class Window : IDisposable
{
    // Sizes count in steps of 9x16 points, so that the screen fills the window exactly.
    const int StepWidth = 9, StepHeight = 16;
    const int UsualSteps = 60, FewestSteps = 20;

    const int TitleBarAllowance = 40;
    const int IconSize = 128;
    const float UsualRefreshRate = 60;

    readonly ISurface surface;
    bool needsRepaint;

    /// <summary>That of OpenGL's pixels, so that a picture from the processor is copied in as it is.</summary>
    internal const SKColorType PictureFormat = GlSurface.Format;

    /// <summary>The window stays hidden until there is a game to <see cref="Show"/> in it.</summary>
    internal Window(string title, SKSizeI size)
    {
        GlSurface.ChooseFormat();
        Handle = Create(title, size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var refusal = $"for want of an OpenGL window: {SDL_GetError()}";
        if (Handle is not null && GlSurface.TryCreate(Handle, out refusal) is { } accelerated)
        {
            surface = accelerated;
            Log.Info("Drawing with OpenGL.");
        }
        else
        {
            Log.Info($"Drawing on the processor, {refusal}");
            SDL_DestroyWindow(Handle);
            Handle = Create(title, size, 0);
            surface = CpuSurface.TryCreate(Handle) ?? throw new CannotStartException($"it gets no window ({SDL_GetError()}).");
        }

        SDL_SetWindowMinimumSize(Handle, FewestSteps * StepWidth, FewestSteps * StepHeight);
    }

    public Viewport Viewport { get; private set; }

    /// <summary>Frames a second of the display that the window is on.</summary>
    public float RefreshRate { get; private set; } = UsualRefreshRate;

    /// <summary>What the window showed is lost, or no longer fits it.</summary>
    public bool NeedsRepaint => needsRepaint || !surface.HoldsLastPicture;

    /// <summary>540x960 at the display's scale, or the largest 9:16 below that for which the display has room.</summary>
    internal static SKSizeI FittingSize
    {
        get
        {
            var scale = Sdl.DisplayScale;
            var steps = (int)(UsualSteps * scale);
            SDL_Rect room;
            if (SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room))
                steps = Math.Min(steps, Math.Min(room.w / StepWidth, (room.h - (int)(TitleBarAllowance * scale)) / StepHeight));
            return new SKSizeI(steps * StepWidth, steps * StepHeight);
        }
    }

    internal SDL_Window* Handle { get; }

    public SKCanvas BeginDrawing() => surface.Begin(Viewport.Pixels);

    /// <summary>The canvas that <see cref="BeginDrawing"/> gave holds what the window shows, so only changes need drawing.</summary>
    public bool HoldsLastPicture => !NeedsRepaint;

    /// <param name="changed">The pixels drawn since the last picture; null for all of them.</param>
    public void Present(IReadOnlyList<SKRectI>? changed = null)
    {
        surface.Present(changed);
        needsRepaint = false;
    }

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(Handle);
    }

    internal void WarmUp() => surface.WarmUp();

    internal void Show(Sprite icon)
    {
        SetIcon(icon);
        SDL_ShowWindow(Handle);
        Invalidate();
    }

    /// <summary>The window was uncovered, resized or moved to another display.</summary>
    internal void Invalidate()
    {
        int width, height, pixelWidth, pixelHeight;
        SDL_GetWindowSize(Handle, &width, &height);
        SDL_GetWindowSizeInPixels(Handle, &pixelWidth, &pixelHeight);
        Viewport = new Viewport(new SKSizeI(pixelWidth, pixelHeight), new Vector2(width, height));

        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
        RefreshRate = mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate;
        needsRepaint = true;
    }

    static SDL_Window* Create(string title, SKSizeI size, SDL_WindowFlags flags) =>
        SDL_CreateWindow(title, size.Width, size.Height, flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);

    void SetIcon(Sprite icon)
    {
        using var bitmap = new SKBitmap(IconSize, IconSize, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Renderer.DrawSprite(canvas, icon, bitmap.Info.Rect);
        var picture = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        Sdl.Check(SDL_SetWindowIcon(Handle, picture), "set the window's icon");
        SDL_DestroySurface(picture);
    }
}
