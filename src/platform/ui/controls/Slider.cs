using System.Numerics;

namespace Wardrobia.Platform;

/// <summary>A bar that shows a value from 0 to 1. The fill and the handle each run the length of their own parent.</summary>
public sealed class Slider : Behaviour
{
    /// <summary>Stretched from the parent's start to the value. Hidden at 0.</summary>
    public required Transform Fill { get; init; }
    public Transform? Handle { get; init; }

    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Show();
        }
    }

    protected override void OnWake() => Show();

    void Show()
    {
        Fill.Active = Value > 0;
        Fill.AnchorMin = Vector2.Zero;
        Fill.AnchorMax = new Vector2(Value, 1);
        Handle?.AnchorMin = Handle.AnchorMax = new Vector2(Value, 0.5f);
    }
}
