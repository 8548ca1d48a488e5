namespace Wardrobia.Platform;

/// <summary>What a <see cref="Scrollbar"/> shows and moves.</summary>
public interface IScrollable
{
    /// <summary>How far one notch of the wheel moves any list.</summary>
    const float UnitsPerNotch = 170;

    /// <summary>A touch that stops a list faster than this is not meant for the cell that happened to be under it.</summary>
    const float CatchingSpeed = 500;

    /// <summary>How far the list is scrolled from its start.</summary>
    float Offset { get; set; }
    float MaxOffset { get; }
    float ViewLength { get; }
}
