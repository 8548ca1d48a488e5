namespace Wardrobia.Platform;

/// <summary>One playing of a clip. The game's side goes by game time, so it behaves the same with and without a sound device.</summary>
sealed class Voice(AudioClip clip, bool loops)
{
    /// <summary>Stopping, pausing and resuming take 10 ms, so that they do not click.</summary>
    const float FadePerFrame = 100f / Mixer.SampleRate;

    double played;

    // The sound thread's side, under the mixer's lock.
    int position;
    float gain = 1, wantedGain = 1;

    public AudioClip Clip => clip;
    public bool IsPaused { get; set; }
    public bool IsStopped { get; set; }
    public bool IsOver => IsStopped || (!loops && played >= clip.Seconds);

    /// <summary>Game seconds since it was over. The device may lag a little behind, so the mixer keeps it for a moment.</summary>
    public double Overtime { get; private set; }

    public void Commit(float seconds)
    {
        wantedGain = IsPaused || IsStopped ? 0 : 1;
        if (IsOver)
            Overtime += seconds;
        else if (!IsPaused)
            played += seconds;
    }

    public void AddTo(Span<float> output)
    {
        var samples = clip.Samples;
        for (var i = 0; i < output.Length && gain + wantedGain > 0; i += Mixer.Channels, position += Mixer.Channels)
        {
            if (position + Mixer.Channels > samples.Length)
            {
                if (!loops)
                    return;
                position = 0;
            }

            gain += Math.Clamp(wantedGain - gain, -FadePerFrame, FadePerFrame);
            output[i] += samples[position] * gain / short.MaxValue;
            output[i + 1] += samples[position + 1] * gain / short.MaxValue;
        }
    }
}
