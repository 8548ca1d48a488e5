/*
 * The scroll position is stored only in the content's anchored position, which the touch handlers
 * and outside code can both write. OnUpdate measures the velocity during a drag and otherwise lets
 * the list coast or follow the wheel. It compares Offset with lastOffset to notice outside
 * movement, so a handler that leaves an offset for coasting must update lastOffset too.
 */
using System.Numerics;

namespace Wardrobia.Platform;

/// <summary>
/// Moves its content along one axis by drag, inertia and wheel. The content hangs from its parent's top left corner,
/// so an anchored position of zero is the start of the list.
/// </summary>
public sealed class ScrollView : Control, IScrollable, IDragHandler, IWheelHandler
{
    const float Friction = 2.6f, Springiness = 16, Stretch = 0.4f;
    const float RestingSpeed = 12;

    float velocity, dragOrigin, lastOffset;
    float? wheelTarget;
    bool dragging;

    public required Transform Content { get; init; }
    public bool Horizontal { get; init; }

    public float Offset
    {
        get => Horizontal ? -Content.AnchoredPosition.X : Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Horizontal ? new Vector2(-value, 0) : new Vector2(0, value);
    }

    public float ViewLength => Along(Content.Parent!.Size);

    public float MaxOffset => Math.Max(0, Along(Content.Size) - ViewLength);

    /// <summary>Along the scrolling axis 0 is the left or the bottom end, 1 the right or the top.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            Layout.Refresh();
            var share = MaxOffset > 0 ? Offset / MaxOffset : 0;
            return Horizontal ? new Vector2(share, 0) : new Vector2(0, 1 - share);
        }
        set
        {
            Layout.Refresh();
            Offset = MaxOffset * Math.Clamp(Horizontal ? value.X : 1 - value.Y, 0, 1);
        }
    }

    /// <summary>
    /// Negative before the start, positive past the end: with a MaxOffset of 300, an Offset of 350
    /// gives 50.
    /// </summary>
    float Overshoot => Offset - Math.Clamp(Offset, 0, MaxOffset);

    public bool OnGrab()
    {
        // Must be read before Halt clears the velocity.
        var caught = Math.Abs(velocity) > IScrollable.CatchingSpeed;
        Halt();
        return caught;
    }

    /// <summary>
    /// Stores the offset less the finger's reach, so that adding the reach back in OnDrag begins at
    /// the current offset.
    /// </summary>
    public void OnDragStart(Touch touch) => (dragging, dragOrigin) = (true, Offset - Reach(touch));

    public void OnDrag(Touch touch)
    {
        Offset = dragOrigin + Reach(touch);
        // Leaves 40% of the overshoot: a finger 100 units past the end pulls the content only 40.
        Offset -= Overshoot * (1 - Stretch);
    }

    /// <summary>
    /// Without the new lastOffset, the next update would take the last drag step for outside
    /// movement and halt the throw.
    /// </summary>
    public void OnDragEnd(Touch touch) => (dragging, lastOffset) = (false, Offset);

    public void OnWheel(float notches)
    {
        (velocity, lastOffset) = (0, Offset);
        // Builds on a pending target, so quick notches add up.
        wheelTarget = Math.Clamp((wheelTarget ?? Offset) - notches * IScrollable.UnitsPerNotch, 0, MaxOffset);
    }

    protected override void OnUpdate()
    {
        var seconds = Clock.UnscaledDelta;
        // The velocity below divides by this.
        if (seconds == 0)
            return;

        if (dragging)
            velocity = float.Lerp(velocity, (Offset - lastOffset) / seconds, 0.5f);
        else if (Offset != lastOffset)
            Halt(); // Somebody else is moving the content.
        else
            Coast(seconds);
        lastOffset = Offset;
    }

    void Coast(float seconds)
    {
        if (wheelTarget is { } target)
        {
            // The content may have shrunk since the wheel turned.
            Approach(Math.Min(target, MaxOffset), seconds);
            return;
        }

        if (Math.Abs(velocity) > RestingSpeed)
        {
            Offset += velocity * seconds;
            // The exponential keeps the slowing independent of the frame rate; past an edge the
            // rate rises from 2.6 to 32.
            velocity *= MathF.Exp(-(Overshoot == 0 ? Friction : 2 * Springiness) * seconds);
        }

        if (Overshoot != 0)
            Approach(Offset - Overshoot, seconds);
    }

    void Approach(float target, float seconds)
    {
        // Closes about 23% of the gap in a sixtieth of a second.
        Offset = float.Lerp(target, Offset, MathF.Exp(-Springiness * seconds));
        if (Math.Abs(Offset - target) < 0.5f)
            (Offset, wheelTarget) = (target, null);
    }

    void Halt() => (velocity, wheelTarget) = (0, null);

    float Along(Vector2 size) => Horizontal ? size.X : size.Y;

    float Reach(Touch touch) => Horizontal ? -Node.ToLocal(touch.Position).X : Node.ToLocal(touch.Position).Y;
}
