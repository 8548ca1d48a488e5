namespace Wardrobia.Platform;

/// <summary>
/// The one way in which a player's file is replaced: whatever happens, it is afterwards whole, either old or new.
/// </summary>
public static class AtomicFile
{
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

    /// <summary>Removes what a crash in the middle of a write left behind.</summary>
    internal static void SweepLeftovers()
    {
        if (Directory.Exists(ScratchFolder))
            Attempt($"empty {ScratchFolder}", () => Array.ForEach(Directory.GetFiles(ScratchFolder, "*.tmp"), File.Delete));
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
