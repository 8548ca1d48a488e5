// Like and hate. Every second tap on either pushes the bar the player's way, but only likes add to the reward.
public sealed partial class PkPanel
{
    const float PopUpShift = 150, PopUpRise = 150, PopUpScale = 1.2f, PopUpSeconds = 0.5f, PopUpFadeSeconds = 0.7f;

    Template addTxt = null!, reduceTxt = null!;
    int likeCount, hateCount;
    /// <summary>
    /// Each holds 0 or 1: whether a first tap is waiting for its partner. Likes and hates pair up
    /// separately.
    /// </summary>
    int likeClickCount, hateClickCount;

    void WireTaps()
    {
        // Loaded up front, because the click handlers below instantiate them.
        addTxt = Resources.Require<Template>(AssetPath.AddTxt);
        reduceTxt = Resources.Require<Template>(AssetPath.ReduceTxt);
        _component.likeBtn.Clicked += () =>
        {
            // The counters go in by reference, so one method serves both buttons while each keeps
            // its own pair and total.
            if (CountTap(_component.likePs, ref likeClickCount, ref likeCount))
                PopUp(addTxt.Instantiate(_component.leftFx), _component.likeBtn, PopUpShift);
        };
        _component.hateBtn.Clicked += () =>
        {
            if (CountTap(_component.hatePs, ref hateClickCount, ref hateCount))
                PopUp(reduceTxt.Instantiate(_component.rightFx), _component.hateBtn, -PopUpShift);
        };
    }

    /// <summary>False for the first tap of each pair.</summary>
    bool CountTap(ParticleEmitter particles, ref int clickCount, ref int count)
    {
        particles.Node.Active = true;
        // Goes 0, 1, 0, 1: the first tap ends here, and the second brings the counter back to 0
        // and carries on.
        clickCount = (clickCount + 1) % 2;
        if (clickCount != 0)
            return false;

        particles.Play();
        count++;
        // Counts through the step being revealed, so points of later steps do not show in the bar
        // early.
        GetCurrentScore(step);
        playerCurrentScore++;
        totalCurrenScore++;
        sliderValue = PlayersShare;
        // Restarts the bar's full second, so quick taps keep it moving towards the newest target.
        ResetTimer();
        return true;
    }

    static void PopUp(Transform text, Button button, float shift)
    {
        // Placed first, because the rise below is measured from it: a button at height 40 sends
        // the text to 190.
        text.AnchoredPosition = button.Image.Node.AnchoredPosition + new Vector2(shift, 0);
        text.Scale = new Vector2(PopUpScale);
        text.ScaleTo(1, PopUpSeconds);
        text.SlideYTo(text.AnchoredPosition.Y + PopUpRise, PopUpSeconds);
        // The fade outlasts the rise by 0.2 seconds, so destroying the text when the fade
        // completes does not cut the movement short.
        text.Get<Text>().FadeTo(0, PopUpFadeSeconds).Eased(Ease.InQuad).OnComplete(text.Destroy);
    }
}
