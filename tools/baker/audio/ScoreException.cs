namespace Wardrobia.Baker.Audio;

/// <summary>A mistake in a score, with the place to mend it.</summary>
public sealed class ScoreException(string path, int line, string reason) : Exception($"{path}({line}): {reason}")
{
    public string Path { get; } = path;
    public int Line { get; } = line;
    public string Reason { get; } = reason;
}
