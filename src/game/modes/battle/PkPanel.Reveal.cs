// The scores, revealed in four steps, and the live bar that follows them.
public sealed partial class PkPanel
{
    const float BeatSeconds = 0.5f, PopSeconds = 0.2f, LingerSeconds = 0.2f, BetweenStepsSeconds = 1;

    /// <summary>How long the bar takes to settle.</summary>
    const float duration = 1;

    public Sequence? FxScore;

    /// <summary>
    /// The step being revealed. Taps read it too, to work out the share.
    /// </summary>
    int step;
    /// <summary>
    /// Running totals up to the current step, not the final scores.
    /// </summary>
    int playerCurrentScore, npcCurrentScore, totalCurrenScore;
    /// <summary>
    /// sliderValue is where the bar is heading, currentSliderValue where it stands, and timer the
    /// seconds since the last ResetTimer.
    /// </summary>
    float timer, currentSliderValue, sliderValue;
    bool isCalcing;

    /// <summary>
    /// With no points on either side the bar rests in the middle, which also avoids dividing by
    /// zero. Scores of 60 and 40 give 0.6.
    /// </summary>
    float PlayersShare => totalCurrenScore == 0 ? 0.5f : (float)playerCurrentScore / totalCurrenScore;

    /// <summary>Sends the bar on its way to the current share.</summary>
    public void ResetTimer() => (timer, isCalcing) = (0, true);

    protected override void OnUpdate()
    {
        if (!isCalcing)
            return;

        timer += Clock.Delta;
        isCalcing = timer < duration;
        // Starts from the bar's present value each frame, so a new target in mid-move causes no
        // jump. From 0.5 towards 0.6 at a quarter of the time, this frame reaches 0.525. When time
        // is up, the target is set exactly.
        currentSliderValue = isCalcing ? float.Lerp(_component.playerSlider.Value, sliderValue, timer / duration) : sliderValue;
        _component.playerSlider.Value = currentSliderValue;
    }

    void GetCurrentScore(int step)
    {
        // Both kinds of tap count towards the bar. With steps of 10 and 20 points, 2 likes and 1
        // hate, step 1 gives 33.
        playerCurrentScore = likeCount + hateCount + player.Through(step);
        npcCurrentScore = npc.Through(step);
        totalCurrenScore = playerCurrentScore + npcCurrentScore;
        sliderValue = PlayersShare;
    }

    /// <summary>
    /// Holds the bar while the trails fly; EndStep releases it. The target is already computed
    /// here, so a tap during the flight sets the bar moving early.
    /// </summary>
    void UpdatePointAni(int index)
    {
        (step, isCalcing) = (index, false);
        GetCurrentScore(step);
        _component.playerScore.Value = $"{playerCurrentScore}";
        _component.npcScore.Value = $"{npcCurrentScore}";
        // Both sides are delivered at the same time, and EndStep runs once after them.
        FxScore = Tween.Sequence(this)
            .Pause(BeatSeconds)
            .Then(Deliver(_component.playerPointList[step], _component.fxplayerTrail, _component.playerScoreContent))
            .With(Deliver(_component.npcPointList[step], _component.fxnpcTrail, _component.npcScoreContent))
            .Then(EndStep);
    }

    /// <summary>A trail flies from the step's marker, and the score pops up where it lands.</summary>
    Sequence Deliver(Transform marker, Transform trail, CanvasGroup score)
    {
        (score.Alpha, trail.Position) = (0, marker.Position);
        // The trail stays hidden until its turn in the sequence. The score is scaled to zero there
        // as well, then grows and fades in together.
        return Tween.Sequence(this)
            .Then(() => (trail.Active, score.Node.Scale) = (true, Vector2.Zero))
            .Then(trail.FlyTo(score.Node.Position, BeatSeconds).Eased(Ease.OutCirc))
            .Then(score.Node.ScaleTo(1, PopSeconds).Eased(Ease.OutBack))
            .With(score.FadeTo(1, BeatSeconds).Eased(Ease.OutBack));
    }

    void EndStep()
    {
        _component.fxplayerTrail.Active = _component.fxnpcTrail.Active = false;
        _component.playerScoreContent.FadeTo(0, BeatSeconds).After(LingerSeconds);
        _component.npcScoreContent.FadeTo(0, BeatSeconds).After(LingerSeconds);
        AudioManager.GetInstance().PlaySound(AudioClipName.score);
        ResetTimer();

        // Step 3 is the last and leads to the result after half a second. Earlier steps wait 1.5
        // seconds; step changes only in UpdatePointAni, so it still holds this step when the timer
        // fires.
        if (step == PKScoreData.Steps - 1)
            Timer.SetTimeout(BeatSeconds, Win);
        else
            Timer.SetTimeout(BeatSeconds + BetweenStepsSeconds, () => UpdatePointAni(step + 1));
    }
}
