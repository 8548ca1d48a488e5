using System.Text.RegularExpressions;

namespace Wardrobia.Baker.Tests;

/// <summary>A copy of the game's content that a test may change, with a folder to bake it into.</summary>
sealed class ScratchContent : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("wardrobia-content").FullName;

    public ScratchContent()
    {
        var source = Program.FindContentFolder();
        foreach (var file in Directory.GetFiles(source, "*", SearchOption.AllDirectories))
        {
            var copy = Source(Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    public string Source(string path) => Path.GetFullPath(Path.Combine(root, "content", path));

    public string Baked(string path) => Path.Combine(root, "baked", path);

    /// <summary>Rewrites the first match of a pattern in a source.</summary>
    /// <returns>The number of the line that changed.</returns>
    public int Edit(string path, string pattern, string replacement)
    {
        var (text, regex) = (File.ReadAllText(Source(path)), new Regex(pattern, RegexOptions.Multiline));
        Assert.Matches(regex, text);
        File.WriteAllText(Source(path), regex.Replace(text, replacement, count: 1));
        return text.AsSpan(0, regex.Match(text).Index).Count('\n') + 1;
    }

    public List<Job> Plan() => Jobs.For(new Content(Source("")));

    /// <summary>Bakes only the files whose paths hold one of these words.</summary>
    /// <returns>How many had to be made.</returns>
    public int Bake(params string[] only) => new Oven(Baked("")).Bake(Plan().FindAll(job => only.Any(job.Output.Contains)));

    public void Dispose() => Directory.Delete(root, recursive: true);
}
