namespace Wardrobia.Platform;

/// <summary>
/// Shows its mark while it is on. It stops no presses itself: a click reaches it only from a child that has no handler.
/// </summary>
public sealed class Toggle : Behaviour, IClickHandler
{
    public required Transform Mark { get; init; }
    public ToggleGroup? Group { get; set; }

    public bool IsOn
    {
        get => Mark.Active;
        set
        {
            if (value)
                Group?.SwitchOffAllBut(this);
            Mark.Active = value;
        }
    }

    public void OnClick(Touch touch) => IsOn = !IsOn;
}

/// <summary>Lets at most one of the toggles below it that name it be on.</summary>
public sealed class ToggleGroup : Behaviour
{
    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var toggle in Node.GetInChildren<Toggle>())
            if (toggle != chosen && toggle.Group == this)
                toggle.IsOn = false;
    }
}
