using SkiaSharp;

namespace Wardrobia.Platform;

/// <summary>The pixels of sprites that were drawn lately. Those drawn longest ago make room for new ones.</summary>
static class PixelCache
{
    const long Budget = 48 << 20;

    static readonly Dictionary<(object Source, int Variant), Entry> entries = [];
    static long bytes, drawing;

    public static SKImage? Find(object source, int variant)
    {
        if (!entries.TryGetValue((source, variant), out var entry))
            return null;

        entry.LastDrawing = drawing;
        return entry.Image;
    }

    public static SKImage? Keep(object source, int variant, SKImage? image)
    {
        if (image is null)
            return null;

        entries.Add((source, variant), new Entry(image) { LastDrawing = drawing });
        bytes += image.Info.BytesSize;
        return image;
    }

    /// <summary>What the drawing just finished has used always stays, or a huge window would decode it all again every frame.</summary>
    public static void EndDrawing()
    {
        if (bytes > Budget)
            Evict();
        drawing++;
    }

    static void Evict()
    {
        foreach (var (key, entry) in entries.Where(pair => pair.Value.LastDrawing < drawing).OrderBy(pair => pair.Value.LastDrawing))
        {
            if (bytes <= Budget * 3 / 4)
                break;

            entries.Remove(key);
            bytes -= entry.Image.Info.BytesSize;
            entry.Image.Dispose();
        }
    }

    sealed class Entry(SKImage image)
    {
        public SKImage Image => image;
        public long LastDrawing { get; set; }
    }
}
