namespace Wardrobia.Platform;

/// <summary>
/// Shows its mark while it is on. It stops no presses itself: a click reaches it only from a child that has no handler.
/// </summary>
public sealed class Toggle : Behaviour, IClickHandler
{
    public required Transform Mark { get; init; }

    public bool IsOn
    {
        get => Mark.Active;
        set => Mark.Active = value;
    }

    public void OnClick(Touch touch) => IsOn = !IsOn;
}

/// <summary>Marks a list whose cells are toggles. Each cell sets its own mark, so the group itself switches none.</summary>
public sealed class ToggleGroup : Behaviour;
