using System.Numerics;

namespace Wardrobia.Platform;

/// <summary>Children of any size in one column from the top, or one row from the left, centred across it.</summary>
public sealed class StackLayout : Layout
{
    public bool Horizontal { get; init; }
    public float Spacing { get; init; }

    /// <summary>Where the children sit when there is room to spare: 0 at the start, 1 at the end.</summary>
    public float Justify { get; init; }

    protected override void Arrange()
    {
        var along = Horizontal ? Vector2.UnitX : Vector2.UnitY;
        var across = Vector2.One - along;

        var length = -Spacing;
        foreach (var child in Node.Children)
            if (child.Active)
                length += Vector2.Dot(child.Size, along) + Spacing;
        if (FitsChildren)
            Node.Size = Node.Size * across + (Padding.Total + new Vector2(Math.Max(0, length))) * along;

        var room = Node.Size - Padding.Total;
        var cursor = new Vector2(Padding.Left, Padding.Top) + (room - new Vector2(length)) * along * Justify;
        foreach (var child in Node.Children)
        {
            if (!child.Active)
                continue;

            Place(child, cursor + (room - child.Size) * across / 2, child.Size);
            cursor += (child.Size + new Vector2(Spacing)) * along;
        }
    }
}
