using System.Numerics;
using SkiaSharp;

namespace Wardrobia.Platform;

/// <summary>A picture for an image. Its pixels are made when first needed, and kept in the <see cref="PixelCache"/>.</summary>
public abstract class Sprite(string name, Vector2 size)
{
    /// <summary>A plain rectangle, to be tinted.</summary>
    public static Sprite White { get; } = new Solid();

    public string Name => name;

    /// <summary>The native size, in screen units.</summary>
    public Vector2 Size => size;

    /// <summary>Orders the pixels that drawing it at this size would need.</summary>
    internal virtual void Prepare(Painter painter, Vector2 drawnSize) { }

    /// <summary>Where drawing it over that rectangle may leave paint, in the same space.</summary>
    internal virtual Rect Reach(Rect rect) => rect;

    /// <param name="area">In the canvas's current space, y down.</param>
    internal abstract void Draw(Painter painter, SKRect area, SKPaint paint);

    sealed class Solid() : Sprite("White", Vector2.One)
    {
        internal override void Draw(Painter painter, SKRect area, SKPaint paint) => painter.Canvas.DrawRect(area, paint);
    }
}
