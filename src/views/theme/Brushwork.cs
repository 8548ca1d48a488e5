/*
 * Wraps SkiaSharp drawing in short calls that take the program's own colours. The canvas methods
 * make a paint through Brush or Pen, draw, and release it before returning. At and RadialBrush
 * instead hand back an object that the caller must dispose. The rectangle helpers return changed
 * copies, so they can be chained inside a call.
 */
using SkiaSharp;

namespace Wardrobia.Views;

/// <summary>The few strokes that every painted sprite is made of. Rectangles are y down.</summary>
static class Brushwork
{
    extension(SKCanvas canvas)
    {
        public void Fill(SKRect rect, float radius, Color color) => canvas.Fill(rect, radius, color, color);

        /// <summary>Shades from the top down, reaching the second colour at <paramref name="reach"/> of the height.</summary>
        public void Fill(SKRect rect, float radius, Color top, Color bottom, float reach = 1)
        {
            // The shader supplies the colours, but the paint's alpha still multiplies them, so the
            // paint has to be opaque.
            using var paint = Brush(Color.White);
            using var shade = SKShader.CreateLinearGradient(
                new SKPoint(0, rect.Top), new SKPoint(0, rect.Top + rect.Height * reach),
                [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
            // Clamping holds the second colour past the end of the gradient. With a reach of 0.35
            // a 470 high drum is shaded over its first 164 and plain below.
            paint.Shader = shade;
            canvas.DrawRoundRect(rect, radius, radius, paint);
        }

        /// <summary>Fills SVG path data, with a rounded line around it if asked.</summary>
        public void Fill(string pathData, Color color, Color? line = null, float lineWidth = 0)
        {
            using var path = SKPath.ParseSvgPathData(pathData);
            using var pen = Pen(line ?? Color.Clear, lineWidth);
            using var paint = Brush(color);
            // The line is centred on the outline and drawn first, so an opaque fill covers its
            // inner half: a width of 10 shows as 5. Without a line colour the pen is transparent
            // and leaves nothing.
            canvas.DrawPath(path, pen);
            canvas.DrawPath(path, paint);
        }

        public void Stroke(SKRect rect, float radius, Color color, float width, float dash = 0)
        {
            using var pen = Pen(color, width);
            // Dashes and gaps are equally long, but the pen's round caps lengthen a dash by half
            // the width at both ends. A dash of 10 with a width of 4 leaves gaps of 6.
            using var dashes = dash > 0 ? SKPathEffect.CreateDash([dash, dash], 0) : null;
            pen.PathEffect = dashes;
            canvas.DrawRoundRect(rect, radius, radius, pen);
        }

        public void Oval(SKPoint centre, SKSize radii, Color color, float degrees = 0)
        {
            using var paint = Brush(color);
            // The canvas is moved to the centre and the oval drawn at the origin, so that it turns
            // about its own middle.
            using var placed = canvas.At(centre.X, centre.Y, degrees: degrees);
            canvas.DrawOval(SKPoint.Empty, radii, paint);
        }

        /// <summary>Moves, turns and scales the canvas until the result is disposed.</summary>
        public SKAutoCanvasRestore At(float x, float y, float scale = 1, float degrees = 0)
        {
            // Saves the canvas before changing it. If the result isn't disposed, the move stays in
            // force for later strokes. Moving first makes the turn and the scale happen around (x,
            // y).
            var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(x, y);
            canvas.RotateDegrees(degrees);
            canvas.Scale(scale);
            return restore;
        }
    }

    extension(SKRect rect)
    {
        // Moves all four sides out, so growing by 2 adds 4 to the width and the height. A negative
        // amount shrinks it.
        public SKRect Grown(float by) => SKRect.Inflate(rect, by, by);

        public SKRect Lowered(float by) => new(rect.Left, rect.Top + by, rect.Right, rect.Bottom + by);

        // Moves the lower edge alone, whereas Lowered shifts the whole rectangle and keeps its
        // size.
        public SKRect Deepened(float by) => new(rect.Left, rect.Top, rect.Right, rect.Bottom + by);
    }

    static SKColor ToSkia(this Color color)
    {
        var (r, g, b, a) = (Color32)color;
        return new SKColor(r, g, b, a);
    }

    static SKPaint Brush(Color color) => new() { IsAntialias = true, Color = color.ToSkia() };

    /// <summary>Runs through the colours from the centre outwards, evenly unless each is given its stop.</summary>
    public static SKPaint RadialBrush(SKPoint centre, float radius, Color[] colors, float[]? stops = null)
    {
        using var shade = SKShader.CreateRadialGradient(
            centre, radius, Array.ConvertAll(colors, ToSkia), stops, SKShaderTileMode.Clamp);
        // The paint holds its own reference to the shader, so the shader can be released here
        // while the paint lives on.
        return new SKPaint { IsAntialias = true, Shader = shade };
    }

    static SKPaint Pen(Color color, float width) => new()
    {
        IsAntialias = true,
        Color = color.ToSkia(),
        IsStroke = true,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
}
