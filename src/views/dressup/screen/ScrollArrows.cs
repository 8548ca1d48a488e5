namespace Wardrobia.Views;

/// <summary>Points to the ends of a row that are out of sight, and goes there. A mouse has no swipe to find them by.</summary>
sealed class ScrollArrows : Behaviour
{
    const float GlideSeconds = 0.3f;

    /// <summary>This close to an end, there is nothing more to show.</summary>
    const float NearEnough = 20;

    public required ScrollView View { get; init; }
    public required Button Earlier { get; init; }
    public required Button Later { get; init; }

    protected override void OnWake()
    {
        Earlier.Clicked += () => GlideBy(-View.ViewLength);
        Later.Clicked += () => GlideBy(View.ViewLength);
    }

    protected override void OnUpdate()
    {
        Layout.Refresh();
        Earlier.Node.Active = View.Offset > NearEnough;
        Later.Node.Active = View.Offset < View.MaxOffset - NearEnough;
    }

    void GlideBy(float distance)
    {
        this.KillTweens();
        var target = Math.Clamp(View.Offset + distance, 0, View.MaxOffset);
        Tween.Value(this, View.Offset, target, GlideSeconds, offset => View.Offset = offset);
    }
}
