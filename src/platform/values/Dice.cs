namespace Wardrobia.Platform;

/// <summary>The game's one source of chance. The host seeds it, so a seed replays a run.</summary>
public static class Dice
{
    /// <summary>
    /// From <paramref name="min"/> up to but excluding <paramref name="max"/>; an empty range gives its lower bound.
    /// </summary>
    public static int Range(int min, int max) => Host.Current.Random.Next(min, Math.Max(min, max));

    public static float Range(float min, float max) => float.Lerp(min, Math.Max(min, max), Host.Current.Random.NextSingle());

    /// <summary>A generator of the caller's own, seeded from this one.</summary>
    public static Random Fork() => new(Host.Current.Random.Next());
}
