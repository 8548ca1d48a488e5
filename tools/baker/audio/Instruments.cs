/*
 * Holds the recipe of each sound as data: overtones, an optional burst of noise, and timings.
 * ScoreReader looks an instrument up by the name in a track line, and Mixer passes it on to the
 * synthesiser for each different tone. Most overtones are listed by hand, while PluckedString and
 * Ensemble calculate those of the strings, the horn and the pad. An entry with a fixed pitch or
 * without overtones counts as a drum, for which Mixer picks among several takes; the woodblock and
 * the bubble have neither trait, so they follow the written note and use one take.
 */
namespace Wardrobia.Baker.Audio;

/// <summary>The band, under the names that scores use.</summary>
static class Instruments
{
    /// <summary>
    /// The names are part of the score notation and are case-sensitive, so renaming one breaks the
    /// scores that use it. Each name must keep handing out the same object: records compare their
    /// overtone arrays by reference, and Mixer relies on equal tones being recognised to synthesise
    /// each just once.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Instrument> ByName = new Dictionary<string, Instrument>
    {
        // Struck bars and tines. Their overtones are far apart and short-lived, which is what makes them round.
        ["marimba"] = new(new(1, 1, 0.42), new(2, 0.05, 0.2), new(4, 0.3, 0.09), new(9.9, 0.07, 0.025))
        {
            Hiss = new(1400, 0.12, 0.006),
            Attack = 0.002,
            Release = 0.6,
        },
        ["vibes"] = new(new(1, 0.6, 1.2), new(1.006, 0.14, 1.2), new(2, 0.06, 0.6), new(4, 0.16, 0.3), new(10, 0.025, 0.06))
        {
            Release = 0.6,
            Strum = 0.012,
        },
        ["musicbox"] = new(new(1, 0.8, 0.9), new(2, 0.16, 0.45), new(3, 0.05, 0.25), new(5.4, 0.07, 0.07))
        {
            Attack = 0.002,
            Release = 0.9,
            Strum = 0.02,
        },
        ["woodblock"] = new(new(1, 1, 0.03), new(2.4, 0.3, 0.014), new(4.1, 0.1, 0.008)) { Attack = 0.001, Release = 0.04 },

        // Keys and strings.
        ["epiano"] = new(
            new(1, 0.6, 1.5), new(1.003, 0.15, 1.5), new(2, 0.3, 0.8), new(3, 0.13, 0.45),
            new(4, 0.06, 0.3), new(5, 0.03, 0.2), new(7, 0.03, 0.07), new(14, 0.012, 0.03))
        {
            Attack = 0.004,
            Release = 0.16,
            Strum = 0.006,
        },
        ["nylon"] = new(PluckedString(overtones: 14, dullness: 1.4, decay: 0.7))
        {
            Hiss = new(2200, 0.04, 0.005),
            Release = 0.18,
            Strum = 0.011,
        },
        ["wire"] = new(PluckedString(overtones: 16, dullness: 1.05, decay: 0.4)) { Release = 0.09, Strum = 0.005 },
        ["bass"] = new(new(1, 0.8, 0.45), new(2, 0.45, 0.25), new(3, 0.22, 0.15), new(4, 0.1, 0.1), new(5, 0.06, 0.06))
        {
            Attack = 0.006,
            Release = 0.07,
        },

        // Held sounds.
        ["flute"] = new(new(1, 0.6, 4), new(2, 0.15, 3), new(3, 0.08, 2), new(4, 0.02, 1), new(5, 0.01, 1))
        {
            Hiss = new(2000, 0.04, 0.12),
            Attack = 0.04,
            Release = 0.14,
            Bend = -0.25,
            Vibrato = 0.12,
        },
        ["horn"] = new(Ensemble(overtones: 10, dullness: 1.25, decay: 2.5, detune: 0.003))
        {
            Attack = 0.018,
            Release = 0.11,
            Bend = -0.4,
            Vibrato = 0.08,
        },
        ["pad"] = new(Ensemble(overtones: 5, dullness: 1.8, decay: 10, detune: 0.004)) { Attack = 0.35, Release = 0.55 },

        // Drums.
        ["kick"] = new(new(1, 1, 0.05), new(2, 0.2, 0.02))
        {
            Hiss = new(1500, 0.06, 0.004),
            FixedHertz = 56,
            Bend = 19,
            Attack = 0.002,
            Release = 0.2,
        },
        ["snare"] = new(new(1, 0.5, 0.03), new(1.7, 0.25, 0.02))
        {
            Hiss = new(2300, 0.9, 0.05),
            FixedHertz = 196,
            Bend = 3,
            Attack = 0.002,
            Release = 0.2,
        },
        ["brush"] = new() { Hiss = new(2600, 1, 0.06), Attack = 0.008, Release = 0.2 },
        ["snap"] = new(new Overtone(1, 0.3, 0.015)) { Hiss = new(2000, 1, 0.014), FixedHertz = 1200, Attack = 0.001 },
        ["shaker"] = new() { Hiss = new(6000, 1, 0.028), Attack = 0.012 },
        ["hat"] = new() { Hiss = new(8000, 1, 0.06), Attack = 0.001, Release = 0.04 },
        ["cymbal"] = new() { Hiss = new(6500, 1, 0.4), Attack = 0.006, Release = 1.2 },

        // Effects.
        ["bubble"] = new(new(1, 1, 0.04), new(2, 0.12, 0.02)) { Bend = -9, BendTime = 0.009, Attack = 0.002, Release = 0.04 },
        ["whoosh"] = new() { Hiss = new(1500, 1, 2), Attack = 0.12, Release = 0.12 },
    };

    /// <summary>A string plucked near its end: the higher an overtone, the weaker it starts and the sooner it dies.</summary>
    static Overtone[] PluckedString(int overtones, double dullness, double decay)
    {
        // The plucking point as a share of the string's length. Overtones that have a still point
        // near it hardly sound: for the ninth, 9 * 0.22 is 1.98, almost a whole number, so its
        // sine is only about -0.06.
        const double PluckedAt = 0.22;
        // The sine may be negative, which turns the wave over without changing its strength. With
        // a dullness of 1.4 the first overtone gets about 0.64 and the fifth about -0.03; with a
        // decay of 0.7 the second dies in about 0.4 seconds.
        return [.. Enumerable.Range(1, overtones).Select(n =>
            new Overtone(n, Math.Sin(Math.PI * n * PluckedAt) / Math.Pow(n, dullness), decay / Math.Pow(n, 0.8)))];
    }

    /// <summary>One player in tune, with a quieter one a little to either side.</summary>
    static Overtone[] Ensemble(int overtones, double dullness, double decay, double detune)
    {
        (double Tuning, double Gain)[] players = [(1, 0.45), (1 - detune, 0.14), (1 + detune * 0.8, 0.14)];
        // Each player gets a full set of overtones, so the horn has 30 waves. Its detune of 0.003
        // puts the side players at 0.997 and 1.0024; as these distances differ, the two beat
        // against the middle one at different speeds, and faster in the higher overtones.
        return [.. players.SelectMany(player => Enumerable.Range(1, overtones).Select(n =>
            new Overtone(n * player.Tuning, player.Gain / Math.Pow(n, dullness), decay / n)))];
    }
}
