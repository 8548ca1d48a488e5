namespace Wardrobia.Baker.Audio;

/// <summary>A piece with all its phrases and chords written out as notes. Times are in beats.</summary>
sealed class Score
{
    public const int BeatsPerBar = 4;

    public List<Note> Notes { get; } = [];
    public int Bars { get; set; }
    public bool Loops { get; set; }

    /// <summary>Beats a minute.</summary>
    public double Tempo { get; set; } = 120;

    /// <summary>The share of a beat that its first half takes: 0.5 is straight, 0.67 a triplet shuffle.</summary>
    public double Swing { get; set; } = 0.5;

    /// <summary>How much of the room is heard, from 0 to 1.</summary>
    public double Room { get; set; }

    /// <summary>The loudness of the loudest moment, in decibels below full scale.</summary>
    public double Level { get; set; } = -20;

    public int LevelLine { get; set; } = 1;

    public double Seconds => SecondsAt(Bars * BeatsPerBar);

    public double SecondsAt(double beat)
    {
        var whole = Math.Floor(beat);
        var halves = (beat - whole) * 2;
        var swung = halves < 1 ? halves * Swing : Swing + (halves - 1) * (1 - Swing);
        return (whole + swung) * 60 / Tempo;
    }
}

/// <summary>A player in the band. Pan runs from -1 (left) to 1 (right).</summary>
sealed record Track(Instrument Instrument, double Gain, double Pan, int Octave);

/// <summary>One stroke: a single pitch or several together, in semitones with middle C at 60.</summary>
sealed record Note(Track Track, int[] Pitches, double Beat, double Beats, double Force);
