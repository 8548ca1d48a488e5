namespace Wardrobia.Platform;

public class Button : Control, IPressHandler, IClickHandler
{
    public event Action? Clicked;

    /// <summary>For the button's look: true as it goes down, false as it comes up.</summary>
    public event Action<bool>? PressedChanged;

    /// <summary>The picture on the button's own node.</summary>
    public Image Image => Node.Get<Image>();

    public void RemoveAllListeners() => Clicked = null;

    public virtual void OnPress(Touch touch)
    {
        if (Interactable)
            PressedChanged?.Invoke(true);
    }

    public virtual void OnRelease(Touch touch) => PressedChanged?.Invoke(false);

    public virtual void OnClick(Touch touch)
    {
        if (Interactable)
            Clicked?.Invoke();
    }
}
