/*
 * The first Show reads and keeps the start value, and each Show writes a blend of it and the end
 * through Guard.Run.
 */
namespace Wardrobia.Platform;

/// <summary>Moves one value from wherever it is when the tween first plays to a given end.</summary>
sealed class ValueTween<T>(SceneObject owner, float seconds, Func<T> read, Action<T> write, T to, Func<T, T, float, T> lerp)
    : Tween(owner) where T : struct
{
    T? from;

    private protected override double Seconds => Math.Max(seconds, 0);

    internal override void RestoreStart()
    {
        if (from is { } start)
            Guard.Run(start, write);
    }

    private protected override void Show(double secondsIntoLoop, int loop)
    {
        // Read once, so that loops and restarts begin from the same value.
        from ??= read();
        var time = Seconds > 0 ? (float)(secondsIntoLoop / Seconds) : 1;
        var share = LoopMode switch
        {
            LoopMode.PingPong when loop % 2 == 1 => Ease.At(1 - time),
            LoopMode.Incremental => loop + Ease.At(time),
            _ => Ease.At(time),
        };
        // A share of 1 writes the end itself, free of rounding in lerp.
        Guard.Run(share == 1 ? to : lerp(from.Value, to, share), write);
    }
}
