namespace Wardrobia.Platform;

/// <summary>Confines the drawing and the presses of a node's children to its rectangle.</summary>
public sealed class Mask : Behaviour
{
    public float Radius { get; init; }
}
