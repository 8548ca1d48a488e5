using SkiaSharp;

namespace Wardrobia.Platform;

/// <summary>The filter for each tint and material in use, made once.</summary>
static class ColorFilters
{
    const int MostKept = 256;

    static readonly Dictionary<(Color32 Tint, Material? Material), SKColorFilter> filters = [];

    public static SKColorFilter? For(Color tint, Material? material)
    {
        tint = tint.WithAlpha(1);
        if (tint == Color.White && material is null)
            return null;

        var key = ((Color32)tint, material);
        if (filters.TryGetValue(key, out var filter))
            return filter;

        if (filters.Count == MostKept)
            filters.Clear();
        return filters[key] = material is null ? Multiply(key.Item1) : Drain(tint, material);
    }

    static SKColorFilter Multiply(Color32 tint) => SKColorFilter.CreateBlendMode(new SKColor(tint.R, tint.G, tint.B), SKBlendMode.Modulate);

    static SKColorFilter Drain(Color tint, Material material)
    {
        var (lift, keep) = (material.Lightening, material.Saturation * (1 - material.Lightening));
        var gray = 1 - lift - keep;
        var (r, g, b) = (0.30f * gray * tint.R, 0.59f * gray * tint.G, 0.11f * gray * tint.B);
        return SKColorFilter.CreateColorMatrix(
        [
            r + keep * tint.R, g, b, 0, lift,
            r, g + keep * tint.G, b, 0, lift,
            r, g, b + keep * tint.B, 0, lift,
            0, 0, 0, 1, 0,
        ]);
    }
}
