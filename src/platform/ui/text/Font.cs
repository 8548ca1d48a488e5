using System.Text;
using SkiaSharp;

namespace Wardrobia.Platform;

/// <summary>
/// A typeface among the resources. Characters that it lacks come from its fallback, then from the system's fonts, one by
/// one: the fallback makes sure of the game's own texts on a system that has no font for them.
/// </summary>
public sealed class Font(string? resourceFile, Font? fallback = null)
{
    public static readonly Font System = new(null);

    static readonly Dictionary<(string Family, int Weight), SKTypeface> fallbacks = [];

    readonly Dictionary<Rune, Glyph> glyphs = [];

    internal SKTypeface Typeface =>
        field ??= (resourceFile is null ? null : SKTypeface.FromFile(Resources.FileOf(resourceFile))) ?? SKTypeface.Default;

    /// <summary>Unhinted, so that a text has the same shape and width at every scale.</summary>
    internal static SKFont Sized(SKTypeface typeface, float size) => new(typeface, size)
    {
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
        Edging = SKFontEdging.Antialias,
    };

    internal Glyph GlyphFor(Rune rune)
    {
        if (glyphs.TryGetValue(rune, out var known))
            return known;

        return glyphs[rune] = Own(rune) ?? fallback?.Own(rune) ?? Lookup(FallbackFor(rune) ?? Typeface, rune);
    }

    Glyph? Own(Rune rune) => Lookup(Typeface, rune) is { Id: not 0 } own ? own : null;

    SKTypeface? FallbackFor(Rune rune)
    {
        if (SKFontManager.Default.MatchCharacter(null, Typeface.FontStyle, null, rune.Value) is not { } match)
            return null;

        var face = (match.FamilyName, match.FontWeight);
        fallbacks.TryAdd(face, match);
        return fallbacks[face];
    }

    static Glyph Lookup(SKTypeface typeface, Rune rune)
    {
        const float MeasuringSize = 100;
        using var font = Sized(typeface, MeasuringSize);
        var id = font.GetGlyph(rune.Value);
        return new Glyph(typeface, id, font.GetGlyphWidths([id])[0] / MeasuringSize);
    }
}

/// <param name="Advance">As a share of the font size.</param>
readonly record struct Glyph(SKTypeface Typeface, ushort Id, float Advance);
