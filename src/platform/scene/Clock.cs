namespace Wardrobia.Platform;

/// <summary>Game time, which moves only with frames, and the host's real time.</summary>
public static class Clock
{
    /// <summary>Sums of frame times fall a hair short of round numbers; a deadline this close has been reached.</summary>
    public const double Tolerance = 1e-5;

    /// <summary>After a hitch the game slows down instead of leaping ahead.</summary>
    public const float LongestFrame = 1 / 3f;

    static long bootedAt;

    public static long Frame { get; private set; }

    /// <summary>How fast game time runs; 0 pauses it.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Scaled game seconds since the start.</summary>
    public static double Time { get; private set; }
    public static float Delta { get; private set; }
    public static double UnscaledTime { get; private set; }
    public static float UnscaledDelta { get; private set; }

    /// <summary>Seconds since the start, those spent out of focus included.</summary>
    public static double RealTime => Host.Current.Time.GetElapsedTime(bootedAt).TotalSeconds;

    public static DateTime UtcNow => Host.Current.Time.GetUtcNow().UtcDateTime;
    public static DateTime Now => DateTime.SpecifyKind(Host.Current.Time.GetLocalNow().DateTime, DateTimeKind.Local);

    /// <summary>
    /// This frame starts a new beat of a change that shows that many steps a second. All such changes step on the same
    /// frames, so that the screen is drawn no more often than the quickest of them steps.
    /// </summary>
    public static bool IsBeat(float perSecond) =>
        Math.Floor(UnscaledTime * perSecond + Tolerance) != Math.Floor((UnscaledTime - UnscaledDelta) * perSecond + Tolerance);

    internal static void Start() => bootedAt = Host.Current.Time.GetTimestamp();

    internal static void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = UnscaledDelta * Scale;
        UnscaledTime += UnscaledDelta;
        Time += Delta;
    }
}
