using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wardrobia.Platform;

/// <summary>The filter for each tint and material in use, made once, and the matrix by which it changes a colour.</summary>
static class ColorFilters
{
    const int MostKept = 256;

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

        var weights = Weights(matrix, pixels.ColorType == SKColorType.Bgra8888 ? [2, 1, 0] : [0, 1, 2]);
        using var bitmap = new SKBitmap(pixels.Info);
        var from = pixels.GetPixelSpan<byte>();
        var to = bitmap.GetPixelSpan();
        var width = pixels.Width * sizeof(uint);
        for (var y = 0; y < pixels.Height; y++)
        {
            var row = MemoryMarshal.Cast<byte, uint>(from.Slice(y * pixels.RowBytes, width));
            FilterRow(row, MemoryMarshal.Cast<byte, uint>(to.Slice(y * bitmap.RowBytes, width)), weights);
        }

        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>
    /// For each of a pixel's first three bytes, what each of the first three and the alpha add to it. A premultiplied pixel
    /// takes the matrix's offset in proportion to its alpha, which these filters leave as it is.
    /// </summary>
    /// <param name="channels">Which of red, green and blue each of the first three bytes holds.</param>
    static Vector<float>[] Weights(float[] matrix, int[] channels)
    {
        var weights = new Vector<float>[12];
        for (var output = 0; output < 3; output++)
            for (var input = 0; input < 4; input++)
                weights[output * 4 + input] = new Vector<float>(matrix[channels[output] * 5 + (input < 3 ? channels[input] : 4)]);
        return weights;
    }

    /// <summary>As many pixels at a time as the processor's vectors hold; optimised at once, as it runs too seldom to be later.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void FilterRow(ReadOnlySpan<uint> row, Span<uint> filtered, Vector<float>[] weights)
    {
        var whole = row.Length - row.Length % Vector<uint>.Count;
        var from = MemoryMarshal.Cast<uint, Vector<uint>>(row[..whole]);
        var to = MemoryMarshal.Cast<uint, Vector<uint>>(filtered[..whole]);
        for (var i = 0; i < from.Length; i++)
            to[i] = Filter(from[i], weights);
        if (whole == row.Length)
            return;

        Span<uint> last = stackalloc uint[Vector<uint>.Count];
        row[whole..].CopyTo(last);
        Filter(new Vector<uint>(last), weights).CopyTo(last);
        last[..(row.Length - whole)].CopyTo(filtered[whole..]);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector<uint> Filter(Vector<uint> pixels, Vector<float>[] w)
    {
        var low = new Vector<uint>(0xFF);
        var first = Vector.ConvertToSingle(Vector.AsVectorInt32(pixels & low));
        var second = Vector.ConvertToSingle(Vector.AsVectorInt32((pixels >> 8) & low));
        var third = Vector.ConvertToSingle(Vector.AsVectorInt32((pixels >> 16) & low));
        var alpha = Vector.ConvertToSingle(Vector.AsVectorInt32(pixels >> 24));
        return (pixels & new Vector<uint>(0xFF000000))
            | Byte(first * w[0] + second * w[1] + third * w[2] + alpha * w[3], alpha)
            | Byte(first * w[4] + second * w[5] + third * w[6] + alpha * w[7], alpha) << 8
            | Byte(first * w[8] + second * w[9] + third * w[10] + alpha * w[11], alpha) << 16;
    }

    /// <summary>Rounded, and within what the alpha allows a premultiplied colour.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector<uint> Byte(Vector<float> value, Vector<float> alpha) => Vector.AsVectorUInt32(
        Vector.ConvertToInt32Native(Vector.Min(Vector.Max(value + new Vector<float>(0.5f), Vector<float>.Zero), alpha)));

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
