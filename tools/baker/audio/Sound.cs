using System.Numerics;

namespace Wardrobia.Baker.Audio;

/// <summary>Stereo samples, with full scale at 1.</summary>
sealed record Sound(float[] Left, float[] Right)
{
    public const int Rate = 44_100;

    public Sound(int frames) : this(new float[frames], new float[frames]) { }

    public int Length => Left.Length;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    public static void FadeIn(float[] samples, int frames)
    {
        for (var i = 0; i < Math.Min(frames, samples.Length); i++)
            samples[i] *= Ramp(i, frames);
    }

    public static void FadeOut(float[] samples, int frames)
    {
        for (var i = 0; i < Math.Min(frames, samples.Length); i++)
            samples[^(i + 1)] *= Ramp(i, frames);
    }

    static float Ramp(int frame, int frames) => 0.5f - 0.5f * MathF.Cos(MathF.PI * frame / frames);

    /// <summary>Mixes a mono sound in, equally loud wherever it is panned.</summary>
    public void Add(float[] samples, int start, double gain, double pan)
    {
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        Add(samples, Left.AsSpan(start), (float)(gain * left));
        Add(samples, Right.AsSpan(start), (float)(gain * right));
    }

    static void Add(float[] samples, Span<float> channel, float gain)
    {
        var i = 0;
        for (; i + Vector<float>.Count <= samples.Length; i += Vector<float>.Count)
            (new Vector<float>(channel[i..]) + new Vector<float>(samples, i) * gain).CopyTo(channel[i..]);
        for (; i < samples.Length; i++)
            channel[i] += samples[i] * gain;
    }

    public void Amplify(float gain)
    {
        for (var i = 0; i < Length; i++)
        {
            Left[i] *= gain;
            Right[i] *= gain;
        }
    }

    public float Peak() => Math.Max(Left.Max(Math.Abs), Right.Max(Math.Abs));

    /// <summary>The RMS of the loudest fifth of a second, without the deep bass that the ear makes little of.</summary>
    public double Loudness()
    {
        const double BassHertz = 120;
        var window = Frames(0.2);
        OnePole leftFilter = new(BassHertz), rightFilter = new(BassHertz);
        var powers = new double[window];
        double sum = 0, loudest = 0;
        for (var i = 0; i < Length; i++)
        {
            double left = leftFilter.HighPass(Left[i]), right = rightFilter.HighPass(Right[i]);
            var power = (left * left + right * right) / 2;
            sum += power - powers[i % window];
            powers[i % window] = power;
            loudest = Math.Max(loudest, sum);
        }
        return Math.Sqrt(loudest / window);
    }

    /// <summary>Lays whatever rings on past the end over the beginning, just where a second playing would have it.</summary>
    public Sound Looped(int frames)
    {
        var loop = new Sound(frames);
        for (var i = 0; i < Length; i++)
        {
            loop.Left[i % frames] += Left[i];
            loop.Right[i % frames] += Right[i];
        }
        return loop;
    }

    /// <summary>Ends the sound once it has died away: the game waits for a click to finish before it plays another.</summary>
    public Sound Trimmed()
    {
        var floor = Peak() * Decibels.ToGain(-54);
        var end = 1 + Math.Max(Array.FindLastIndex(Left, IsHeard), Array.FindLastIndex(Right, IsHeard));
        var trimmed = new Sound(Left[..end], Right[..end]);
        FadeOut(trimmed.Left, end / 10);
        FadeOut(trimmed.Right, end / 10);
        return trimmed;

        bool IsHeard(float sample) => Math.Abs(sample) > floor;
    }
}
