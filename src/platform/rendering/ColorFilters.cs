using SkiaSharp;

namespace Wardrobia.Platform;

/// <summary>The filter for each tint and material in use, made once, and the matrix by which it changes a colour.</summary>
static class ColorFilters
{
    const int MostKept = 256;

    /// <summary>Sixteen bits below the point, for the tables that lay a matrix on a pixel's bytes.</summary>
    const int One = 1 << 16;

    static readonly Dictionary<(Color32 Tint, Material? Material), SKColorFilter> filters = [];
    static readonly Dictionary<SKColorFilter, float[]> matrices = [];

    public static SKColorFilter? For(Color tint, Material? material)
    {
        tint = tint.WithAlpha(1);
        if (tint == Color.White && material is null)
            return null;

        var key = ((Color32)tint, material);
        if (filters.TryGetValue(key, out var filter))
            return filter;

        if (filters.Count == MostKept)
        {
            filters.Clear();
            matrices.Clear();
        }

        // A plain tint gives the same colours by blending as by its matrix, and is the quicker to draw through that way.
        var matrix = material is null ? Multiply(key.Item1) : Drain(tint, material);
        filter = material is null
            ? SKColorFilter.CreateBlendMode(new SKColor(key.Item1.R, key.Item1.G, key.Item1.B), SKBlendMode.Modulate)
            : SKColorFilter.CreateColorMatrix(matrix);
        matrices[filter] = matrix;
        return filters[key] = filter;
    }

    /// <summary>
    /// The pixels as drawing them through one of these filters leaves them. On the processor a filter costs many times the
    /// drawing itself, so pixels drawn again and again are better filtered once. Null for pixels in another format.
    /// </summary>
    public static SKImage? Apply(SKColorFilter filter, SKImage image)
    {
        using var pixels = image.PeekPixels();
        if (pixels?.ColorType is not (SKColorType.Bgra8888 or SKColorType.Rgba8888) || !matrices.TryGetValue(filter, out var matrix))
            return null;

        var tables = Tables(matrix);
        int[] channels = pixels.ColorType == SKColorType.Bgra8888 ? [2, 1, 0] : [0, 1, 2];
        using var bitmap = new SKBitmap(pixels.Info);
        var from = pixels.GetPixelSpan<byte>();
        var to = bitmap.GetPixelSpan();
        var width = pixels.Width * sizeof(uint);
        for (var y = 0; y < pixels.Height; y++)
            FilterRow(from.Slice(y * pixels.RowBytes, width), to.Slice(y * bitmap.RowBytes, width), tables, channels);

        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    /// <param name="channels">Where red, green and blue lie in each pixel's four bytes; alpha is the last.</param>
    static void FilterRow(ReadOnlySpan<byte> row, Span<byte> filtered, int[] tables, int[] channels)
    {
        for (var x = 0; x < row.Length; x += sizeof(uint))
        {
            var (red, green, blue, alpha) = (row[x + channels[0]], row[x + channels[1]], row[x + channels[2]], row[x + 3]);
            for (var c = 0; c < 3; c++)
            {
                var at = c * 4 * 256;
                var sum = tables[at + red] + tables[at + 256 + green] + tables[at + 512 + blue] + tables[at + 768 + alpha];
                filtered[x + channels[c]] = (byte)Math.Clamp((sum + One / 2) >> 16, 0, alpha);
            }

            filtered[x + 3] = alpha;
        }
    }

    /// <summary>
    /// For each of red, green and blue, what each byte of red, green, blue and alpha adds to it. A premultiplied pixel takes
    /// the matrix's offset in proportion to its alpha, which these filters leave as it is.
    /// </summary>
    static int[] Tables(float[] matrix)
    {
        var tables = new int[3 * 4 * 256];
        for (var c = 0; c < 3; c++)
            for (var input = 0; input < 4; input++)
            {
                var weight = matrix[c * 5 + (input < 3 ? input : 4)];
                for (var value = 0; value < 256; value++)
                    tables[(c * 4 + input) * 256 + value] = (int)MathF.Round(weight * value * One);
            }

        return tables;
    }

    static float[] Multiply(Color32 tint) =>
    [
        tint.R / 255f, 0, 0, 0, 0,
        0, tint.G / 255f, 0, 0, 0,
        0, 0, tint.B / 255f, 0, 0,
        0, 0, 0, 1, 0,
    ];

    static float[] Drain(Color tint, Material material)
    {
        var (lift, keep) = (material.Lightening, material.Saturation * (1 - material.Lightening));
        var gray = 1 - lift - keep;
        var (r, g, b) = (0.30f * gray * tint.R, 0.59f * gray * tint.G, 0.11f * gray * tint.B);
        return
        [
            r + keep * tint.R, g, b, 0, lift,
            r, g + keep * tint.G, b, 0, lift,
            r, g, b + keep * tint.B, 0, lift,
            0, 0, 0, 1, 0,
        ];
    }
}
