namespace Trellis.Base.FileAPI;

/// <summary>Works on the text of a path, without touching the disk.</summary>
public static class FilePathHelper
{
    static readonly StringComparison pathComparison =
        OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;

    /// <summary>The path with "/" for every backslash.</summary>
    public static string PathNormalize(string str) => str.Replace('\\', '/');

    /// <summary>What stands before the last "/": empty for a bare name, null for a root or no path.</summary>
    public static string? GetDirectoryName(string? path) =>
        Path.GetDirectoryName(path)?.Replace(Path.DirectorySeparatorChar, '/');

    /// <summary>What follows the last "/".</summary>
    public static string GetFileName(string path) => Path.GetFileName(path);

    /// <summary>The file name up to its last dot.</summary>
    public static string GetFileNameWithoutExtension(string path) => Path.GetFileNameWithoutExtension(path);

    /// <summary>The extension with its dot, or empty.</summary>
    public static string GetFileExtension(string path) => Path.GetExtension(path);

    /// <summary>The path with another extension, given with or without its dot; null removes it.</summary>
    public static string ReplaceFileExtension(string path, string? extension) => Path.ChangeExtension(path, extension);

    /// <summary>Whether both full paths are the same, letter for letter.</summary>
    internal static bool IsSame(string path, string other) => FullPath(path) is { } full && full == FullPath(other);

    /// <summary>Whether the full path is the directory's own or lies anywhere beneath it.</summary>
    internal static bool IsWithin(string path, string directory)
    {
        var separator = Path.DirectorySeparatorChar;
        return FullPath(path) is { } inner
            && FullPath(directory) is { } outer
            && (inner + separator).StartsWith(outer.TrimEnd(separator) + separator, pathComparison);
    }

    /// <summary>Null for a text that is no path; the operation that goes on to use it reports that.</summary>
    static string? FullPath(string path)
    {
        FileSystemCall.Try(() => Path.GetFullPath(path), ERR_ASSET_FILE_ARGUMENT_ERROR, out var full);
        return full;
    }
}
