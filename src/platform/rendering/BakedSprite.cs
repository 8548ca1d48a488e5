using System.Numerics;
using SkiaSharp;

namespace Wardrobia.Platform;

/// <summary>A sprite from the baker.</summary>
/// <param name="identity">The same for every load of the same sprite, so that its pixels outlive the bundle.</param>
sealed class BakedSprite(PackedSprite packed, string identity) : Sprite(packed.Name, packed.Size)
{
    readonly BakedInk ink = new(packed.Ink, identity);
    readonly BakedInk? untinted = packed.Untinted is null ? null : new(packed.Untinted, $"{identity}#untinted");
    bool discarded;

    /// <summary>Any node may show it, so the whole screen is drawn again.</summary>
    public void Discard()
    {
        discarded = true;
        Damage.AddAll();
    }

    internal override void Prepare(Painter painter, Vector2 drawnSize)
    {
        ink.Prepare(painter, drawnSize / Size);
        untinted?.Prepare(painter, drawnSize / Size);
    }

    /// <summary>The baker trims the empty margins, so only the inks can leave paint.</summary>
    internal override Rect Reach(Rect rect)
    {
        var reach = Within(rect, packed.Ink);
        return packed.Untinted is { } overlay ? reach.Union(Within(rect, overlay)) : reach;
    }

    internal override void Draw(Painter painter, SKRect area, SKPaint paint)
    {
        if (discarded)
            return;

        var (corner, scale) = (new Vector2(area.Left, area.Top), new Vector2(area.Width, area.Height) / Size);
        ink.Draw(painter, corner, scale, paint);
        if (untinted is null)
            return;

        paint.ColorFilter = ColorFilters.For(Color.White, painter.Material);
        untinted.Draw(painter, corner, scale, paint);
    }

    /// <summary>Where an ink lies when the untrimmed sprite fills the rectangle. Its offset counts from the top left.</summary>
    Rect Within(Rect rect, PackedInk ink)
    {
        var scale = rect.Size / Size;
        var size = ink.Size * scale;
        return new Rect(rect.X + ink.Offset.X * scale.X, rect.Max.Y - ink.Offset.Y * scale.Y - size.Y, size.X, size.Y);
    }
}
