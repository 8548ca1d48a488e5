using SkiaSharp;

namespace Wardrobia.Platform;

/// <summary>Something whose pixels can be made in several sharpnesses.</summary>
interface IPixelSource
{
    /// <summary>Equal for sources that make the same pixels.</summary>
    object Identity { get; }

    /// <summary>Runs on a background thread, beside others.</summary>
    SKImage? MakePixels(int variant);
}

/// <summary>The pixels of sprites that were wanted lately. Those wanted longest ago make room for new ones.</summary>
static class PixelCache
{
    static readonly Dictionary<(object Identity, int Variant, SKColorFilter? Filter), Entry> entries = [];
    static long drawing;
    static bool isGrowing;

    /// <summary>As of the last drawing.</summary>
    public static long Bytes { get; private set; }

    public static bool Holds(IPixelSource source, int variant) => entries.ContainsKey((source.Identity, variant, null));

    /// <summary>Has the pixels made in the background, unless they are there or under way.</summary>
    public static Task<SKImage?> Order(IPixelSource source, int variant)
    {
        var entry = entries.GetValueOrDefault((source.Identity, variant, null)) ?? Add(source, variant);
        entry.LastDrawing = drawing;
        return entry.Pixels;
    }

    /// <summary>
    /// The pixels of a source as they come through a colour filter, made from its own pixels when first asked for, on this
    /// thread: that costs about what drawing through the filter once does. Null where the filter cannot be laid on them.
    /// </summary>
    public static SKImage? Filtered(IPixelSource source, int variant, SKColorFilter filter, SKImage pixels)
    {
        var key = (source.Identity, variant, filter);
        if (!entries.TryGetValue(key, out var entry))
        {
            isGrowing = true;
            entries[key] = entry = new Entry(Task.FromResult(ColorFilters.Apply(filter, pixels)));
        }

        entry.LastDrawing = drawing;
        return entry.Image;
    }

    /// <summary>What the drawing just finished has wanted always stays, or it would be made again every frame.</summary>
    public static void EndDrawing(long budget)
    {
        if (isGrowing)
            Trim(budget);
        drawing++;
    }

    static Entry Add(IPixelSource source, int variant)
    {
        isGrowing = true;
        return entries[(source.Identity, variant, null)] = new Entry(Background.Run(() => source.MakePixels(variant)));
    }

    static void Trim(long budget)
    {
        isGrowing = entries.Values.Any(entry => !entry.Pixels.IsCompleted);
        Bytes = entries.Values.Sum(entry => entry.Bytes);
        if (Bytes <= budget)
            return;

        foreach (var (key, entry) in entries.OrderBy(pair => pair.Value.LastDrawing))
        {
            if (Bytes <= budget || entry.LastDrawing == drawing)
                break;
            if (!entry.Pixels.IsCompleted)
                continue;

            entries.Remove(key);
            Bytes -= entry.Bytes;
            entry.Image?.Dispose();
        }
    }

    sealed class Entry(Task<SKImage?> pixels)
    {
        public Task<SKImage?> Pixels => pixels;
        public SKImage? Image => pixels.IsCompletedSuccessfully ? pixels.Result : null;
        public long Bytes => Image?.Info.BytesSize ?? 0;
        public long LastDrawing { get; set; }
    }
}
