using SkiaSharp;

namespace Wardrobia.Baker;

/// <summary>The skin and background swatches of colours.csv, by name and in grid order.</summary>
sealed class Palette
{
    const int FewestRows = 16;

    public Palette(CsvFile table)
    {
        table.Require(table.Rows.Count >= FewestRows, $"there must be at least {FewestRows} rows");
        Skins = Read("skin");
        Backgrounds = Read("background");

        OrderedDictionary<string, string> Read(string column)
        {
            // Two swatches of one colour would both show as selected.
            table.KeyedBy($"{column} colour");
            return new(table.KeyedBy(column).Select(row => KeyValuePair.Create(row.Key, row.Value.Colour($"{column} colour"))));
        }
    }

    public OrderedDictionary<string, string> Skins { get; }
    public OrderedDictionary<string, string> Backgrounds { get; }

    public string PalestSkin => Skins.Values.MaxBy(Brightness)!;
    public string DarkestSkin => Skins.Values.MinBy(Brightness)!;

    static int Brightness(string hex)
    {
        var colour = SKColor.Parse(hex);
        return colour.Red + colour.Green + colour.Blue;
    }
}
