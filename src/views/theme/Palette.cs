namespace Wardrobia.Views;

/// <summary>The three tones of a sweet: its shine, its body, and the lip that it stands on.</summary>
public sealed record Candy(Color Top, Color Face, Color Lip)
{
    public Candy(uint top, uint face, uint lip) : this(Color.FromRgb(top), Color.FromRgb(face), Color.FromRgb(lip)) { }
}

public static class Palette
{
    /// <summary>The main action, and the player.</summary>
    public static readonly Candy Pink = new(0xFF9CC2, 0xFF6AA2, 0xD23C7A);

    /// <summary>Battles, and the rival.</summary>
    public static readonly Candy Sky = new(0x8CDDFF, 0x45B8F5, 0x2585CC);

    /// <summary>Rewards.</summary>
    public static readonly Candy Sun = new(0xFFE486, 0xFFC53D, 0xE08E1F);

    /// <summary>Adding, sharing and agreeing.</summary>
    public static readonly Candy Mint = new(0x92F0CF, 0x43D1A6, 0x1F9F7E);

    /// <summary>Tools.</summary>
    public static readonly Candy Lilac = new(0xCBB5FF, 0xA384F5, 0x7654CE);

    /// <summary>Closing, deleting and badges.</summary>
    public static readonly Candy Red = new(0xFFA397, 0xFF6F69, 0xD1403F);

    public static readonly Color Ink = Color.FromRgb(0x4B2A63);
    public static readonly Color QuietInk = Color.FromRgb(0x8A6A93);
    public static readonly Color Panel = Color.FromRgb(0xFFF9F3);
    public static readonly Color Cell = Color.FromRgb(0xF6ECFA);
    public static readonly Color CardLip = Color.FromRgb(0xEBD3E6);
    public static readonly Color Dimmer = Color.FromRgb(0x3A1A5C).WithAlpha(0.7f);
    public static readonly Color Shadow = Ink.WithAlpha(0.18f);
    public static readonly Color BackdropTop = Color.FromRgb(0xFFC9E0);
    public static readonly Color BackdropBottom = Color.FromRgb(0xDCCBFF);

    public static readonly Color[] Confetti = [Pink.Face, Sky.Face, Sun.Face, Mint.Face, Lilac.Face, Color.White];
}
