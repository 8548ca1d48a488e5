namespace Wardrobia.Platform;

/// <summary>Sums everything that plays. The host's sound thread pulls from it.</summary>
public static class Mixer
{
    public const int SampleRate = 44100, Channels = 2;

    const double LingerSeconds = 1;
    const float Knee = 0.8f;

    static readonly List<Voice> starting = [];
    static readonly List<Voice> voices = [];

    /// <summary>Raised at the end of the frame in which a clip really begins to sound.</summary>
    public static event Action<AudioClip>? Started;

    /// <summary>Fills the buffer with the next samples, left and right in turn. Safe from any thread.</summary>
    public static void Mix(Span<float> output)
    {
        output.Clear();
        lock (voices)
            foreach (var voice in voices)
                voice.AddTo(output);

        // Many sounds at once are rounded off instead of clipped.
        foreach (ref var sample in output)
            if (Math.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (1 - Knee)), sample);
    }

    internal static Voice Start(AudioClip clip, bool loops)
    {
        starting.Add(new Voice(clip, loops));
        return starting[^1];
    }

    internal static void Commit()
    {
        starting.RemoveAll(static voice => voice.IsStopped);
        lock (voices)
        {
            voices.AddRange(starting);
            foreach (var voice in voices)
                voice.Commit(Clock.UnscaledDelta);
            voices.RemoveAll(static voice => voice.Overtime > LingerSeconds);
        }

        foreach (var voice in starting)
            Started?.Invoke(voice.Clip);
        starting.Clear();
    }
}
