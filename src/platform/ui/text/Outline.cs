namespace Wardrobia.Platform;

/// <summary>A line around the letters of the text on the same node.</summary>
public sealed class Outline : Behaviour
{
    public Color Color { get; set => Change(ref field, value); } = Color.Black;

    /// <summary>The stroke's full width, as a share of the font size; half of it shows.</summary>
    public float Width { get; init; } = 0.18f;

    /// <summary>A second copy of the outline lies this much lower, as a share of the font size.</summary>
    public float Drop { get; init; }
}
