/*
 * Converts between decibels and amplitude factors: -20 dB is a gain of 0.1.
 */
namespace Wardrobia.Baker.Audio;

static class Decibels
{
    public static double ToGain(double decibels) => Math.Pow(10, decibels / 20);

    public static double FromGain(double gain) => 20 * Math.Log10(gain);
}
