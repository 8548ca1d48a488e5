/*
 * Collects the bars of one section and writes them out as notes. ScoreReader first calls
 * AddChanges and Add as lines come in, then AppendTo once for each section, in playing order.
 * AppendTo finds the common length and lets Append go through one track at a time, with ChordAt
 * supplying the chord under each step and ReadStep turning its text into pitches and force.
 */
namespace Wardrobia.Baker.Audio;

/// <summary>Tracks that play together over one run of chords. The longest sets the length and the others repeat.</summary>
sealed class Section(IReadOnlyDictionary<string, Chord> chords)
{
    const double Accented = 1.3;
    const double Soft = 0.55;

    readonly List<Bar> changes = [];
    /// <summary>
    /// Keyed by reference because tracks are records: two players with the same instrument and
    /// settings would otherwise count as one and have their bars joined.
    /// </summary>
    readonly OrderedDictionary<Track, List<Bar>> staves = new(ReferenceEqualityComparer.Instance);

    public void AddChanges(List<Bar> bars)
    {
        foreach (var bar in bars)
        {
            if (bar.Steps.FirstOrDefault(name => !chords.ContainsKey(name)) is { } unknown)
                throw bar.Line.Error($"no chord '{unknown}'");
        }
        changes.AddRange(bars);
    }

    public void Add(Track track, List<Bar> bars) => staves[track] = [.. staves.GetValueOrDefault(track, []), .. bars];

    public void AppendTo(Score score)
    {
        // The chords count as a row too, so a long run of them can set the length. With rows of 8,
        // 4 and 2 bars all fits; a row of 3 beside 8 is refused. Empty chords are skipped, which
        // also avoids dividing by zero.
        var rows = staves.Values.Append(changes).ToList();
        var length = rows.Max(bars => bars.Count);
        if (rows.Find(bars => bars.Count > 0 && length % bars.Count != 0) is { } uneven)
            throw uneven[^1].Line.Error($"{uneven.Count} bars do not repeat evenly in a section of {length}");

        foreach (var (track, bars) in staves)
            Append(track, bars, length, score);
        // Raised only after the last track, since Append takes this as the bar where the section
        // starts.
        score.Bars += length;
    }

    void Append(Track track, List<Bar> bars, int length, Score score)
    {
        var notes = score.Notes;
        var sounding = false;
        for (var number = 0; number < length; number++)
        {
            var bar = bars[number % bars.Count];
            foreach (var (index, step) in bar.Steps.Index())
            {
                if (step == "-")
                {
                    if (!sounding)
                        throw bar.Line.Error("'-' has no note to hold");
                    // A hold can cross a bar line but not the start of a section. The last note in
                    // the list is this track's own, because tracks are written one after another.
                    notes[^1] = notes[^1] with { Beats = notes[^1].Beats + bar.BeatsPerStep };
                    continue;
                }

                sounding = step != ".";
                if (!sounding)
                    continue;

                var (pitches, force) = ReadStep(step, track, ChordAt(number, index, bar.Steps.Length), bar.Line);
                // With 8 bars already written, the third of four steps in the section's second bar
                // falls on beat (8 + 1) * 4 + 2 = 38.
                var beat = (score.Bars + number) * Score.BeatsPerBar + index * bar.BeatsPerStep;
                notes.Add(new Note(track, pitches, beat, bar.BeatsPerStep, force));
            }
        }
    }

    Chord? ChordAt(int bar, int step, int stepsInBar)
    {
        if (changes.Count == 0)
            return null;

        var names = changes[bar % changes.Count].Steps;
        // Whole-number division spreads the chords over the steps: with two chords and eight
        // steps, steps 0 to 3 get the first and 4 to 7 the second.
        return chords[names[step * names.Length / stepsInBar]];
    }

    static (int[] Pitches, double Force) ReadStep(string step, Track track, Chord? chord, ScoreLine line)
    {
        // A mark needs something before it, so a lone "!" is left whole and then refused as a
        // note.
        var (symbols, force) = step switch
        {
            [_, .., '!'] => (step[..^1], Accented),
            [_, .., '?'] => (step[..^1], Soft),
            _ => (step, 1),
        };
        // "b1+C5" sounds the chord's first bass note together with C5. The track's octave shifts
        // both, and the limit below applies to the shifted pitches.
        var pitches = symbols.Split('+')
            .SelectMany(symbol => Pitches(symbol, chord, line))
            .Select(pitch => pitch + track.Octave * Pitch.Octave)
            .ToArray();
        return pitches.Max() <= Pitch.Highest ? (pitches, force) : throw line.Error($"'{step}' is above the top of the piano");
    }

    static int[] Pitches(string symbol, Chord? chord, ScoreLine line)
    {
        if (Chord.IsPick(symbol))
            return chord?.Pick(symbol, line) ?? throw line.Error($"'{symbol}' needs chords in its section");

        return [symbol == "x" ? Pitch.MiddleC : Pitch.Parse(symbol, line)];
    }
}
