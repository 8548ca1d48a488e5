namespace Wardrobia.Views;

/// <summary>Lets a view add a flourish of its own when the game shows or hides one of its nodes.</summary>
sealed class Cue : Behaviour
{
    public Action? Shown { get; init; }
    public Action? Hidden { get; init; }

    protected override void OnEnable() => Shown?.Invoke();

    protected override void OnDisable()
    {
        if (!IsDestroyed)
            Hidden?.Invoke();
    }
}
