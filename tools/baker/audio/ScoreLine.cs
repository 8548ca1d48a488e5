using System.Globalization;

namespace Wardrobia.Baker.Audio;

/// <summary>A line of a score, cut into words, that knows where it came from.</summary>
sealed record ScoreLine(string Path, int Number, string[] Words)
{
    /// <summary>The lines that say something. A comment starts with a word that starts with #, so F#5 is safe.</summary>
    public static IEnumerable<ScoreLine> ReadAll(string path) =>
        File.ReadLines(path)
            .Select(text => text.Replace("|", " | ").Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries))
            .Select((words, index) => new ScoreLine(path, index + 1, [.. words.TakeWhile(word => word[0] != '#')]))
            .Where(line => line.Words.Length > 0);

    public string Word(int index) =>
        index < Words.Length ? Words[index] : throw Error($"something is missing after '{Words[^1]}'");

    /// <summary>The number that follows the setting named at <paramref name="index"/>.</summary>
    public double Setting(int index, double least, double most) =>
        double.TryParse(Word(index + 1), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
        && value >= least && value <= most
            ? value
            : throw Error(FormattableString.Invariant($"{Words[index]} must be a number from {least} to {most}"));

    public ContentException Error(string reason) => new(Path, Number, reason);
}
