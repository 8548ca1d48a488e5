namespace Wardrobia.Baker.Audio;

/// <summary>A small, soft-furnished room: parallel echoes, smeared by all-pass filters.</summary>
static class Room
{
    /// <summary>The time in which an echo falls by 60 dB.</summary>
    public const double RingSeconds = 1.2;

    const double LowestHertz = 300;
    const double DampingHertz = 5000;
    const float Smear = 0.6f;

    // In frames. Primes, so that echoes never line up, and different for each ear, which gives the width.
    static readonly int[] LeftEchoes = [1009, 1201, 1399, 1607, 1811, 2003];
    static readonly int[] RightEchoes = [1061, 1259, 1361, 1667, 1759, 2083];
    static readonly int[] Smears = [479, 313, 131];

    public static void AddTo(Sound sound, double amount)
    {
        // The bass stays dry: in a room it only makes mud.
        var filter = new OnePole(LowestHertz);
        var source = new float[sound.Length];
        var gain = (float)amount / LeftEchoes.Length;
        for (var i = 0; i < source.Length; i++)
            source[i] = gain * filter.HighPass(sound.Left[i] + sound.Right[i]);

        foreach (var delay in Smears)
            AllPass(source, delay);

        Parallel.Invoke(() => AddEchoes(source, LeftEchoes, sound.Left), () => AddEchoes(source, RightEchoes, sound.Right));
    }

    static void AllPass(float[] samples, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            ref var delayed = ref line[i % delay];
            var fed = samples[i] + Smear * delayed;
            samples[i] = delayed - Smear * fed;
            delayed = fed;
        }
    }

    static void AddEchoes(float[] source, int[] delays, float[] ear)
    {
        foreach (var delay in delays)
        {
            var line = new float[delay];
            var damping = new OnePole(DampingHertz);
            var feedback = (float)Decibels.ToGain(-60.0 * delay / Sound.Frames(RingSeconds));
            for (var i = 0; i < source.Length; i++)
            {
                ref var delayed = ref line[i % delay];
                ear[i] += delayed;
                delayed = damping.LowPass(source[i] + delayed * feedback);
            }
        }
    }
}
