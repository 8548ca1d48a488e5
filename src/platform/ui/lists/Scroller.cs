namespace Wardrobia.Platform;

/// <summary>
/// Turns upright drags, flings and the wheel into a position among a list's entries. It moves no node itself: a
/// <see cref="RecyclingList{TItem, TContext}"/> listens to it.
/// </summary>
public sealed class Scroller : Control, IScrollable, IDragHandler, IWheelHandler
{
    const float Friction = 3.2f, EdgeFriction = 40, Stretch = 0.35f;
    const float RestingSpeed = 20, SnappingSpeed = 260;
    const float SettleSeconds = 0.22f;

    State state;
    Tween? glide;
    float velocity, dragOrigin, lastOffset, spareNotches, destination;

    enum State { Resting, Dragged, Coasting }

    public event Action<float>? Moved;

    /// <summary>The player has chosen an entry, and a scroller that <see cref="Snaps"/> is on its way there.</summary>
    public event Action<int>? Selected;

    /// <summary>Always comes to rest on a whole entry.</summary>
    public bool Snaps { get; init; }

    /// <summary>How far a touch travels from one entry to the next.</summary>
    public float Pitch { get; set; } = 100;

    /// <summary>The largest position that it rests at.</summary>
    public float End
    {
        get;
        set
        {
            field = Math.Max(0, value);
            if (state != State.Dragged && Math.Max(Position, destination) > field)
                JumpTo(field);
        }
    }

    /// <summary>In entries from the first. It leaves the range from 0 to <see cref="End"/> only while it is stretched.</summary>
    public float Position
    {
        get;
        private set
        {
            if (field == value)
                return;

            field = value;
            Moved?.Invoke(value);
        }
    }

    public bool IsResting => state == State.Resting && glide is not { IsActive: true };

    public float Offset { get => Position * Pitch; set => JumpTo(value / Pitch); }
    public float MaxOffset => End * Pitch;
    public float ViewLength => Node.Size.Y;

    float Overshoot => Position - Within(Position);

    /// <summary>Lets every one of so many entries be scrolled to.</summary>
    public void SetTotalCount(int count) => End = count - 1;

    public void JumpTo(float position)
    {
        Halt();
        Position = destination = Within(position);
    }

    public void ScrollTo(float position, float seconds, Ease ease)
    {
        Halt();
        destination = Within(position);
        glide = Tween.Value(this, Position, destination, seconds, value => Position = value).Eased(ease).Unscaled();
    }

    public bool OnGrab()
    {
        var caught = Math.Abs(velocity) > IScrollable.CatchingSpeed;
        velocity = 0;
        return caught;
    }

    public void OnDragStart(Touch touch)
    {
        Halt();
        (state, dragOrigin, lastOffset) = (State.Dragged, Position - Reach(touch), Offset);
    }

    public void OnDrag(Touch touch)
    {
        if (state != State.Dragged)
            OnDragStart(touch); // The list was moved under the finger.

        var pulled = dragOrigin + Reach(touch);
        Position = float.Lerp(Within(pulled), pulled, Stretch);
    }

    public void OnDragEnd(Touch touch) => state = State.Coasting;

    public void OnWheel(float notches)
    {
        if (state == State.Dragged)
            return;

        // A touchpad sends fractions of a notch; they add up to a whole step.
        spareNotches += notches;
        var steps = Snaps ? MathF.Truncate(spareNotches) : spareNotches;
        spareNotches -= steps;
        var stride = Snaps ? 1 : IScrollable.UnitsPerNotch / Pitch;
        if (steps != 0)
            Settle((glide is { IsActive: true } ? destination : Position) - steps * stride);
    }

    protected override void OnUpdate()
    {
        var seconds = Clock.UnscaledDelta;
        if (state == State.Dragged && seconds > 0)
            (velocity, lastOffset) = (float.Lerp(velocity, (Offset - lastOffset) / seconds, 0.5f), Offset);
        else if (state == State.Coasting)
            Coast(seconds);
    }

    void Coast(float seconds)
    {
        velocity *= MathF.Exp(-(Overshoot == 0 ? Friction : EdgeFriction) * seconds);
        if (Math.Abs(velocity) > (Snaps || Overshoot != 0 ? SnappingSpeed : RestingSpeed))
            Position = Math.Clamp(Position + velocity * seconds / Pitch, Math.Min(Position, -1), Math.Max(Position, End + 1));
        else
            Settle(Position + (Snaps ? velocity / Friction / Pitch / 2 : 0));
    }

    void Settle(float position)
    {
        ScrollTo(Snaps ? MathF.Round(position) : position, SettleSeconds, Ease.OutCubic);
        if (Snaps)
            Selected?.Invoke((int)destination);
    }

    void Halt()
    {
        glide?.Kill();
        (state, velocity, destination) = (State.Resting, 0, 0);
    }

    float Within(float position) => Math.Clamp(position, 0, End);

    float Reach(Touch touch) => Node.ToLocal(touch.Position).Y / Pitch;
}
