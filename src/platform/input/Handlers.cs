namespace Wardrobia.Platform;

/// <summary>
/// A behaviour that answers the pointer. Each kind of event goes to the nearest such behaviour at or above the node that was hit.
/// </summary>
public interface IPointerHandler
{
    Transform Node { get; }
    bool IsRunning { get; }
    bool IsDestroyed { get; }
}

public interface IPressHandler : IPointerHandler
{
    void OnPress(Touch touch);

    /// <summary>The touch ended, or turned into a drag.</summary>
    void OnRelease(Touch touch);
}

public interface IClickHandler : IPointerHandler
{
    void OnClick(Touch touch);
}

public interface IDragHandler : IPointerHandler
{
    /// <summary>False passes drags on to a handler further up.</summary>
    bool WantsDrags => true;

    /// <summary>A touch went down that may become a drag. True uses the touch up, so that it clicks nothing.</summary>
    bool OnGrab() => false;

    void OnDragStart(Touch touch) { }

    void OnDrag(Touch touch);

    void OnDragEnd(Touch touch) { }
}

public interface IWheelHandler : IPointerHandler
{
    /// <param name="notches">Positive towards the start of a list.</param>
    void OnWheel(float notches);
}
