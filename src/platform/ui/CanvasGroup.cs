namespace Wardrobia.Platform;

/// <summary>Fades a node and all below it as one picture, and decides whether they take part in input.</summary>
public sealed class CanvasGroup : Behaviour
{
    public float Alpha { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>While off, the controls below still stop presses but do not answer them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>While off, presses pass through to whatever lies beneath.</summary>
    public bool BlocksPresses { get; set; } = true;
}
