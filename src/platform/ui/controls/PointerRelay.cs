namespace Wardrobia.Platform;

/// <summary>Turns a click on any node into a callback that is given the node.</summary>
public sealed class PointerRelay : Control, IClickHandler
{
    public event Action<Transform>? Clicked;

    public static PointerRelay On(Transform node) => node.GetOrAdd<PointerRelay>();

    /// <summary>A button on the same node that has stopped responding silences the relay too.</summary>
    public void OnClick(Touch touch)
    {
        if (Interactable && Node.TryGet<Button>() is not { Interactable: false })
            Clicked?.Invoke(Node);
    }
}
