using System.Numerics;
using SkiaSharp;

namespace Wardrobia.Platform;

/// <summary>
/// The areas of the screen that have changed since it was last drawn: where changed nodes were, and where they are now.
/// A few rectangles are kept; those that touch are joined, and past a handful the two that waste least are joined.
/// </summary>
static class Damage
{
    const int MostAreas = 40;

    /// <summary>Joining two areas that waste no more than this saves more in clipping than it costs in drawing.</summary>
    const float SmallWaste = 32 * 32;

    /// <summary>Past this share of the screen one whole redraw is cheaper than the clipping.</summary>
    const float MostOfTheScreen = 0.6f;

    /// <summary>Rounding out to whole pixels, and linear filtering, can reach one pixel further.</summary>
    const int PixelMargin = 2;

    static readonly List<Rect> areas = [];
    static readonly List<SKRectI> pixelAreas = [];

    /// <summary>The next drawing has to be the whole screen: at the start, and after a change that no node stands for.</summary>
    public static bool IsWhole { get; private set; } = true;

    public static void Add(Rect area)
    {
        area = area.Intersect(Stage.Screen);
        if (IsWhole || area.IsEmpty)
            return;

        Stage.NeedsRedraw = true;
        for (var i = areas.Count - 1; i >= 0; i--)
            if (Waste(areas[i], area) <= SmallWaste)
            {
                area = area.Union(areas[i]);
                areas.RemoveAt(i);
                i = areas.Count;
            }

        areas.Add(area);
        if (areas.Count > MostAreas)
            JoinCheapestPair();
    }

    /// <summary>How many times the whole screen has been damaged: every picture made before may be out of date.</summary>
    public static int Wholes { get; private set; }

    public static void AddAll()
    {
        Wholes++;
        IsWhole = Stage.NeedsRedraw = true;
        areas.Clear();
    }

    public static void Clear()
    {
        IsWhole = false;
        areas.Clear();
    }

    /// <summary>The pixels of a screen drawn on that rectangle of a canvas that need drawing again; null for all of them.</summary>
    public static List<SKRectI>? InPixels(SKRect pixels)
    {
        var share = 0f;
        foreach (var area in areas)
            share += area.Width * area.Height / (Stage.Width * Stage.Height);
        if (IsWhole || share > MostOfTheScreen)
            return null;

        var (scale, bounds) = (new Vector2(pixels.Width / Stage.Width, pixels.Height / Stage.Height), SKRectI.Ceiling(pixels));
        var found = pixelAreas;
        found.Clear();
        foreach (var area in areas)
        {
            var rect = SKRectI.Ceiling(SKRect.Create(pixels.Left + area.X * scale.X, pixels.Top + (Stage.Height - area.Max.Y) * scale.Y,
                area.Width * scale.X, area.Height * scale.Y), outwards: true);
            rect.Inflate(PixelMargin, PixelMargin);
            rect.Intersect(bounds);
            if (!rect.IsEmpty)
                found.Add(rect);
        }

        return found;
    }

    /// <summary>How much more one rectangle around both covers than the two do apart.</summary>
    static float Waste(Rect a, Rect b)
    {
        var union = a.Union(b);
        return union.Width * union.Height - a.Width * a.Height - b.Width * b.Height;
    }

    static void JoinCheapestPair()
    {
        var (first, second, least) = (0, 1, float.MaxValue);
        for (var i = 0; i < areas.Count; i++)
            for (var j = i + 1; j < areas.Count; j++)
            {
                var waste = Waste(areas[i], areas[j]);
                if (waste < least)
                    (first, second, least) = (i, j, waste);
            }

        var joined = areas[first].Union(areas[second]);
        areas.RemoveAt(second);
        areas.RemoveAt(first);
        Add(joined);
    }
}
