namespace Wardrobia.Baker.Audio;

/// <summary>Pitches are counted in semitones, with middle C (C4) at 60.</summary>
static class Pitch
{
    public const int MiddleC = 60;
    public const int Highest = 108;
    public const int Octave = 12;

    const int ConcertA = 69;
    const string Keyboard = "C D EF G A B";

    public static double Hertz(int pitch) => 440 * Math.Pow(2, (pitch - ConcertA) / (double)Octave);

    /// <summary>Reads "C4", "F#5" or "Bb2".</summary>
    public static int Parse(string name, ScoreLine line)
    {
        if (name is not [>= 'A' and <= 'G', .. "" or "#" or "b", >= '0' and <= '8'])
            throw line.Error($"'{name}' is not a note");

        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return MiddleC + (name[^1] - '4') * Octave + Keyboard.IndexOf(name[0]) + accidental;
    }
}
