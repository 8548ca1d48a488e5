using System.Numerics;
using SkiaSharp;

namespace Wardrobia.Platform;

/// <summary>Draws in a node's own space, y up, on a canvas that counts pixels, y down.</summary>
sealed class Painter
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>
    /// The processor weighs a filtered image's pixels in sixteenths, stepping along each row of pixels from where the clip
    /// lets it start, and counting from the corner of the layer that it draws into. Where a scale puts samples on the very
    /// edge of a sixteenth, as halves, quarters and thirds do, the last bit of that start decides which side they fall on:
    /// drawn in part, or under a mask, or into a kept picture, an edge came out up to a sixteenth of its contrast apart,
    /// and an image shown within half a pixel of its size by far more. Moved by a sliver of a pixel each way, every sample
    /// lies well inside its sixteenth: a sliver that is no fraction of a power of two, or it could meet the scales' own.
    /// </summary>
    const float Nudge = 1 / 300f;

    static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    /// <summary>Wider than any window, so that the shadow of the clips is bounded only by them.</summary>
    const int ShadowSide = 1 << 14;

    readonly SKPaint spritePaint = new();
    readonly SKPaint layerPaint = new();
    readonly SKPaint fillPaint = new() { IsAntialias = true };
    readonly SKPaint outlinePaint = new() { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };
    readonly SKRoundRect roundClip = new();

    /// <summary>
    /// The clips and layers of the drawing without the changed areas that clip a drawing in part, so that a layer's
    /// corner is known as a whole drawing would place it.
    /// </summary>
    readonly SKNoDrawCanvas shadow = new(ShadowSide, ShadowSide);
    readonly Stack<SKPointI> layerCorners = new();
    Matrix3x2 screenToPixels;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>Draws nothing, and orders the pixels of every sprite that it is given.</summary>
    public bool IsScout { get; init; }

    /// <summary>Draws nothing, and notes where each node would draw, and which changed nodes the damage has to cover.</summary>
    public bool IsSurveyor { get; init; }

    /// <summary>Draws nothing and changes nothing: only adds up where what it is given would draw, in <see cref="Inked"/>.</summary>
    public bool IsMeasurer { get; init; }

    /// <summary>Notes where things draw instead of drawing them.</summary>
    public bool OnlyNotes => IsSurveyor || IsMeasurer;

    /// <summary>For the surveyor, how much of what is drawn now shows through the fading groups above it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>What the surveyor found drawn since the last <see cref="EnterNode"/>, on the screen; all that the measurer found.</summary>
    Rect inked;

    public Rect Inked => inked;

    /// <summary>While only changes are drawn, the parts of the screen that have changed; null while all is drawn.</summary>
    public List<Rect>? Damaged { get; set; }

    /// <summary>Called once, when the drawing first meets a sprite that has no pixels yet.</summary>
    public Action? OnFirstMiss { get; set; }

    /// <summary>From the space being drawn in to the screen.</summary>
    public Matrix3x2 Matrix { get; set; }
    public Material? Material { get; set; }

    /// <summary>The part of the screen that drawing can still reach.</summary>
    public Rect Visible { get; set; }

    public float PixelsPerUnit => screenToPixels.M11;
    public float PixelsPerLocalUnit => PixelsPerUnit * MathF.Sqrt(Math.Abs(Matrix.GetDeterminant()));

    /// <summary>Aims the painter so that an area of the screen fills a rectangle of the canvas.</summary>
    public void Begin(SKCanvas canvas, Rect area, SKRect pixels) => Begin(canvas, area,
        Matrix3x2.CreateTranslation(-area.X, -area.Max.Y)
        * Matrix3x2.CreateScale(pixels.Width / area.Width, -pixels.Height / area.Height)
        * Matrix3x2.CreateTranslation(pixels.Left, pixels.Top));

    /// <summary>Aims the painter as another one was aimed, to draw only a part of the screen.</summary>
    public void Begin(SKCanvas canvas, Rect area, Matrix3x2 screenToPixels)
    {
        (Canvas, Visible, Matrix, Material, inked, Missed) = (canvas, area, Matrix3x2.Identity, null, default, false);
        this.screenToPixels = screenToPixels;
        SoftClips.Clear();
        shadow.RestoreToCount(1);
        layerCorners.Clear();
        layerCorners.Push(default);
        PushClip(area);
    }

    /// <summary>From the screen's units to the canvas's pixels, y down.</summary>
    public Matrix3x2 ScreenToPixels => screenToPixels;

    /// <summary>
    /// Moves a space by less than half a pixel, so that its origin lies on a corner of the canvas's pixels. A turned space
    /// moves alike: the canvas itself is never turned.
    /// </summary>
    public Matrix3x2 OnWholePixels(Matrix3x2 matrix)
    {
        var pixel = Vector2.Transform(matrix.Translation, screenToPixels);
        matrix.Translation += (Vector2.Round(pixel) - pixel) / new Vector2(screenToPixels.M11, screenToPixels.M22);
        return matrix;
    }

    public void End()
    {
        Pop();
        Canvas.ResetMatrix();
        (OnFirstMiss, Damaged) = (null, null);
    }

    /// <summary>Starts the surveyor's account of a node. Gives what its earlier siblings and its parent drew.</summary>
    public Rect EnterNode()
    {
        var outer = inked;
        inked = default;
        return outer;
    }

    /// <summary>Notes where a node drew and, if it changed, damages that.</summary>
    public void LeaveNode(Transform node, Rect outer)
    {
        if (IsMeasurer)
        {
            inked = outer.Union(inked);
            return;
        }

        if (node.IsDamaged)
        {
            node.IsDamaged = false;
            Damage.Add(inked);
        }

        node.DrawnBounds = inked;
        inked = outer.Union(inked);
    }

    /// <summary>Draws only what is ready, and notes in <see cref="Missed"/> that something was not, instead of waiting.</summary>
    public bool IsPatient { get; init; }

    /// <summary>Since the last <see cref="Begin(SKCanvas, Rect, Matrix3x2)"/>, a patient painter met pixels still being made.</summary>
    public bool Missed { get; private set; }

    /// <summary>Waits for the pixels if they are still being made: a picture never lacks a sprite.</summary>
    public SKImage? PixelsOf(IPixelSource source, int variant)
    {
        if (OnFirstMiss is { } scout && !PixelCache.Holds(source, variant))
        {
            OnFirstMiss = null;
            scout();
        }

        var pixels = PixelCache.Order(source, variant);
        if (IsPatient && !pixels.IsCompleted)
        {
            Missed = true;
            return null;
        }

        return pixels.GetAwaiter().GetResult();
    }

    /// <summary>
    /// The pixels as the paint's colour filter leaves them, where they are better filtered once than at every drawing: on
    /// the processor, where a filter costs many times the drawing. The paint then goes without it. A kept picture takes
    /// them too: filtered as they are drawn, the pixels would come out several levels apart from drawing the node's
    /// children directly, which samples the filtered pixels.
    /// </summary>
    public SKImage? PixelsOf(IPixelSource source, int variant, SKPaint paint)
    {
        var pixels = PixelsOf(source, variant);
        if (pixels is null || paint.ColorFilter is not { } filter || Canvas.Context is not null
            || PixelCache.Filtered(source, variant, filter, pixels) is not { } filtered)
            return pixels;

        paint.ColorFilter = null;
        return filtered;
    }

    /// <summary>
    /// Where the layer that is drawn into begins on the canvas, as a whole drawing places it. The processor counts the
    /// samples of a scaled image from there, so what is drawn in another layer or on another surface comes out the same
    /// only when that begins at the same pixel.
    /// </summary>
    public SKPointI LayerCorner => layerCorners.Peek();

    /// <summary>Where a layer that took all that the clips let through would begin, as a whole drawing places it.</summary>
    public SKPointI NextLayerCorner => shadow.DeviceClipBounds.Location;

    /// <summary>What is drawn until the next <see cref="Pop"/> is laid over what lies below as one picture.</summary>
    public void PushLayer()
    {
        Canvas.SaveLayer();
        shadow.Save();
        rounded.Push(false);
        layerCorners.Push(NextLayerCorner);
    }

    /// <summary>Whether each push since <see cref="Begin(SKCanvas, Rect, Matrix3x2)"/> clipped to rounded corners.</summary>
    readonly Stack<bool> rounded = new();
    int roundedClips;

    /// <summary>A clip with antialiased corners is in force: what crosses its edge shows in part.</summary>
    public bool ClipsSoftly => roundedClips > 0;

    /// <summary>
    /// For the surveyor, where on the canvas each clip with antialiased corners lies, and how far its corners reach in
    /// from its sides; a turned one is all corner. So is each sprite drawn turned: Skia fills the pixels on a turned
    /// rectangle's edge by stepping along the edge from where the clip's bounds cut it, so that a changed area across
    /// the edge fills some that a whole drawing leaves, or leaves some that it fills.
    /// </summary>
    public List<(SKRect Pixels, float Corner)> SoftClips { get; } = [];

    public void PushClip(Rect rect, float radius = 0)
    {
        Canvas.Save();
        rounded.Push(radius > 0);
        roundedClips += radius > 0 ? 1 : 0;
        shadow.Save();
        layerCorners.Push(LayerCorner);
        var area = Enter(rect);
        if (radius <= 0)
        {
            Canvas.ClipRect(area);
            Shadow().ClipRect(area);
            return;
        }

        // Scaled by Skia the corners come out a hair unequal, and every shader would be compiled again for such a clip.
        if (Canvas.TotalMatrix is { SkewX: 0, SkewY: 0 } matrix && matrix.ScaleX == matrix.ScaleY)
        {
            (area, radius) = (matrix.MapRect(area), radius * Math.Abs(matrix.ScaleX));
            Canvas.ResetMatrix();
            if (IsSurveyor)
                SoftClips.Add((area, radius));
        }
        else if (IsSurveyor)
        {
            var pixels = Canvas.TotalMatrix.MapRect(area);
            SoftClips.Add((pixels, Math.Max(pixels.Width, pixels.Height)));
        }

        roundClip.SetRect(area, radius, radius);
        Canvas.ClipRoundRect(roundClip, antialias: true);
        Shadow().ClipRoundRect(roundClip, antialias: true);
    }

    /// <summary>Turned by other than right angles, which leave a rectangle upright and its edges on whole pixels.</summary>
    static bool IsTurned(Matrix3x2 m) => (m.M12 != 0 || m.M21 != 0) && (m.M11 != 0 || m.M22 != 0);

    /// <summary>The shadow of the clips, in the canvas's current space.</summary>
    SKCanvas Shadow()
    {
        shadow.SetMatrix(Canvas.TotalMatrix);
        return shadow;
    }

    /// <summary>What is drawn until the next <see cref="Pop"/> fades as one picture, hiding its own lower layers.</summary>
    public void PushFade(float alpha, Rect bounds)
    {
        layerPaint.ColorF = new SKColorF(1, 1, 1, alpha);
        var area = Enter(bounds);
        Canvas.SaveLayer(area, layerPaint);
        rounded.Push(false);
        shadow.Save();
        Shadow().ClipRect(area, antialias: true);
        layerCorners.Push(NextLayerCorner);
    }

    public void Pop()
    {
        Canvas.Restore();
        shadow.Restore();
        layerCorners.Pop();
        roundedClips -= rounded.Pop() ? 1 : 0;
    }

    public void DrawSprite(Sprite sprite, Rect rect, Color tint)
    {
        LastInked = default;
        var reach = sprite.Reach(rect);
        if (rect.IsEmpty || tint.A <= 0 || !Reaches(reach))
            return;

        if (OnlyNotes)
        {
            Ink(reach);
            if (IsSurveyor && IsTurned(Matrix) && !LastInked.IsEmpty)
            {
                var pixels = LastInked.Transformed(screenToPixels);
                SoftClips.Add((SKRect.Create(pixels.X, pixels.Y, pixels.Width, pixels.Height), Math.Max(pixels.Width, pixels.Height)));
            }
            return;
        }

        if (IsScout)
        {
            sprite.Prepare(this, rect.Size);
            return;
        }

        spritePaint.ColorF = new SKColorF(1, 1, 1, tint.A);
        spritePaint.ColorFilter = ColorFilters.For(tint, Material);
        sprite.Draw(this, Enter(rect), spritePaint);
    }

    public void DrawText(TextLayout layout, Rect rect, Color color, Outline? outline)
    {
        var overflow = Math.Max(0, Math.Max(layout.Size.X - rect.Width, layout.Size.Y - rect.Height));
        var reach = rect.Inflate(layout.FontSize + overflow);
        if (IsScout || color.A <= 0 || !Reaches(reach))
            return;

        if (OnlyNotes)
        {
            Ink(reach);
            return;
        }

        var fadesAsOne = outline is not null && color.A < 1;
        if (fadesAsOne)
            PushFade(color.A, reach);

        var box = Enter(rect);
        fillPaint.ColorFilter = outlinePaint.ColorFilter = ColorFilters.For(Color.White, Material);
        if (outline is not null)
        {
            outlinePaint.ColorF = ToSkia(outline.Color);
            outlinePaint.StrokeWidth = outline.Width * layout.FontSize;
            foreach (var (glyphs, _) in layout.Runs)
            {
                if (outline.Drop > 0)
                    Canvas.DrawText(glyphs, box.Left, box.Top + outline.Drop * layout.FontSize, outlinePaint);
                Canvas.DrawText(glyphs, box.Left, box.Top, outlinePaint);
            }
        }

        foreach (var (glyphs, tagged) in layout.Runs)
        {
            fillPaint.ColorF = ToSkia((tagged ?? color).WithAlpha(fadesAsOne ? 1 : color.A));
            Canvas.DrawText(glyphs, box.Left, box.Top, fillPaint);
        }

        if (fadesAsOne)
            Pop();
    }

    /// <summary>
    /// Draws an image over a rectangle of the current space. Where that covers as many pixels as the image has, give or
    /// take half a pixel, the image is put on whole pixels and copied: filtering a picture that is not scaled only blurs
    /// it, and costs several times as much.
    /// </summary>
    public void DrawImage(SKImage image, SKRect area, SKPaint paint)
    {
        var m = Canvas.TotalMatrix;
        var isUpright = m is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0 };
        if (!isUpright || Math.Abs(area.Width * m.ScaleX - image.Width) >= 0.5f || Math.Abs(area.Height * m.ScaleY - image.Height) >= 0.5f)
        {
            if (isUpright && Canvas.Context is null)
                DrawNudged(image, area, paint, m);
            else
                Canvas.DrawImage(image, area, Smooth, paint);
            return;
        }

        var corner = m.MapPoint(area.Left, area.Top);
        Canvas.ResetMatrix();
        Canvas.DrawImage(image, MathF.Round(corner.X), MathF.Round(corner.Y), SKSamplingOptions.Default, paint);
        Canvas.SetMatrix(m);
    }

    /// <summary>
    /// Fills the rectangle with the image's samples moved by the <see cref="Nudge"/>. The rectangle itself stays, so the
    /// image covers the pixels that it covers drawn plainly: moved with its samples, an edge a sliver above or left of a
    /// pixel's centre passed it by, and the image lost that row or column.
    /// </summary>
    void DrawNudged(SKImage image, SKRect area, SKPaint paint, SKMatrix m)
    {
        var samples = SKMatrix.CreateScale(area.Width / image.Width, area.Height / image.Height)
            .PostConcat(SKMatrix.CreateTranslation(area.Left + Nudge / m.ScaleX, area.Top + Nudge / m.ScaleY));
        using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth, samples);
        paint.Shader = shader;
        Canvas.DrawRect(area, paint);
        paint.Shader = null;
    }

    public bool Reaches(Rect rect) => ReachesOnScreen(rect.Transformed(Matrix));

    /// <summary>Whether drawing over an area of the screen would show: it is in sight and, while only changes are drawn, changed.</summary>
    public bool ReachesOnScreen(Rect onScreen)
    {
        onScreen = onScreen.Intersect(Visible);
        if (onScreen.IsEmpty)
            return false;
        if (Damaged is null)
            return true;

        for (var i = 0; i < Damaged.Count; i++)
            if (Damaged[i].Overlaps(onScreen))
                return true;
        return false;
    }

    /// <summary>Where on the screen the surveyor found the last sprite or text drawn; empty where it does not show.</summary>
    public Rect LastInked { get; private set; }

    /// <summary>The surveyor's note that something is drawn there.</summary>
    void Ink(Rect rect)
    {
        LastInked = rect.Transformed(Matrix).Intersect(Visible);
        inked = inked.Union(LastInked);
    }

    static SKColorF ToSkia(Color color) => new(color.R, color.G, color.B, color.A);

    /// <summary>Puts the canvas into the current space, y down so that pictures stand upright. Gives the rectangle there.</summary>
    SKRect Enter(Rect rect)
    {
        var m = FlipY * Matrix * screenToPixels;
        Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        return SKRect.Create(rect.X, -rect.Max.Y, rect.Width, rect.Height);
    }
}
