/// <summary>What every screen needs now and then. This file has the buttons' share; each further concern has its own.</summary>
public sealed partial class PebbleTools : SingleTon<PebbleTools>
{
    public const string GrayMaterialPath = "Material/UIGray";

    const float PressSeconds = 0.16f;

    Material? grayMaterial;
    Tween? pressFeedback;

    /// <summary>Some button is playing its press feedback. A button that leads away without feedback must yield to it.</summary>
    public bool IsPressPending => pressFeedback is { IsActive: true };

    /// <summary>
    /// Bounces a button, then acts. One press is pending at a time and any other is dropped, so two quick presses can never
    /// open two screens.
    /// </summary>
    /// <param name="transform">The button's screen or toolbar. If it goes in the meantime, the action goes with it.</param>
    public void PlayNormalStartAni(Button btn, Transform transform, Action callBack)
    {
        if (IsPressPending)
            return;

        var animator = btn.Node.Get<Animator>();
        animator.SetBool("isPlay", true);
        btn.Interactable = false;
        pressFeedback = transform.ScaleTo(1, PressSeconds).OnComplete(() =>
        {
            btn.Interactable = true;
            animator.SetBool("isPlay", false);
            callBack();
        });
    }

    /// <summary>Grays out the image that it is put on, and all below it.</summary>
    public Material GetUIGray() => grayMaterial ??= Resources.Require<Material>(GrayMaterialPath);

    /// <summary>Runs the action after each interval, and <paramref name="endAction"/> whenever none is left.</summary>
    /// <param name="repeat">-1 repeats without end, and then every interval counts as the last.</param>
    public Tween RepeatInterval(int repeat, float intervalTime, Action? action, Action? endAction) =>
        Tools.Instance.RepeatInterval(isTrigger: false, repeat, intervalTime, action, endAction);
}
