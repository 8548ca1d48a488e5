namespace Wardrobia.Baker;

/// <summary>Knows where each kind of source lives under content/.</summary>
sealed class ContentFolder(string root)
{
    public string PathOf(params ReadOnlySpan<string> parts) => Path.GetFullPath(Path.Combine([root, .. parts]));

    public CsvFile Table(string name) => new(PathOf("tables", name + ".csv"));

    /// <summary>Every matching file under a folder, named by its path from there with forward slashes and no ending.</summary>
    public IEnumerable<(string Name, string Path)> Files(string folder, string pattern)
    {
        var top = PathOf(folder);
        var paths = Directory.Exists(top) ? Directory.GetFiles(top, pattern, SearchOption.AllDirectories) : [];
        return paths.Order(StringComparer.Ordinal)
            .Select(path => (Path.ChangeExtension(Path.GetRelativePath(top, path), null).Replace('\\', '/'), path));
    }
}
