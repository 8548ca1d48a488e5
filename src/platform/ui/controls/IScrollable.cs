namespace Wardrobia.Platform;

/// <summary>What a <see cref="Scrollbar"/> shows and moves.</summary>
public interface IScrollable
{
    /// <summary>How far the list is scrolled from its start.</summary>
    float Offset { get; set; }
    float MaxOffset { get; }
    float ViewLength { get; }
}
