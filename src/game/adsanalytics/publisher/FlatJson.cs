using System.Globalization;
using System.Text;

/// <summary>
/// JSON as the publisher expects it, to the byte: plain ASCII, no spaces, and "20.0" for a whole double. JSON has no
/// number for NaN or the infinities, so they go as the texts "NaN", "Infinity" and "-Infinity", which readers of
/// named numbers take back.
/// </summary>
static class FlatJson
{
    static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public static string Write(IEnumerable<KeyValuePair<string, object?>> properties) =>
        "{" + string.Join(',', properties.Select(property => Quote(property.Key) + ":" + Value(property.Value))) + "}";

    static string Value(object? value) => value switch
    {
        null => "null",
        bool flag => flag ? "true" : "false",
        int or long or short or sbyte or uint or ulong or ushort or byte => Convert.ToString(value, Invariant)!,
        float number => Fraction(number),
        double number => Fraction(number),
        _ => Quote(Convert.ToString(value, Invariant) ?? ""),
    };

    static string Fraction(double number)
    {
        if (!double.IsFinite(number))
            return Quote(number.ToString(Invariant));

        var text = number.ToString("G15", Invariant);
        return text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0";
    }

    static string Quote(string text)
    {
        var quoted = new StringBuilder("\"");
        foreach (var character in text)
            quoted.Append(character switch
            {
                '"' => "\\\"",
                '\\' => @"\\",
                '\b' => @"\b",
                '\t' => @"\t",
                '\n' => @"\n",
                '\f' => @"\f",
                '\r' => @"\r",
                < ' ' or > '~' => $@"\u{(int)character:X4}",
                _ => character.ToString(),
            });
        return quoted.Append('"').ToString();
    }
}
