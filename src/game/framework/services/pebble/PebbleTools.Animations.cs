// Stock animations for panels and their backgrounds.
public sealed partial class PebbleTools
{
    /// <summary>Scrolls two wide pictures to the right for ever, the second one following the first.</summary>
    public void SetScreenEffect(Transform effectPanel1, Transform effectPanel2)
    {
        const float Width = 5384, LegSeconds = 20;
        Tween.Sequence(effectPanel1).Then(Leave(effectPanel1)).Then(Enter(effectPanel1)).Looped();
        Tween.Sequence(effectPanel2).Then(Enter(effectPanel2)).Then(Leave(effectPanel2)).Looped();

        static Tween Enter(Transform panel) => panel.SlideTo(Vector2.Zero, LegSeconds).Eased(Ease.Linear);

        static Tween Leave(Transform panel) => panel.SlideTo(new Vector2(Width, 0), LegSeconds).Eased(Ease.Linear)
            .OnComplete(() => panel.LocalPosition = new Vector2(-Width, 0));
    }

    public void DoDrawerAnim(RectTransform rectTransform, bool isHorizontal, float endValue, float time, Action? callBack)
    {
        rectTransform.KillTweens();
        var slide = isHorizontal ? rectTransform.SlideXTo(endValue, time) : rectTransform.SlideYTo(endValue, time);
        slide.Eased(Ease.OutBounce).OnComplete(callBack);
    }

    /// <summary>Fades a dark veil in. The callback is never called.</summary>
    public void DoMBAnim(Transform transform, Action? callBack)
    {
        const float Darkness = 0.6f, Seconds = 0.5f;
        var veil = transform.Get<Image>();
        veil.Color = Color.Clear;
        veil.FadeTo(Darkness, Seconds);
    }

    public void OpenPanelAnimation(Transform panelTransform)
    {
        const float Swell = 1.1f, HalfSeconds = 0.2f;
        Tween.Sequence(panelTransform)
            .Then(panelTransform.ScaleTo(Swell, HalfSeconds))
            .Then(panelTransform.ScaleTo(1, HalfSeconds));
    }

    /// <summary>Fades a "tap to close" hint in after a pause. Only then does the button answer.</summary>
    public void FullScreenCloseAnimation(Text text, Button btn, Action action)
    {
        const float PauseSeconds = 1.5f, FadeSeconds = 1.5f;
        text.Color = text.Color.WithAlpha(0);
        text.FadeTo(1, FadeSeconds).After(PauseSeconds).OnComplete(() => PointerRelay.On(btn.Node).Clicked += _ => action());
    }
}
