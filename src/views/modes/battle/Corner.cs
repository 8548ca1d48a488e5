namespace Wardrobia.Views;

/// <summary>One side of a battle: the player in pink on the left, the opponent in blue on the right.</summary>
/// <param name="Name">How the names of its nodes begin.</param>
/// <param name="Sign">Mirrors an x that is given for the right side.</param>
/// <param name="Pale">The wall behind the figure is lit in this colour, and deepens to <paramref name="Deep"/>.</param>
sealed record Corner(string Name, float Sign, Candy Candy, Color Pale, Color Deep)
{
    public static readonly Corner Player = new("player", -1, Palette.Pink, Color.FromRgb(0xFFDCEA), Color.FromRgb(0xFF9FC6));
    public static readonly Corner Npc = new("npc", 1, Palette.Sky, Color.FromRgb(0xD9F3FF), Color.FromRgb(0x86D0FA));

    /// <summary>The side of the screen that it keeps to.</summary>
    public Vector2 Edge => Sign < 0 ? Left : Right;
}
