namespace Wardrobia.Platform;

public enum LoopMode
{
    Restart,
    PingPong,

    /// <summary>Each loop carries on from where the last one ended.</summary>
    Incremental,
}

/// <summary>
/// A change over time. It starts by itself, reads its start value when it first plays, and dies with its owner.
/// </summary>
public abstract class Tween
{
    public const int Endless = -1;

    float delay, posesPerSecond;
    int loops = 1, loopsDone;
    double elapsed;
    bool ended, killed;
    Action? looped, completed;

    private protected Tween(SceneObject owner)
    {
        Owner = owner;
        Tweens.Add(this);
    }

    public SceneObject Owner { get; }

    public bool IsActive => !ended && !IsDead;

    internal bool IsUnscaled { get; private set; }

    /// <summary>A sequence moves it along, not the frame loop.</summary>
    internal bool IsInSequence { get; set; }

    /// <summary>From its start to its completion, with the delay and all loops.</summary>
    internal double TotalSeconds => loops < 0 ? double.PositiveInfinity : delay + Seconds * loops;

    internal double SecondsToLoopEnd => delay + Seconds * (loopsDone + 1) - elapsed;

    private protected abstract double Seconds { get; }
    private protected Ease Ease { get; private set; } = Ease.OutQuad;
    private protected LoopMode LoopMode { get; private set; }
    private protected bool IsDead => killed || Owner.IsDestroyed;

    /// <summary>Hands each value on the way to <paramref name="apply"/>; the last one is exactly <paramref name="to"/>.</summary>
    public static Tween Value(SceneObject owner, float from, float to, float seconds, Action<float> apply) =>
        new ValueTween<float>(owner, seconds, () => from, apply, to, float.Lerp);

    /// <summary>Changes nothing and takes its time.</summary>
    public static Tween Delay(SceneObject owner, float seconds) => Value(owner, 0, 1, seconds, static _ => { });

    public static Sequence Sequence(SceneObject owner) => new(owner);

    /// <summary>The default is <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween After(float delaySeconds)
    {
        delay = delaySeconds;
        return this;
    }

    public Tween Looped(int count = Endless, LoopMode mode = LoopMode.Restart)
    {
        (loops, LoopMode) = (count == 0 ? 1 : count, mode);
        return this;
    }

    /// <summary>
    /// Shows no more than this many values a second, on the <see cref="Clock.IsBeat"/> frames, for a change that looks no
    /// different at that rate. The last value of each loop comes all the same.
    /// </summary>
    public Tween Stepped(float perSecond)
    {
        posesPerSecond = perSecond;
        return this;
    }

    /// <summary>Ignores <see cref="Clock.Scale"/>.</summary>
    public Tween Unscaled()
    {
        IsUnscaled = true;
        return this;
    }

    /// <summary>After each loop, the last one too.</summary>
    public Tween OnLoop(Action? action)
    {
        looped += action;
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => killed = true;

    /// <summary>Puts the start value back and stops.</summary>
    public void Rewind()
    {
        if (IsActive)
            RestoreStart();
        Kill();
    }

    internal void Advance(double seconds) => AdvanceTo(elapsed + seconds);

    internal void AdvanceTo(double time)
    {
        elapsed = time;
        if (elapsed < delay - Clock.Tolerance)
            return;

        while (IsActive && SecondsToLoopEnd <= Clock.Tolerance)
        {
            EndLoop();
            if (Seconds <= Clock.Tolerance && loops < 0)
                return; // An endless loop of no length runs once a frame.
        }

        if (IsActive && (posesPerSecond <= 0 || Clock.IsBeat(posesPerSecond)))
            Show(Seconds - SecondsToLoopEnd, loopsDone);
    }

    /// <summary>Gets ready to play again from the same start value.</summary>
    internal virtual void Restart() => (elapsed, loopsDone, ended) = (0, 0, false);

    internal abstract void RestoreStart();

    private protected abstract void Show(double secondsIntoLoop, int loop);

    private protected virtual void BeginNextLoop() { }

    void EndLoop()
    {
        Show(Seconds, loopsDone);
        if (IsDead)
            return;

        ended = ++loopsDone == loops;
        Guard.Run(looped);
        if (ended)
            Guard.Run(completed);
        else
            BeginNextLoop();
    }
}
