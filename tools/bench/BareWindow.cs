/*
 * Opens and shows a window, then lets the caller paint it one frame per call to Draw, without
 * waiting for vsync.
 */
using SkiaSharp;

namespace Wardrobia.Bench;

/// <summary>The game's window without the game.</summary>
sealed unsafe class BareWindow : IDisposable
{
    readonly Sdl sdl = new();
    readonly Window window = new("Wardrobia", Window.FittingSize);

    public BareWindow()
    {
        SDL.SDL3.SDL_ShowWindow(window.Handle);
        window.Invalidate();
        OpenGl.StopWaitingForVsync();
    }

    public void Draw(Action<SKCanvas, SKRect> draw)
    {
        draw(window.BeginDrawing(), window.Viewport.Screen);
        window.Present();
        OpenGl.Finish();
    }

    /// <summary>
    /// Reverses the order of the field initialisers, which create sdl before the window.
    /// </summary>
    public void Dispose()
    {
        window.Dispose();
        sdl.Dispose();
    }
}
