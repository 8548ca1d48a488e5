namespace Wardrobia.Platform;

/// <summary>A behaviour that takes the presses within its node's rectangle.</summary>
public abstract class Control : Behaviour
{
    /// <summary>While off it still stops presses, but does not answer them.</summary>
    public bool Interactable { get; set; } = true;

    protected override void OnWake() => Node.BlocksPresses = true;
}
