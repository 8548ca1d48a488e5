using System.Runtime.InteropServices;

namespace Wardrobia.Platform;

/// <summary>
/// The one way in which a player's file is replaced: whatever happens, it is afterwards whole, either old or new.
/// </summary>
public static class AtomicFile
{
    /// <summary>The names of temporary files are of the game's own making: a dot, 32 hexadecimal digits and ".tmp".</summary>
    const int TemporaryNameLength = 37;

    const int ENOENT = 2, ENOTDIR = 20;

    /// <summary>How many counted names a new file may try after its own before the write gives up.</summary>
    public const int MostCounts = 999;

    /// <summary>How many links the system follows from one path before it answers that they go round in a loop.</summary>
    const int MostLinks = 40;

    /// <summary>Where writes were once made; a crash may have left some there.</summary>
    static string ScratchFolder => Path.Combine(Host.Current.DataFolder, "tmp");

    /// <summary>False, after a logged error, when the file could not be written. Safe from any thread.</summary>
    public static bool Write(string path, byte[] bytes) => Attempt($"write {path}", () => Replace(path, bytes));

    /// <summary>
    /// The same for a caller that wants the exception. A link stays, and the file that it leads to is replaced; a link that
    /// leads to nothing gets its file, where the folder for it exists.
    /// </summary>
    public static void Replace(string path, byte[] bytes) => Put(path, bytes, (disk, temporary, file) =>
    {
        disk.Rename(temporary, file);
        return true;
    });

    /// <summary>
    /// The same for a file that must take the place of none: false, with nothing changed, when a file has come to the path
    /// or to where its links lead since the caller found none. The name is taken in one step, so nothing can come between.
    /// </summary>
    internal static bool Make(string path, byte[] bytes) =>
        Put(path, bytes, (disk, temporary, file) => disk.RenameNew(temporary, file));

    /// <summary>
    /// Writes a file that takes the place of none: under the name, or, when that is taken, under the first free one of
    /// name_2, name_3 and so on. The path of the file; null, after a logged error, when it could not be written. Safe
    /// from any thread.
    /// </summary>
    public static string? WriteNew(string folder, string name, string extension, byte[] bytes)
    {
        var disk = Host.Current.Disk;
        string? written = null;
        return Attempt($"write {Path.Combine(folder, name + extension)}", () =>
        {
            disk.CreateFolder(folder);
            WriteIn(folder, bytes, temporary => written = Enumerable.Range(1, MostCounts)
                .Select(count => Path.Combine(folder, (count == 1 ? name : $"{name}_{count}") + extension))
                .FirstOrDefault(path => disk.RenameNew(temporary, path))
                ?? throw new IOException($"{name}{extension} and the names counted after it are all taken in {folder}."));
        }) ? written : null;
    }

    /// <summary>Whether the file has a name that the game gives its temporary files, which a crash may leave behind.</summary>
    public static bool IsTemporary(string path)
    {
        var name = Path.GetFileName(path.AsSpan());
        return name.Length == TemporaryNameLength && name.StartsWith('.') && name.EndsWith(".tmp")
            && Guid.TryParseExact(name[1..^4], "N", out _);
    }

    /// <summary>False, after a logged error, when the file is still there.</summary>
    public static bool Delete(string path) =>
        !File.Exists(path) || Attempt($"delete {path}", () => Host.Current.Disk.Delete(path));

    /// <summary>
    /// Removes what a crash in the middle of a write left behind in the data folder and in each folder in it. Only the
    /// game's own temporary files go. A link in the place of the old scratch folder is set aside unfollowed.
    /// </summary>
    internal static void SweepLeftovers()
    {
        var data = Host.Current.DataFolder;
        var scratch = new DirectoryInfo(ScratchFolder);
        if (scratch.LinkTarget is not null)
            Attempt($"set {ScratchFolder} aside", () => SetAside(scratch));

        SweepLeftovers(data);
        if (Directory.Exists(data))
            Attempt($"look through {data}", () => Array.ForEach(Directory.GetDirectories(data), SweepLeftovers));
    }

    /// <summary>
    /// Removes the temporary files that writes into this folder left behind, and nothing else: beside its files, and
    /// beside those that its links lead to. Each of those folders is swept by itself, and one that is not there is passed
    /// by. Safe from any thread.
    /// </summary>
    public static void SweepLeftovers(string folder)
    {
        string[] files = [];
        if (!Directory.Exists(folder) || !Attempt($"empty {folder}", () => Sweep(files = Directory.GetFiles(folder))))
            return;

        foreach (var place in files.Select(FolderLinkedTo).OfType<string>().Except([folder]))
            if (Directory.Exists(place))
                Attempt($"empty {place}", () => Sweep(Directory.GetFiles(place, ".*.tmp")));
    }

    /// <summary>
    /// The file that replacing the path replaces: the one at the end of its links. Something other than a file there
    /// is not replaced.
    /// </summary>
    static string Destination(string path)
    {
        if (new FileInfo(path).LinkTarget is null)
            return path;

        var file = OperatingSystem.IsWindows()
            ? File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path
            : Followed(path);
        return PlainFile.IsFileOrNothing(file) ? file : throw new PlainFile.StrangerException(file);
    }

    /// <summary>Writes the bytes for the file at the end of the path's links, and has them put in its place.</summary>
    static bool Put(string path, byte[] bytes, Func<Disk, string, string, bool> place)
    {
        var disk = Host.Current.Disk;
        var file = Destination(path);
        if (file == path)
            disk.CreateFolder(Path.GetDirectoryName(path)!); // Never a folder where a link leads.

        var isPlaced = false;
        WriteIn(Path.GetDirectoryName(file)!, bytes, temporary => isPlaced = place(disk, temporary, file));
        return isPlaced;
    }

    /// <summary>
    /// Where the system finds what the path leads to. A link's target is taken from the folder that really holds the link,
    /// which may itself be reached through links: a ".." in it climbs out of that folder, not out of the one in the path.
    /// </summary>
    static string Followed(string path)
    {
        var file = path;
        for (var links = 0; new FileInfo(file).LinkTarget is { } target; links++)
        {
            if (links == MostLinks)
                throw new IOException($"Too many levels of symbolic links in '{path}'.");

            // Joined as text, and only the folder's part resolved by the system: .NET would take ".." away as text.
            var next = Path.Combine(Path.GetDirectoryName(file)!, target);
            file = Path.Join(RealFolder(Path.GetDirectoryName(next) ?? next), Path.GetFileName(next));
        }

        return file;
    }

    /// <summary>The folder's path with every link in it followed, and every "." and "..".</summary>
    static string RealFolder(string folder)
    {
        var real = realpath(folder, 0);
        if (real == 0)
        {
            var error = Marshal.GetLastPInvokeError();
            throw error is ENOENT or ENOTDIR
                ? new DirectoryNotFoundException($"Could not find a part of the path '{folder}'.")
                : new IOException($"{folder}: {Marshal.GetPInvokeErrorMessage(error)}");
        }

        try
        {
            return Marshal.PtrToStringUTF8(real)!;
        }
        finally
        {
            free(real);
        }
    }

    /// <summary>
    /// Writes the bytes to a temporary file in the folder of the file that they are for, and has it put in its place. A
    /// rename is atomic only within one volume, and the gallery must never meet a half-written file.
    /// </summary>
    static void WriteIn(string folder, byte[] bytes, Action<string> place)
    {
        var disk = Host.Current.Disk;
        var temporary = Path.Combine(folder, $".{Guid.NewGuid():N}.tmp");
        try
        {
            using (var stream = disk.Create(temporary))
            {
                disk.Write(stream, bytes);
                disk.Sync(stream);
            }

            place(temporary);
        }
        finally
        {
            Delete(temporary);
        }
    }

    /// <summary>The folder of the file that a link leads to, if a write could go there.</summary>
    static string? FolderLinkedTo(string link)
    {
        try
        {
            return Destination(link) is var file && file != link ? Path.GetDirectoryName(file) : null;
        }
        catch (Exception e) when (Disk.IsFailure(e))
        {
            return null; // A loop of links, one into a folder that is not there, or one to a stranger: no write goes through it.
        }
    }

    static void Sweep(string[] files)
    {
        foreach (var file in files.Where(IsTemporary))
            File.Delete(file);
    }

    static void SetAside(DirectoryInfo scratch)
    {
        var aside = Path.Combine(Host.Current.DataFolder, "unreadable", $"tmp.{Guid.NewGuid():N}"[..12]);
        Directory.CreateDirectory(Path.GetDirectoryName(aside)!);
        Directory.Move(scratch.FullName, aside); // Moves files and links too, never what a link points to.
    }

    internal static bool Attempt(string what, Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception e) when (Disk.IsFailure(e))
        {
            Log.Error($"Cannot {what}: {e.Message}");
            return false;
        }
    }

    [DllImport("libc", SetLastError = true)]
    static extern nint realpath(string path, nint resolved);

    [DllImport("libc")]
    static extern void free(nint memory);
}
