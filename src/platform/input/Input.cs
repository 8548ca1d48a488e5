using System.Numerics;

namespace Wardrobia.Platform;

public enum Key { Enter, Escape, Backspace, Delete, Left, Right, Home, End, SelectAll, Copy, Cut, Paste }

/// <summary>The host reports events here as they come; they reach the scene, in order, at the start of the next frame.</summary>
public static class Input
{
    /// <summary>The touch id of the mouse.</summary>
    public const long Mouse = -1;

    static readonly Queue<Happening> queued = new();
    static readonly List<Touch> touches = [];

    /// <summary>While off, a second finger is ignored.</summary>
    public static bool MultiTouch { get; set; }

    /// <summary>Every touch that is down, or that ended in this frame.</summary>
    public static IReadOnlyList<Touch> Touches => touches;

    public static bool PressedThisFrame { get; private set; }

    public static Vector2 PointerPosition { get; private set; }

    /// <summary>The field that typing goes to. The host keeps the system's text input on while there is one.</summary>
    public static TextInput? Focused { get; internal set; }

    public static void Press(long id, Vector2 position) => queued.Enqueue(new(Begin, id, position, ChangesTouch: true));

    public static void Move(long id, Vector2 position) => queued.Enqueue(new(static (id, at) => Track(id, at), id, position));

    public static void Release(long id, Vector2 position) =>
        queued.Enqueue(new(static (id, at) => Track(id, at)?.End(TouchPhase.Ended), id, position, ChangesTouch: true));

    public static void Cancel(long id) =>
        queued.Enqueue(new(static (id, _) => Held(id)?.End(TouchPhase.Canceled), id, ChangesTouch: true));

    public static void Wheel(Vector2 position, float notches) =>
        Queue(() => HitTest.Handler<IWheelHandler>(HitTest.At(position))?.OnWheel(notches));

    public static void Type(string text) => Queue(() => Focused?.Insert(text));

    /// <summary>The text that an input method is still putting together; empty when it is done.</summary>
    public static void Compose(string text) => Queue(() => Focused?.Compose(text));

    public static void PressKey(Key key, bool shift = false) => Queue(() => Focused?.OnKey(key, shift));

    internal static void Dispatch()
    {
        PressedThisFrame = false;
        touches.RemoveAll(static touch => touch.IsOver);
        foreach (var touch in touches)
            touch.Phase = TouchPhase.Stationary;

        // A touch begins or ends at most once a frame, so that a poll sees even the quickest tap.
        while (queued.TryPeek(out var next) && !(next.ChangesTouch && ChangedThisFrame(next.Id)))
            Guard.Run(queued.Dequeue(), static it => it.Deliver(it.Id, it.Position));
    }

    /// <summary>The window lost the focus: no release will follow for what is held.</summary>
    internal static void Interrupt()
    {
        queued.Clear();
        foreach (var touch in touches)
            if (!touch.IsOver)
                Guard.Run(touch, static touch => touch.End(TouchPhase.Canceled));
        Guard.Run(Focused, static field => field?.EndEditing());
    }

    static void Queue(Action deliver) => queued.Enqueue(new((_, _) => deliver()));

    static Touch? Held(long id)
    {
        foreach (var touch in touches)
            if (touch.Id == id && !touch.IsOver)
                return touch;
        return null;
    }

    static bool ChangedThisFrame(long id) =>
        touches.Exists(touch => touch.Id == id && (touch.IsOver || touch.Phase == TouchPhase.Began));

    static Touch? Track(long id, Vector2 position)
    {
        PointerPosition = position;
        var touch = Held(id);
        touch?.Move(position);
        return touch;
    }

    static void Begin(long id, Vector2 position)
    {
        Held(id)?.End(TouchPhase.Canceled);
        if (!MultiTouch && touches.Exists(static touch => !touch.IsOver))
            return;

        var touch = new Touch(id, position);
        touches.Add(touch);
        (PointerPosition, PressedThisFrame) = (position, true);
        touch.Begin();
    }

    /// <summary>Carries its own arguments, so that a moving pointer makes no garbage.</summary>
    readonly record struct Happening(
        Action<long, Vector2> Deliver, long Id = 0, Vector2 Position = default, bool ChangesTouch = false);
}
