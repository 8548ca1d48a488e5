using SkiaSharp;

namespace Wardrobia.Baker;

/// <summary>Something painted on the rig, and the part of the rig that shows it best.</summary>
sealed record Cutout(SKRect Frame, Action<SKCanvas> Paint)
{
    /// <summary>Glows and cast shadows are fainter than this, and do not count when framing.</summary>
    const byte SolidInk = 96;

    const int PairGap = 14;

    /// <summary>Cropped tight.</summary>
    public static Cutout Of(Look look)
    {
        using var raster = Rasterise(look);
        return new Cutout(raster.Ink(SolidInk), canvas => canvas.DrawLook(look));
    }

    /// <summary>Cropped tight; a pair that is worn on either side of the figure is first pushed together.</summary>
    public static Cutout OfPair(Look look)
    {
        const int Middle = Figure.Side / 2;
        using var raster = Rasterise(look);
        var (leftHalf, rightHalf) = (new SKRectI(0, 0, Middle, Figure.Side), new SKRectI(Middle, 0, Figure.Side, Figure.Side));
        var (left, right) = (raster.Ink(SolidInk, leftHalf), raster.Ink(SolidInk, rightHalf));
        var slack = right.Left - left.Right - PairGap;
        if (left.IsEmpty || right.IsEmpty || slack <= 0)
            return new Cutout(raster.Ink(SolidInk), canvas => canvas.DrawLook(look));

        right.Offset(-slack, 0);
        return new Cutout(SKRectI.Union(left, right), canvas =>
        {
            canvas.Rounded(leftHalf, 0, half => half.DrawLook(look));
            canvas.Translate(-slack, 0);
            canvas.Rounded(rightHalf, 0, half => half.DrawLook(look));
        });
    }

    public Cutout WithMargin(float margin) => Frame.IsEmpty ? this : this with { Frame = SKRect.Inflate(Frame, margin, margin) };

    public Cutout Tinted(SKColor tint) => this with { Paint = canvas => canvas.Tinted(tint, Paint) };

    /// <summary>Paints it as large as fits in the middle of a box.</summary>
    public void PaintIn(SKCanvas canvas, SKRect box) => canvas.Fitted(Frame, box, Paint);

    static Raster Rasterise(Look look) => new(Figure.Rig.Size, 1, canvas => canvas.DrawLook(look));
}
