namespace Wardrobia.Baker.Audio;

/// <summary>Plays one note by adding up sine waves, so there is nothing to alias and no edge to click.</summary>
static class Synthesiser
{
    const double HighestHertz = 14_000;
    const double Inaudible = 0.0002;
    const double VibratoHertz = 5.2;
    const double VibratoOnset = 0.4;

    public static float[] Play(Instrument instrument, int pitch, int heldFrames, int take)
    {
        var samples = new float[heldFrames + Sound.Frames(instrument.Release)];
        var hertz = instrument.FixedHertz ?? Pitch.Hertz(pitch);
        var phases = Phases(instrument, hertz, samples.Length);

        // Short bars and strings ring for less time than long ones.
        var ring = Math.Sqrt(Pitch.Hertz(Pitch.MiddleC) / hertz);
        foreach (var overtone in instrument.Overtones.Where(overtone => overtone.Ratio * hertz < HighestHertz))
            Add(overtone with { Decay = overtone.Decay * ring }, phases, samples);
        if (instrument.Hiss is { } hiss)
            Add(hiss, new Random(pitch + take), samples);

        Sound.FadeIn(samples, Sound.Frames(instrument.Attack));
        Sound.FadeOut(samples, Sound.Frames(instrument.Release));
        return samples;
    }

    /// <summary>The angle of the fundamental at every frame. All overtones follow it, so they bend together.</summary>
    static double[] Phases(Instrument instrument, double hertz, int frames)
    {
        var phases = new double[frames];
        var step = Math.Tau * hertz / Sound.Rate;
        var bend = instrument.Bend;
        var settle = FadePerFrame(instrument.BendTime);
        for (var i = 1; i < frames; i++, bend *= settle)
        {
            var time = (double)i / Sound.Rate;
            var vibrato = instrument.Vibrato * Math.Min(1, time / VibratoOnset) * Math.Sin(Math.Tau * VibratoHertz * time);
            phases[i] = phases[i - 1] + step * double.Exp2((bend + vibrato) / Pitch.Octave);
        }
        return phases;
    }

    static void Add(Overtone overtone, double[] phases, float[] samples)
    {
        var (ratio, gain, decay) = overtone;
        var fade = FadePerFrame(decay);
        for (var i = 0; i < samples.Length && Math.Abs(gain) > Inaudible; i++, gain *= fade)
            samples[i] += (float)(gain * Math.Sin(phases[i] * ratio));
    }

    static void Add(Hiss hiss, Random random, float[] samples)
    {
        OnePole rumble = new(hiss.Hertz), top = new(hiss.Hertz), softerTop = new(hiss.Hertz);

        // A low band lets less of the noise through; make that up so that gains mean the same in every band.
        var gain = hiss.Gain * 2 * Math.Sqrt(Sound.Rate / 2 / hiss.Hertz);
        var fade = FadePerFrame(hiss.Decay);
        for (var i = 0; i < samples.Length; i++, gain *= fade)
            samples[i] += (float)gain * softerTop.LowPass(top.LowPass(rumble.HighPass(random.NextSingle() * 2 - 1)));
    }

    static double FadePerFrame(double decay) => Math.Exp(-1 / (decay * Sound.Rate));
}
