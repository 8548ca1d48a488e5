namespace Wardrobia.Views;

/// <summary>A way of writing. Vary one with <c>with</c>.</summary>
public sealed record TextStyle(Font Font, float Size, Color Color)
{
    /// <summary>The Chinese of the game's own texts, which Fredoka lacks.</summary>
    public static readonly Font Han = new("Fonts/NotoSansCJKsc_500Medium.otf");

    static readonly Font Medium = new("Fonts/Fredoka_500Medium.ttf", Han);
    static readonly Font SemiBold = new("Fonts/Fredoka_600SemiBold.ttf", Han);
    static readonly Font Bold = new("Fonts/Fredoka_700Bold.ttf", Han);

    public static readonly TextStyle Body = new(Medium, 35, Palette.Ink);
    public static readonly TextStyle Quiet = Body with { Color = Palette.QuietInk };
    public static readonly TextStyle Caption = new(SemiBold, 36, Palette.Ink);

    /// <summary>What a popup asks or tells.</summary>
    public static readonly TextStyle Message = new(SemiBold, 52, Palette.Ink);
    public static readonly TextStyle Number = new(Bold, 56, Palette.Ink);
    public static readonly TextStyle Badge = new(Bold, 29, Color.White);

    public Color? Outline { get; init; }
    public float Drop { get; init; }

    /// <summary>Titles and buttons: bold, white, and outlined in the lip of the candy behind them.</summary>
    public static TextStyle On(Candy candy, float size) => new(Bold, size, Color.White) { Outline = candy.Lip, Drop = 0.05f };

    /// <summary>Rimmed in white, to stand directly on the backdrop.</summary>
    public TextStyle Rimmed() => this with { Outline = Color.White };
}
