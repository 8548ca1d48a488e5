namespace Wardrobia.Platform;

/// <summary>The tweens that are playing.</summary>
public static class Tweens
{
    static readonly List<Tween> playing = [];
    static readonly List<Tween> due = [];

    public static int Count => playing.Count;

    public static void KillTweens(this SceneObject owner) =>
        playing.FindAll(tween => tween.Owner == owner).ForEach(tween => tween.Kill());

    /// <summary>Stops the owner's tweens and puts back the values that they started from.</summary>
    public static void RewindTweens(this SceneObject owner)
    {
        for (var i = playing.Count - 1; i >= 0; i--)
            if (playing[i].Owner == owner)
                playing[i].Rewind();
    }

    internal static void Add(Tween tween) => playing.Add(tween);

    internal static void Advance()
    {
        // Those that end a loop in this frame go last and in due order, so that a slow frame cannot swap two callbacks.
        for (int i = 0, count = playing.Count; i < count; i++)
        {
            var tween = playing[i];
            if (!tween.IsActive || tween.IsInSequence)
                continue;

            if (tween.SecondsToLoopEnd <= DeltaFor(tween) + Clock.Tolerance)
                AddInDueOrder(tween);
            else
                tween.Advance(DeltaFor(tween));
        }

        foreach (var tween in due)
            tween.Advance(DeltaFor(tween));
        due.Clear();
        playing.RemoveAll(static tween => !tween.IsActive || tween.IsInSequence);
    }

    static float DeltaFor(Tween tween) => tween.IsUnscaled ? Clock.UnscaledDelta : Clock.Delta;

    static void AddInDueOrder(Tween tween)
    {
        var index = due.Count;
        while (index > 0 && due[index - 1].SecondsToLoopEnd > tween.SecondsToLoopEnd + Clock.Tolerance)
            index--;
        due.Insert(index, tween);
    }
}
