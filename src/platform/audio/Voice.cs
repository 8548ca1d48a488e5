namespace Wardrobia.Platform;

/// <summary>
/// One playing of a clip. The game's side goes by game time, so it behaves the same with and without a sound device.
/// </summary>
sealed class Voice(AudioClip clip, bool loops)
{
    /// <summary>Stopping, pausing and resuming take 10 ms, so that they do not click.</summary>
    const float FadePerSample = 100f / Mixer.SampleRate / Mixer.Channels;
    const int BlockSamples = 2048;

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
        Span<short> buffer = stackalloc short[BlockSamples];
        while (gain + wantedGain > 0 && clip.Read(position, buffer[..Math.Min(BlockSamples, output.Length)]) is [_, ..] block)
        {
            for (var i = 0; i < block.Length; i++)
            {
                gain += Math.Clamp(wantedGain - gain, -FadePerSample, FadePerSample);
                output[i] += block[i] * gain / short.MaxValue;
            }

            output = output[block.Length..];
            position += block.Length;
            if (loops)
                position %= clip.SampleCount;
        }
    }
}
