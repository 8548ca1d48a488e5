/// <summary>Colours as tables and saved works hold them: RRGGBB or RRGGBBAA, without a '#'.</summary>
public static class ColorText
{
    /// <summary>A text that is no colour gives all four channels 0.</summary>
    public static Color32 Parse(string? text)
    {
        Color.TryParseHtml("#" + text, out var color);
        return (Color32)color;
    }

    public static bool IsValid(string? text) => Color.TryParseHtml("#" + text, out _);
}
