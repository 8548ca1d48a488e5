namespace Wardrobia.Platform;

/// <summary>What a node looks like. A node has at most one, drawn under its children.</summary>
public abstract class Graphic : Behaviour
{
    public Color Color { get; set => Change(ref field, value); } = Color.White;

    /// <summary>Applies to the nodes below as well, so that a gray button has a gray label.</summary>
    public Material? Material { get; set => Change(ref field, value); }

    internal abstract void Draw(Painter painter);
}
