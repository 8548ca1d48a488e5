/*
 * Turns the lines of a score into a list of timed notes. Read handles the lines in order, filling
 * the tables of tracks, chords and phrases and collecting bars in the latest section. Only when
 * the last line is read does each section write its notes, one after another, because each begins
 * at the bar where the one before it ended. Names must therefore be defined above the lines that
 * use them, while settings such as tempo may stand anywhere, and the last one given counts.
 */
namespace Wardrobia.Baker.Audio;

/// <summary>Reads the text of a score. The notation is described in content/audio/README.md.</summary>
sealed class ScoreReader
{
    readonly Score score = new();
    readonly Dictionary<string, Track> tracks = [];
    readonly Dictionary<string, Chord> chords = [];
    readonly Dictionary<string, List<Bar>> phrases = [];
    readonly List<Section> sections = [];

    public static Score Read(string path)
    {
        var reader = new ScoreReader();
        foreach (var line in ScoreLine.ReadAll(path))
            reader.Read(line);
        foreach (var section in reader.sections)
            section.AppendTo(reader.score);

        return reader.score.Notes.Count > 0 ? reader.score : throw new ContentException(path, 1, "the score has no notes");
    }

    void Read(ScoreLine line)
    {
        switch (line.Words)
        {
            case ["loop"]:
                score.Loops = true;
                break;
            case ["tempo", _]:
                score.Tempo = line.Setting(0, 30, 1000);
                break;
            case ["swing", _]:
                score.Swing = line.Setting(0, 0.5, 0.75);
                break;
            case ["room", _]:
                score.Room = line.Setting(0, 0, 1);
                break;
            case ["level", _]:
                (score.Level, score.LevelLine) = (line.Setting(0, -60, 0), line.Number);
                break;
            case ["track", var name, ..]:
                Define(tracks, name, ReadTrack(line), line);
                break;
            case ["chord", var name, .. var notes]:
                Define(chords, name, Chord.Parse(notes, line), line);
                break;
            // Unlike tracks and chords, a phrase may be given again, which adds bars to its end.
            // Music that has already used the phrase keeps the shorter version, because the bars
            // were copied then.
            case ["phrase", var name, .. var music]:
                phrases[name] = [.. phrases.GetValueOrDefault(name, []), .. ReadBars(music, line)];
                break;
            case ["section", ..]:
                // The section gets the live table, so a chord may still be defined below the
                // section's heading, as long as it comes before the line that plays it.
                sections.Add(new Section(chords));
                break;
            case ["chords", .. var music]:
                CurrentSection(line).AddChanges(ReadBars(music, line));
                break;
            case [var name, .. var music] when tracks.TryGetValue(name, out var track):
                CurrentSection(line).Add(track, ReadBars(music, line));
                break;
            // A known keyword with the wrong number of words also ends up here, such as "tempo"
            // without a number.
            default:
                throw line.Error($"'{line.Words[0]}' is neither a track nor a complete statement");
        }
    }

    Section CurrentSection(ScoreLine line) => sections.LastOrDefault() ?? throw line.Error("music must stand in a section");

    static void Define<T>(Dictionary<string, T> known, string name, T value, ScoreLine line)
    {
        if (!known.TryAdd(name, value))
            throw line.Error($"'{name}' is defined twice");
    }

    static Track ReadTrack(ScoreLine line)
    {
        if (!Instruments.ByName.TryGetValue(line.Word(2), out var instrument))
            throw line.Error($"no instrument '{line.Word(2)}'; there are {string.Join(", ", Instruments.ByName.Keys)}");

        var track = new Track(instrument, Gain: 1, Pan: 0, Octave: 0);
        // Options come in pairs after the instrument: in "track lead flute gain -6" the first name
        // is word 3 and its value word 4. A missing value is reported by Setting.
        for (var i = 3; i < line.Words.Length; i += 2)
        {
            track = line.Words[i] switch
            {
                "gain" => track with { Gain = Decibels.ToGain(line.Setting(i, -60, 12)) },
                "pan" => track with { Pan = line.Setting(i, -1, 1) },
                "octave" => track with { Octave = (int)line.Setting(i, -3, 3) },
                var other => throw line.Error($"a track has gain, pan and octave, but no '{other}'"),
            };
        }
        return track;
    }

    /// <summary>Bars written out between bar lines, or the names of phrases to play one after another.</summary>
    List<Bar> ReadBars(string[] words, ScoreLine line)
    {
        // The first word decides which form this is. Bars taken from a phrase keep the line they
        // were written on, so later errors point there.
        if (words is [not "|", ..])
            return [.. words.SelectMany(name => phrases.GetValueOrDefault(name) ?? throw line.Error($"no phrase '{name}'"))];
        // Demanding a bar line at the end guarantees that the search below finds one each time.
        if (words is not ["|", _, .., "|"])
            throw line.Error("bars begin and end with |");

        var bars = new List<Bar>();
        // For "| C4 E4 | . |" the first bar is words 1 to 2, up to the bar line at 3; the second
        // is word 4, and start then passes the end.
        for (int start = 1, end; start < words.Length; start = end + 1)
        {
            end = Array.IndexOf(words, "|", start);
            bars.Add(end > start ? new Bar(words[start..end], line) : throw line.Error("an empty bar; write | . | for a rest"));
        }
        return bars;
    }
}
