/*
 * Holds colours as floats for calculation and as bytes for storage, and converts between the two.
 * Hex text and packed numbers go through Color32, whose implicit conversion divides each byte by
 * 255. Going back is explicit because it clamps and rounds.
 */
using System.Globalization;

namespace Wardrobia.Platform;

/// <summary>A colour with channels from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>
    /// Each cast keeps the lowest byte: 0xFF8000 gives 255, 128 and 0. Bits above the lowest 24 are
    /// ignored, and alpha is full.
    /// </summary>
    public static Color FromRgb(uint rgb) => new Color32((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    /// <summary>Reads "#RRGGBB", "#RRGGBBAA" or a primary colour's name. Anything else gives <see cref="Clear"/>.</summary>
    public static bool TryParseHtml(ReadOnlySpan<char> text, out Color color)
    {
        // The length is checked first because the parser would also take shorter numbers.
        if (text is ['#', .. { Length: 6 or 8 } digits]
            && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
        {
            // With eight digits the last two are alpha: "#FF000080" shifts down to FF0000, and
            // 0x80 gives 128 / 255, about 0.5.
            color = digits.Length == 6 ? FromRgb(value) : FromRgb(value >> 8).WithAlpha((byte)value / 255f);
            return true;
        }

        color = text switch
        {
            "red" => FromRgb(0xFF0000),
            "green" => FromRgb(0x008000),
            "blue" => FromRgb(0x0000FF),
            "yellow" => FromRgb(0xFFFF00),
            "white" => White,
            "black" => Black,
            _ => Clear,
        };
        // None of the names means Clear, so Clear marks a failure here. "#00000000" has already
        // returned true above.
        return color != Clear;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };
}

/// <summary>A colour with a byte for each channel, as it is stored.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    public static implicit operator Color(Color32 c) => new(c.R / 255f, c.G / 255f, c.B / 255f, c.A / 255f);

    public static explicit operator Color32(Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    /// <summary>Eight upper-case digits, RRGGBBAA.</summary>
    public string ToHex() => $"{R:X2}{G:X2}{B:X2}{A:X2}";

    static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255, MidpointRounding.ToEven);
}
