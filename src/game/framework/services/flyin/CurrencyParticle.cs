/// <summary>One run of the fly-in. The effect's first child is the centre of the burst, and holds the icons.</summary>
public sealed class CurrencyParticle
{
    /// <summary>An icon bursts past its place in the view by a share of its distance from the centre.</summary>
    const float LeastOvershoot = 0.3f, MostOvershoot = 0.6f;
    const float QuickestBurst = 0.3f, BurstSeconds = 0.4f, FlightSeconds = 0.5f;
    const float LandingPulse = 1.15f, PulseSeconds = 0.15f;

    readonly Transform transform;
    readonly Transform parent;
    readonly Transform target;
    readonly Image[] currencyArr;
    readonly Vector2[] currencyEndPos;
    readonly Vector2 scale;
    readonly Vector2[] currencyInitPos;
    readonly Action? callBack;

    public CurrencyParticle(Transform transform, Transform target, Action? _callBack)
    {
        (this.transform, this.target, callBack) = (transform, target, _callBack);
        transform.Active = false;
        parent = transform.Children[0];
        currencyArr = [.. parent.Children.Select(icon => icon.Get<Image>())];
        currencyInitPos = [.. parent.Children.Select(icon => icon.LocalPosition)];
        currencyEndPos = [.. currencyInitPos.Select(place => place * (1 + Dice.Range(LeastOvershoot, MostOvershoot)))];
        foreach (var icon in currencyArr)
        {
            icon.SetNativeSize();
            icon.Node.LocalPosition = Vector2.Zero;
        }

        scale = currencyArr[0].Node.Scale;
    }

    public void PlayCurrencyAnim(Vector2 pos)
    {
        parent.Position = pos;
        transform.BringToFront();
        transform.Active = true;
        for (var i = 0; i < currencyArr.Length - 1; i++)
            currencyArr[i].Node.MoveTo(currencyEndPos[i], Dice.Range(QuickestBurst, BurstSeconds)).Eased(Ease.OutCubic);

        // The last icon is the slowest, so the burst is over when it stops.
        currencyArr[^1].Node.MoveTo(currencyEndPos[^1], BurstSeconds)
            .OnComplete(() => Collect(currencyArr, target, FlightSeconds, Finish));
    }

    /// <summary>Flies the icons to the target, which pulses as the first lands. The action runs as the last does.</summary>
    public void Collect(Image[] tfArr, Transform target, float time = FlightSeconds, Action? action = null)
    {
        var landed = 0;
        foreach (var icon in tfArr)
            icon.Node.FlyTo(target.Position, Dice.Range(time / 3, time)).Eased(Ease.InQuad).OnComplete(Land);

        void Land()
        {
            if (++landed == 1)
                ScaleWarn(target, LandingPulse, PulseSeconds);
            if (landed == tfArr.Length)
                action?.Invoke();
        }
    }

    public void ScaleWarn(Transform transform, float scaleSize = 1.3f, float scaleTime = PulseSeconds)
    {
        transform.RewindTweens();
        transform.Scale = Vector2.One;
        Tween.Sequence(transform).Then(transform.ScaleTo(scaleSize, scaleTime)).Then(transform.ScaleTo(1, scaleTime));
    }

    void Finish()
    {
        Guard.Run(callBack); // Whatever it does, the icons must leave the screen.
        transform.Active = false;
        foreach (var (icon, place) in parent.Children.Zip(currencyInitPos))
            (icon.LocalPosition, icon.Scale, icon.Rotation) = (place, scale, 0);
    }
}
