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

    /// <summary>The window's own pixels, as they were at the last picture: a new one shows nothing of it yet.</summary>
    SDL_Surface* shownBefore;

    public static CpuSurface? TryCreate(SDL_Window* window)
    {
        // SDL would try OpenGL once more, and make the window anew to do so. X11 takes plain pixels.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        return window is not null && SDL_GetWindowSurface(window) is not null ? new CpuSurface(window) : null;
    }

    public bool HoldsLastPicture { get; private set; }

    public SKCanvas Begin(SKSizeI pixels)
    {
        if (bitmap?.Info.Size != pixels)
        {
            Dispose();
            bitmap = new SKBitmap(pixels.Width, pixels.Height);
            canvas = new SKCanvas(bitmap);
            HoldsLastPicture = false;
        }

        return canvas!;
    }

    public void Present(IReadOnlyList<SKRectI>? changed = null)
    {
        var shown = SDL_GetWindowSurface(window);
        // The bitmap holds the picture all the same; the window gets all of it once it has pixels again.
        HoldsLastPicture = bitmap is not null;
        if (shown is null || bitmap is null)
        {
            shownBefore = null;
            return;
        }

        var whole = SKRectI.Create(Math.Min(bitmap.Width, shown->w), Math.Min(bitmap.Height, shown->h));
        if (changed is null || shown != shownBefore)
        {
            Copy(shown, whole);
            SDL_UpdateWindowSurface(window);
        }
        else
        {
            var rects = stackalloc SDL_Rect[changed.Count];
            var count = 0;
            for (var i = 0; i < changed.Count; i++)
                if (SKRectI.Intersect(changed[i], whole) is { IsEmpty: false } part)
                {
                    Copy(shown, part);
                    rects[count++] = new SDL_Rect { x = part.Left, y = part.Top, w = part.Width, h = part.Height };
                }

            if (count > 0)
                SDL_UpdateWindowSurfaceRects(window, rects, count);
        }

        shownBefore = shown;
    }

    public void Dispose()
    {
        canvas?.Dispose();
        bitmap?.Dispose();
    }

    void Copy(SDL_Surface* shown, SKRectI area)
    {
        var from = (byte*)bitmap!.GetPixels() + area.Top * bitmap.RowBytes + area.Left * sizeof(uint);
        var to = (byte*)shown->pixels + area.Top * shown->pitch + area.Left * SDL_BYTESPERPIXEL(shown->format);
        SDL_ConvertPixels(area.Width, area.Height, Format, (nint)from, bitmap.RowBytes, shown->format, (nint)to, shown->pitch);
    }
}
