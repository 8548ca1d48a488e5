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

    public void Discard() => discarded = Stage.NeedsRedraw = true;

    internal override void Prepare(Painter painter, Vector2 drawnSize)
    {
        ink.Prepare(painter, drawnSize / Size);
        untinted?.Prepare(painter, drawnSize / Size);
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
}
