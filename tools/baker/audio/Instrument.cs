namespace Wardrobia.Baker.Audio;

/// <summary>A sine wave at a multiple of the note's pitch. Decay is the time in which it dies to about a third.</summary>
readonly record struct Overtone(double Ratio, double Gain, double Decay);

/// <summary>A burst of noise around one frequency: the knock of a mallet, a breath, the beads in a shaker.</summary>
readonly record struct Hiss(double Hertz, double Gain, double Decay);

/// <summary>The recipe for a sound. Times are in seconds, and decays are those of middle C.</summary>
sealed record Instrument(params Overtone[] Overtones)
{
    public Hiss? Hiss { get; init; }

    public double Attack { get; init; } = 0.003;

    /// <summary>How long the sound takes to fade once the note is over.</summary>
    public double Release { get; init; } = 0.1;

    /// <summary>The note starts this many semitones off and slides home within a few times <see cref="BendTime"/>.</summary>
    public double Bend { get; init; }

    public double BendTime { get; init; } = 0.02;

    /// <summary>The depth of the vibrato, in semitones.</summary>
    public double Vibrato { get; init; }

    /// <summary>The delay from each note of a chord to the next.</summary>
    public double Strum { get; init; }

    /// <summary>The pitch of an instrument that has only one, like a drum.</summary>
    public double? FixedHertz { get; init; }

    public bool IsDrum => FixedHertz is not null || Overtones is [];
}
