/*
 * Child tweens are kept with their start times on one timeline, and each advance of the sequence's
 * own clock hands the due children their local time through Show. Then and With build that
 * timeline. Adding a child takes it out of the frame loop, so that it is not advanced twice.
 */
namespace Wardrobia.Platform;

/// <summary>Tweens, pauses and calls on one timeline.</summary>
public sealed class Sequence : Tween
{
    readonly List<(double Start, Tween Tween)> steps = [];
    double length, lastStart;

    internal Sequence(SceneObject owner) : base(owner) { }

    private protected override double Seconds => length;

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Then(Tween tween)
    {
        lastStart = length;
        return With(tween);
    }

    public Sequence Then(Action call) => Then(Delay(Owner, 0).OnComplete(call));

    /// <summary>Plays a tween beside the last one.</summary>
    public Sequence With(Tween tween)
    {
        tween.IsInSequence = true;
        steps.Add((lastStart, tween));
        // The delay and loops are counted here, so set them before adding the tween; an endless
        // one makes the length infinite.
        length = Math.Max(length, lastStart + tween.TotalSeconds);
        return this;
    }

    public Sequence Pause(float seconds) => Then(Delay(Owner, seconds));

    internal override void Restart()
    {
        base.Restart();
        BeginNextLoop();
    }

    internal override void RestoreStart()
    {
        // Backwards, so that of two steps on one property the earlier start value is written last.
        for (var i = steps.Count - 1; i >= 0; i--)
            steps[i].Tween.RestoreStart();
    }

    private protected override void Show(double secondsIntoLoop, int loop)
    {
        foreach (var (start, tween) in steps)
            if (!IsDead && tween.IsActive && secondsIntoLoop >= start - Clock.Tolerance)
                tween.AdvanceTo(secondsIntoLoop - start);
    }

    private protected override void BeginNextLoop()
    {
        foreach (var (_, tween) in steps)
            tween.Restart();
    }
}
