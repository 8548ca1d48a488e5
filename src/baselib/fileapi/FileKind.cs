using System.Runtime.InteropServices;

namespace Trellis.Base.FileAPI;

/// <summary>
/// What a path leads to once its links are followed. A pipe or a device looks like any file from here, yet opening it can
/// wait for a writer that never comes and reading it may never end, so whatever reads or writes contents asks first.
/// </summary>
static class FileKind
{
    const int CurrentDirectory = -100;
    const uint WantType = 0x1;
    const int ModeOffset = 28;
    const int TypeBits = 0xF000;
    const int RegularType = 0x8000;

    /// <summary>As many links as the system follows in one path before it calls it a loop.</summary>
    const int MaxLinks = 40;

    static readonly char[] Separators = [Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar];

    /// <summary>Reads from a file, and raises for a pipe, a device or a socket.</summary>
    public static T Reading<T>(string path, Func<string, T> read) => IsSpecial(path) ? throw NotOrdinary(path) : read(path);

    /// <summary>Writes to a file, and raises for a pipe, a device or a socket.</summary>
    public static void Writing(string path, Action<string> write)
    {
        if (IsSpecial(path))
            throw NotOrdinary(path);

        write(path);
    }

    /// <summary>Copies one file to another, and raises when either is a pipe, a device or a socket.</summary>
    public static void Copy(string source, string destination, bool overwrite) =>
        Reading(source, from => { Writing(destination, to => File.Copy(from, to, overwrite)); return true; });

    /// <summary>
    /// Whether the path leads to something other than a directory or an ordinary file. What is missing or a directory
    /// is left to the call that uses it, which fails in its own way.
    /// </summary>
    static bool IsSpecial(string path)
    {
        // Only Linux is asked; elsewhere a file is opened as it always was.
        if (!OperatingSystem.IsLinux() || !File.Exists(path))
            return false;

        var status = new byte[256];
        try
        {
            return statx(CurrentDirectory, path, 0, WantType, status) == 0
                && (BitConverter.ToUInt16(status, ModeOffset) & TypeBits) != RegularType;
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            return false; // A C library too old to tell, which leaves the file to be opened as it always was.
        }
    }

    /// <summary>Whether the path is a link itself, whatever it leads to.</summary>
    public static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    /// <summary>The full path with every link along it followed, as far as the path exists.</summary>
    /// <exception cref="IOException">The links go round in a loop.</exception>
    public static string RealPath(string path)
    {
        var links = 0;
        var full = Path.GetFullPath(path);
        return Follow(Path.GetPathRoot(full)!, full, ref links);
    }

    /// <summary>
    /// Walks the names of a path from a real folder, one at a time, as the system does: a link's target is taken from
    /// the real folder that holds the link, and a ".." climbs out of where the walk has really come, never as text.
    /// </summary>
    static string Follow(string real, string path, ref int links)
    {
        foreach (var name in path[Path.GetPathRoot(path)!.Length..].Split(Separators, StringSplitOptions.RemoveEmptyEntries))
        {
            if (name == ".")
                continue;
            if (name == "..")
            {
                real = Path.GetDirectoryName(real) ?? real;
                continue;
            }

            real = Path.Join(real, name);
            if (new FileInfo(real).LinkTarget is not { } target)
                continue;
            if (++links > MaxLinks)
                throw new IOException($"The links in '{path}' go round in a loop.");

            real = Follow(Path.IsPathRooted(target) ? Path.GetPathRoot(target)! : Path.GetDirectoryName(real)!, target, ref links);
        }
        return real;
    }

    static IOException NotOrdinary(string path) => new($"'{path}' is not an ordinary file.");

    // The status record has one layout on every processor, the type in the top bits of the 16-bit mode at byte 28.
    [DllImport("libc.so.6", SetLastError = false)]
    static extern int statx(
        int directory, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, [Out] byte[] status);
}
