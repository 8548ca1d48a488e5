namespace Wardrobia.Baker.Audio;

/// <summary>A gentle filter: 6 dB an octave, closing fully at the very top. Each one serves one signal.</summary>
sealed class OnePole(double hertz)
{
    readonly float follow = (float)(1 / (1 + 1 / Math.Tan(Math.PI * hertz / Sound.Rate)));
    float state;

    public float LowPass(float sample)
    {
        var halfStep = (sample - state) * follow;
        var low = state + halfStep;
        state = low + halfStep;
        return low;
    }

    public float HighPass(float sample) => sample - LowPass(sample);
}
