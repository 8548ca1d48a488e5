using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wardrobia.Baker;

/// <summary>Something painted into pixels, to be measured or saved.</summary>
sealed class Raster : IDisposable
{
    // Alpha is the top byte of a pixel, so comparing whole pixels compares their alphas.
    const int AlphaShift = 24;

    readonly SKBitmap bitmap;

    public Raster(SKSize size, float pixelsPerUnit, Action<SKCanvas> paint)
    {
        var (width, height) = ((int)MathF.Ceiling(size.Width * pixelsPerUnit), (int)MathF.Ceiling(size.Height * pixelsPerUnit));
        bitmap = new SKBitmap(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / size.Width, height / size.Height);
        paint(canvas);
    }

    public SKRectI Bounds => bitmap.Info.Rect;

    ReadOnlySpan<uint> Pixels => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

    /// <summary>The box round every pixel that is at least this opaque; empty if there is none.</summary>
    public SKRectI Ink(byte faintest = 1, SKRectI? within = null)
    {
        var (area, threshold, ink) = (within ?? Bounds, (uint)faintest << AlphaShift, SKRectI.Empty);
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var row = Pixels.Slice(y * bitmap.Width + area.Left, area.Width);
            if (row.IndexOfAnyInRange(threshold, uint.MaxValue) is not (>= 0 and var first))
                continue;

            var last = row.LastIndexOfAnyInRange(threshold, uint.MaxValue);
            var run = new SKRectI(area.Left + first, y, area.Left + last + 1, y + 1);
            ink = ink.IsEmpty ? run : SKRectI.Union(ink, run);
        }
        return ink;
    }

    /// <summary>An opaque picture is written without an alpha channel, so that the game can draw it without blending.</summary>
    public byte[] ToPng(SKRectI area, SKPngEncoderOptions options)
    {
        var isOpaque = !Pixels.ContainsAnyExceptInRange((uint)byte.MaxValue << AlphaShift, uint.MaxValue);
        var format = bitmap.Info.WithAlphaType(isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        using var whole = new SKPixmap(format, bitmap.GetPixels());
        using var part = whole.ExtractSubset(area)!;
        using var png = part.Encode(options)!;
        return png.ToArray();
    }

    public void Dispose() => bitmap.Dispose();
}
