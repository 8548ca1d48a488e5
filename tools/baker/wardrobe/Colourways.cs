using System.Text.RegularExpressions;

namespace Wardrobia.Baker;

/// <summary>Turns a drawing made in one set of six tones into the same drawing in another.</summary>
sealed partial class Colourways(CsvFile table)
{
    static readonly string[] ToneColumns = ["line", "inside", "shadow", "base", "tips", "shine"];

    readonly Dictionary<string, string[]> tones =
        table.KeyedBy("name").ToDictionary(entry => entry.Key, entry => ToneColumns.Select(entry.Value.Colour).ToArray());

    /// <summary>Rewrites SVG text in the colourway that a catalogue row asks for.</summary>
    public Func<string, string> RecolourFor(Row row)
    {
        var wanted = row.Lookup("colourway", tones, "colourways.csv");
        return svg =>
        {
            if (!tones.TryGetValue(DrawnIn().Match(svg).Groups[1].Value, out var drawn))
                throw row.Fault($"{row["drawing"]}.svg needs a data-colourway: the row of colourways.csv it was drawn in");

            return HexColour().Replace(svg, colour =>
            {
                var tone = Array.IndexOf(drawn, colour.Groups[1].Value.ToUpperInvariant());
                return tone < 0 ? colour.Value : $"#{wanted[tone]}";
            });
        };
    }

    [GeneratedRegex("data-colourway=\"([^\"]*)\"")]
    private static partial Regex DrawnIn();

    [GeneratedRegex(@"#([0-9A-Fa-f]{6})\b")]
    private static partial Regex HexColour();
}
