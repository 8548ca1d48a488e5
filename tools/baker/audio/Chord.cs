namespace Wardrobia.Baker.Audio;

/// <summary>A chord as it is voiced: the notes for the bass player, and those for everybody else.</summary>
sealed record Chord(int[] Bass, int[] Voices)
{
    /// <summary>Reads "F2 C3 / A3 C4 F4".</summary>
    public static Chord Parse(string[] words, ScoreLine line)
    {
        var slash = Array.IndexOf(words, "/");
        if (slash < 1 || slash == words.Length - 1)
            throw line.Error("a chord is its bass notes, a slash and its voices");

        return new Chord(Pitches(words[..slash]), Pitches(words[(slash + 1)..]));

        int[] Pitches(string[] names) => [.. names.Select(name => Pitch.Parse(name, line))];
    }

    /// <summary>Whether the symbol picks from a chord: * for all voices, 2 for the second, b1 for the first bass note.</summary>
    public static bool IsPick(string symbol) => symbol is "*" or [>= '1' and <= '9'] or ['b', >= '1' and <= '9'];

    public int[] Pick(string symbol, ScoreLine line)
    {
        if (symbol == "*")
            return Voices;

        var notes = symbol[0] == 'b' ? Bass : Voices;
        var index = symbol[^1] - '1';
        return index < notes.Length ? [notes[index]] : throw line.Error($"the chord here has no note '{symbol}'");
    }
}
