using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Wardrobia.Desktop;

/// <summary>Draws on the processor and copies the picture into the window, whatever format its pixels have.</summary>
sealed unsafe class CpuSurface(SDL_Window* window) : ISurface
{
    /// <summary>Skia's quickest routines are those for its own order of channels.</summary>
    static readonly SDL_PixelFormat Format =
        SKImageInfo.PlatformColorType == SKColorType.Bgra8888 ? SDL_PIXELFORMAT_BGRX32 : SDL_PIXELFORMAT_RGBX32;

    SKBitmap? bitmap;
    SKCanvas? canvas;

    public static CpuSurface? TryCreate(SDL_Window* window)
    {
        // SDL would try OpenGL once more, and make the window anew to do so. X11 takes plain pixels.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        return window is not null && SDL_GetWindowSurface(window) is not null ? new CpuSurface(window) : null;
    }

    public SKCanvas Begin(SKSizeI pixels)
    {
        if (bitmap?.Info.Size != pixels)
        {
            Dispose();
            bitmap = new SKBitmap(pixels.Width, pixels.Height);
            canvas = new SKCanvas(bitmap);
        }

        return canvas!;
    }

    public void Present()
    {
        var shown = SDL_GetWindowSurface(window);
        if (shown is null || bitmap is null)
            return;

        var (width, height) = (Math.Min(bitmap.Width, shown->w), Math.Min(bitmap.Height, shown->h));
        SDL_ConvertPixels(width, height, Format, bitmap.GetPixels(), bitmap.RowBytes, shown->format, shown->pixels, shown->pitch);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        canvas?.Dispose();
        bitmap?.Dispose();
    }
}
