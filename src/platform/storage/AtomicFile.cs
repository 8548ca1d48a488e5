namespace Wardrobia.Platform;

/// <summary>
/// The one way in which a player's file is replaced: whatever happens, it is afterwards whole, either old or new.
/// </summary>
public static class AtomicFile
{
    /// <summary>The names of temporary files are of the game's own making: a dot, 32 hexadecimal digits and ".tmp".</summary>
    const int TemporaryNameLength = 37;

    static string ScratchFolder => Path.Combine(Host.Current.DataFolder, "tmp");

    /// <summary>False, after a logged error, when the file could not be written. Safe from any thread.</summary>
    public static bool Write(string path, byte[] bytes) => Attempt($"write {path}", () => Replace(path, bytes));

    /// <summary>The same for a caller that wants the exception.</summary>
    public static void Replace(string path, byte[] bytes)
    {
        var disk = Host.Current.Disk;
        var folder = Path.GetDirectoryName(path)!;

        // A rename is atomic only within one volume, and the gallery must never meet a half-written file.
        var scratch = path.StartsWith(Host.Current.DataFolder, StringComparison.Ordinal) ? ScratchFolder : folder;
        var temporary = Path.Combine(scratch, $".{Guid.NewGuid():N}.tmp");
        try
        {
            disk.CreateFolder(folder);
            disk.CreateFolder(scratch);
            using (var file = disk.Create(temporary))
            {
                disk.Write(file, bytes);
                disk.Sync(file);
            }

            disk.Rename(temporary, path);
        }
        finally
        {
            Delete(temporary);
        }
    }

    /// <summary>False, after a logged error, when the file is still there.</summary>
    public static bool Delete(string path) =>
        !File.Exists(path) || Attempt($"delete {path}", () => Host.Current.Disk.Delete(path));

    /// <summary>
    /// Removes what a crash in the middle of a write left behind in the data folder. Only the game's own temporary files
    /// go. A link in the place of the scratch folder is set aside unfollowed, and the game makes itself a folder anew;
    /// a file there stays, and the writes that need the folder fail and say so.
    /// </summary>
    internal static void SweepLeftovers()
    {
        var scratch = new DirectoryInfo(ScratchFolder);
        if (scratch.LinkTarget is not null)
            Attempt($"set {ScratchFolder} aside", () => SetAside(scratch));
        else if (scratch.Exists)
            SweepLeftovers(ScratchFolder);
    }

    /// <summary>Removes the temporary files that writes into this folder left behind, and nothing else. Safe from any thread.</summary>
    public static void SweepLeftovers(string folder)
    {
        if (Directory.Exists(folder))
            Attempt($"empty {folder}", () => Array.ForEach(Directory.GetFiles(folder, ".*.tmp"), DeleteIfTemporary));
    }

    static void DeleteIfTemporary(string path)
    {
        var name = Path.GetFileName(path.AsSpan());
        if (name.Length == TemporaryNameLength && name.StartsWith('.') && name.EndsWith(".tmp")
            && Guid.TryParseExact(name[1..^4], "N", out _))
            File.Delete(path);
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
}
