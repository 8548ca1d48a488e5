using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Wardrobia.Desktop;

/// <summary>
/// Draws on the processor. On X11 it draws straight into the window's own pixels, which stay as they were between pictures;
/// elsewhere, or where their format is not one that Skia draws in, it draws into a bitmap of its own and copies the
/// changed areas into the window.
/// </summary>
sealed unsafe class CpuSurface(SDL_Window* window) : ISurface
{
    /// <summary>Skia's quickest routines are those for its own order of channels.</summary>
    static readonly SDL_PixelFormat Format =
        SKImageInfo.PlatformColorType == SKColorType.Bgra8888 ? SDL_PIXELFORMAT_BGRX32 : SDL_PIXELFORMAT_RGBX32;

    readonly bool drawsInWindow = IsX11;

    SKBitmap? bitmap;
    SKCanvas? canvas;

    /// <summary>The window's own pixels, as they were at the last picture: a new one shows nothing of it yet.</summary>
    SDL_Surface* shownBefore;

    /// <summary>The window's pixels that <see cref="bitmap"/> draws in, if it draws in them.</summary>
    SDL_Surface* drawnIn;

    /// <summary>Where those pixels were, and how they lay: SDL makes them anew as the window changes size, and may make the
    /// new surface where the old one was.</summary>
    (nint Pixels, int Width, int Height, int Pitch) drawnLayout;

    public static CpuSurface? TryCreate(SDL_Window* window)
    {
        // SDL would try OpenGL once more, and make the window anew to do so. X11 takes plain pixels.
        if (IsX11)
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        var shown = window is null ? null : SDL_GetWindowSurface(window);
        return shown is not null && Converts(shown->format) ? new CpuSurface(window) : null;
    }

    public bool HoldsLastPicture { get; private set; }

    public SKCanvas Begin(SKSizeI pixels)
    {
        var shown = drawsInWindow ? SDL_GetWindowSurface(window) : null;
        if (shown is not null && shown->w == pixels.Width && shown->h == pixels.Height && ColorTypeOf(shown->format) is { } type)
        {
            if (!DrawsIn(shown))
            {
                Dispose();
                bitmap = new SKBitmap();
                bitmap.InstallPixels(new SKImageInfo(shown->w, shown->h, type, SKAlphaType.Premul), shown->pixels, shown->pitch);
                canvas = new SKCanvas(bitmap);
                drawnIn = shown;
                drawnLayout = LayoutOf(shown);
                HoldsLastPicture = false;
            }

            return canvas!;
        }

        if (drawnIn is not null || bitmap?.Info.Size != pixels)
        {
            Dispose();
            bitmap = new SKBitmap(pixels.Width, pixels.Height);
            canvas = new SKCanvas(bitmap);
            drawnIn = null;
            HoldsLastPicture = false;
        }

        return canvas!;
    }

    public void Present(IReadOnlyList<SKRectI>? changed = null)
    {
        var shown = SDL_GetWindowSurface(window);
        // The bitmap holds the picture all the same; the window gets all of it once it has pixels again.
        var drawnThere = drawnIn is null || DrawsIn(shown);
        HoldsLastPicture = bitmap is not null && drawnThere;
        if (shown is null || bitmap is null || !drawnThere)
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
        (canvas, bitmap) = (null, null);
    }

    static bool IsX11 => SDL_GetCurrentVideoDriver() == "x11";

    bool DrawsIn(SDL_Surface* shown) => shown is not null && shown == drawnIn && drawnLayout == LayoutOf(shown);

    static (nint, int, int, int) LayoutOf(SDL_Surface* surface) => ((nint)surface->pixels, surface->w, surface->h, surface->pitch);

    /// <summary>Four bytes a pixel in Skia's order, the fourth unused or alpha; null for any other format.</summary>
    static SKColorType? ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        _ => null,
    };

    void Copy(SDL_Surface* shown, SKRectI area)
    {
        if (drawnIn is null)
            Copy(bitmap!, shown, area);
    }

    /// <summary>
    /// Copies an area of a bitmap to the same place in a surface. Given pixels of its own format, SDL copies whole pitches
    /// from the area's first pixel on, which runs past the end of the surface for an area in its lower right corner; so
    /// those are copied a row at a time here, and so are those packed into ten bits a channel.
    /// </summary>
    internal static void Copy(SKBitmap bitmap, SDL_Surface* shown, SKRectI area)
    {
        var from = (byte*)bitmap.GetPixels() + area.Top * bitmap.RowBytes + area.Left * sizeof(uint);
        var to = (byte*)shown->pixels + area.Top * shown->pitch + area.Left * SDL_BYTESPERPIXEL(shown->format);
        if (shown->format == Format)
        {
            var row = area.Width * sizeof(uint);
            for (var y = 0; y < area.Height; y++)
                Buffer.MemoryCopy(from + y * bitmap.RowBytes, to + y * shown->pitch, row, row);
        }
        else if (TenBitShifts(shown->format) is var (red, blue))
        {
            for (var y = 0; y < area.Height; y++)
                PackTenBits(new((uint*)(from + y * bitmap.RowBytes), area.Width), new((uint*)(to + y * shown->pitch), area.Width), red, blue);
        }
        else
            ConvertAsSrgb(area.Width, area.Height, (nint)from, bitmap.RowBytes, shown->format, (nint)to, shown->pitch);
    }

    /// <summary>The window's pixels are in a format that <see cref="Copy(SKBitmap, SDL_Surface*, SKRectI)"/> converts to.</summary>
    internal static bool Converts(SDL_PixelFormat format)
    {
        if (format == Format || TenBitShifts(format) is not null)
            return true;
        var pixel = 0u;
        var converted = stackalloc byte[MostBytesAPixel];
        return ConvertAsSrgb(1, 1, (nint)(&pixel), sizeof(uint), format, (nint)converted, MostBytesAPixel);
    }

    const int MostBytesAPixel = 16;

    /// <summary>
    /// A screen's pixels hold the same colours whatever their depth. SDL takes pixels of ten bits a channel for another
    /// colour space, one of wide gamut and high brightness, and left to its own assumptions would make every colour grey.
    /// </summary>
    static bool ConvertAsSrgb(int width, int height, nint from, int fromPitch, SDL_PixelFormat format, nint to, int toPitch) =>
        SDL_ConvertPixelsAndColorspace(width, height, Format, SDL_Colorspace.SDL_COLORSPACE_SRGB, 0, from, fromPitch,
            format, SDL_Colorspace.SDL_COLORSPACE_SRGB, 0, to, toPitch);

    /// <summary>Where a format of ten bits a channel keeps red and blue; green lies between them.</summary>
    static (int Red, int Blue)? TenBitShifts(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB2101010 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB2101010 => (20, 0),
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR2101010 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR2101010 => (0, 20),
        _ => null,
    };

    /// <summary>
    /// Each channel to the nearest of ten bits, and the two bits above them opaque; as many pixels at a time as the
    /// processor's vectors hold. SDL's own way there takes over ten times as long, and rounds up by as many as three steps.
    /// </summary>
    static void PackTenBits(ReadOnlySpan<uint> row, Span<uint> packed, int red, int blue)
    {
        var whole = row.Length - row.Length % Vector<uint>.Count;
        var from = MemoryMarshal.Cast<uint, Vector<uint>>(row[..whole]);
        var to = MemoryMarshal.Cast<uint, Vector<uint>>(packed[..whole]);
        for (var i = 0; i < from.Length; i++)
            to[i] = PackTenBits(from[i], red, blue);
        for (var i = whole; i < row.Length; i++)
            packed[i] = PackTenBits(new Vector<uint>(row[i]), red, blue)[0];
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector<uint> PackTenBits(Vector<uint> pixels, int red, int blue)
    {
        var low = new Vector<uint>(0xFF);
        var (r, g, b) = Format == SDL_PIXELFORMAT_BGRX32
            ? ((pixels >> 16) & low, (pixels >> 8) & low, pixels & low)
            : (pixels & low, (pixels >> 8) & low, (pixels >> 16) & low);
        return new Vector<uint>(0xC0000000) | TenBits(r) << red | TenBits(g) << 10 | TenBits(b) << blue;
    }

    /// <summary>
    /// The nearest of 1023 steps to v of 255: 4v, and 3v/255 rounded. That is at most 3.5, and over so short a range
    /// 257/65536 divides by 255 exactly.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector<uint> TenBits(Vector<uint> channel) =>
        (channel << 2) + (((channel * 3u + new Vector<uint>(128)) * 257u) >> 16);
}
