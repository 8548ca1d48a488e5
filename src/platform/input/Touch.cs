/*
 * Turns the positions of one pointer into presses, clicks and drags. Input calls Begin once, then
 * Move as the pointer travels, and End last. Begin finds the handlers by hit test, and the touch
 * keeps them wherever it goes; leaving the slack gives up press and click for the drag. Input also
 * resets Phase to Stationary each frame.
 */
using System.Numerics;

namespace Wardrobia.Platform;

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <summary>A finger on the screen, or the mouse while its primary button is held.</summary>
public sealed class Touch
{
    /// <summary>How far a touch may wander before it becomes a drag.</summary>
    const float Slack = 22;

    IPressHandler? pressed;
    IClickHandler? clickable;
    IDragHandler? draggable;
    bool dragging;

    internal Touch(long id, Vector2 position) => (Id, Origin, Position) = (id, position, position);

    public long Id { get; }
    public Vector2 Origin { get; }
    public Vector2 Position { get; private set; }
    public TouchPhase Phase { get; internal set; }

    internal bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Canceled;

    internal void Begin()
    {
        var target = HitTest.At(Position);
        clickable = HitTest.Handler<IClickHandler>(target);
        pressed = HitTest.Handler<IPressHandler>(target);
        draggable = HitTest.Handler<IDragHandler>(target);
        if (draggable?.OnGrab() == true)
            (clickable, pressed) = (null, null);

        // Runs after a grab has cleared the click, so a grab also ends the editing of the field
        // under it.
        EndOtherEdit();
        pressed?.OnPress(this);
    }

    internal void Move(Vector2 position)
    {
        if (position == Position)
            return;

        Position = position;
        // Began has to last the whole frame: Input holds back this touch's release while it sees
        // it.
        if (Phase != TouchPhase.Began)
            Phase = TouchPhase.Moved;
        if (draggable is not { IsRunning: true })
            return;

        // Measured straight from the origin: (13, 17) away is 21.4 and still a click, (13, 18) is
        // 22.2 and a drag.
        if (!dragging && Vector2.Distance(Origin, position) > Slack)
        {
            dragging = true;
            LetGo();
            clickable = null;
            draggable.OnDragStart(this);
        }

        if (dragging)
            draggable.OnDrag(this);
    }

    internal void End(TouchPhase phase)
    {
        Phase = phase;
        LetGo();
        // A handler that stopped running in mid-drag still gets its end, even on a cancel.
        if (dragging && draggable is { IsDestroyed: false })
            draggable.OnDragEnd(this);
        else if (phase == TouchPhase.Ended && clickable is not null && IsStillOver(clickable))
            Click(clickable.Node);
    }

    bool IsStillOver(IClickHandler handler) => handler == HitTest.Handler<IClickHandler>(HitTest.At(Position));

    void Click(Transform node)
    {
        EndOtherEdit(); // Another finger may have begun one since this one came down.
        foreach (var behaviour in node.Behaviours)
            if (behaviour is IClickHandler { IsRunning: true } handler)
                Guard.Run(() => handler.OnClick(this));
    }

    void EndOtherEdit()
    {
        if (Input.Focused is { } field && field != clickable)
            field.EndEditing();
    }

    /// <summary>
    /// Forgetting the handler keeps End from releasing it again after a drag did.
    /// </summary>
    void LetGo()
    {
        if (pressed is { IsDestroyed: false })
            pressed.OnRelease(this);
        pressed = null;
    }
}
