using SkiaSharp;

namespace Wardrobia.Baker;

/// <summary>Paints looks the way the game stacks and tints their layers.</summary>
static class Figure
{
    /// <summary>The rig is a square of this many units.</summary>
    public const int Side = 720;

    public static readonly SKRect Rig = SKRect.Create(Side, Side);

    public static void DrawLook(this SKCanvas canvas, Look look)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(Rig);
        foreach (var item in look.Items)
        {
            foreach (var layer in item.Layers)
            {
                if (layer.IsTinted && item.Category != Category.Background)
                    canvas.Tinted(SKColor.Parse(look.Skin), layer.Drawing.Paint);
                else
                    layer.Drawing.Paint(canvas);
                layer.Drawing.PaintUntinted?.Invoke(canvas);
            }
        }
    }

    /// <summary>Paints with every colour, and the opacity, multiplied by the tint's.</summary>
    public static void Tinted(this SKCanvas canvas, SKColor tint, Action<SKCanvas> paint)
    {
        using var multiply = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        using var layer = new SKPaint { ColorFilter = multiply };
        canvas.SaveLayer(layer);
        paint(canvas);
        canvas.Restore();
    }

    /// <summary>Paints so that <paramref name="frame"/> is as large as fits in the middle of <paramref name="box"/>.</summary>
    public static void Fitted(this SKCanvas canvas, SKRect frame, SKRect box, Action<SKCanvas> paint)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(box.MidX, box.MidY);
        canvas.Scale(Math.Min(box.Width / frame.Width, box.Height / frame.Height));
        canvas.Translate(-frame.MidX, -frame.MidY);
        paint(canvas);
    }

    /// <summary>Paints only inside a rounded rectangle, with one smooth edge for all the layers together.</summary>
    public static void Rounded(this SKCanvas canvas, SKRect area, float radius, Action<SKCanvas> paint)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var shape = new SKRoundRect(area, radius);
        canvas.ClipRoundRect(shape, antialias: true);
        canvas.SaveLayer();
        paint(canvas);
    }
}
