using System.Numerics;

namespace Wardrobia.Platform;

/// <summary>Sizes its node to the lines of a child's text, as a speech bubble does. The child needs a size of its own.</summary>
public sealed class TextFit : Layout
{
    public required Text Text { get; init; }

    protected override void Arrange() => Node.Size = Text.InkSize + Padding.Total;
}
