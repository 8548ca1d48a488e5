using System.Runtime.InteropServices;

namespace Wardrobia.Platform;

/// <summary>The file operations that changing a player's file is made of. Each may fail, and says so by throwing.</summary>
public class Disk
{
    const int EEXIST = 17, EINVAL = 22, ENOSYS = 38, EOPNOTSUPP = 95;
    const int AT_FDCWD = -100;
    const uint RENAME_NOREPLACE = 1;

    /// <summary>Whether an exception is the file system's way of saying no.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public virtual void CreateFolder(string path) => Directory.CreateDirectory(path);

    public virtual FileStream Create(string path) =>
        new(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);

    public virtual void Write(FileStream file, byte[] bytes) => file.Write(bytes);

    public virtual void Sync(FileStream file)
    {
        // On Linux, Flush(true) keeps quiet when the disk refuses the data.
        if (!OperatingSystem.IsLinux())
            file.Flush(flushToDisk: true);
        else if (fsync((int)file.SafeFileHandle.DangerousGetHandle()) != 0)
            throw new IOException(Marshal.GetLastPInvokeErrorMessage());
    }

    /// <summary>
    /// Puts the file in the place of another in one step, or fails. It never copies, as File.Move does between volumes:
    /// a kill in the middle of a copy leaves the other file half written.
    /// </summary>
    public virtual void Rename(string from, string to)
    {
        if (OperatingSystem.IsWindows())
            File.Move(from, to, overwrite: true); // Moves within a volume only.
        else if (rename(from, to) != 0)
            throw Failure("rename", from, to);
    }

    /// <summary>
    /// Gives the file a name that must be free, in one step: false, with nothing changed, when something has that name.
    /// The old name goes, unless removing it fails, when the caller's tidying up is left to try again.
    /// </summary>
    public virtual bool RenameNew(string from, string to)
    {
        if (OperatingSystem.IsWindows())
        {
            try
            {
                File.Move(from, to, overwrite: false);
                return true;
            }
            catch (IOException) when (Path.Exists(to))
            {
                return false;
            }
        }

        // A hard link is refused by the file system itself where the name is taken, on every kind that has them.
        if (Link(from, to) == 0)
        {
            unlink(from);
            return true;
        }

        if (Marshal.GetLastPInvokeError() == EEXIST)
            return false;

        // A file system without hard links, such as FAT: a rename that never replaces, where the system has one.
        if (OperatingSystem.IsLinux() && RenameUnlessTaken(from, to) is { } renamed)
            return renamed;

        // Otherwise the name is taken while empty, and filled at once. A kill in between leaves it empty, to be swept.
        try
        {
            new FileStream(to, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0).Dispose();
        }
        catch (IOException) when (Path.Exists(to))
        {
            return false;
        }

        try
        {
            Rename(from, to);
            return true;
        }
        catch
        {
            File.Delete(to);
            throw;
        }
    }

    public virtual void Delete(string path) => File.Delete(path);

    /// <summary>link(2), which a file system without hard links refuses.</summary>
    protected virtual int Link(string from, string to) => link(from, to);

    /// <summary>True once renamed, false where the name is taken, null where the file system or the C library cannot.</summary>
    static bool? RenameUnlessTaken(string from, string to)
    {
        try
        {
            if (renameat2(AT_FDCWD, from, AT_FDCWD, to, RENAME_NOREPLACE) == 0)
                return true;
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }

        return Marshal.GetLastPInvokeError() switch
        {
            EEXIST => false,
            EINVAL or ENOSYS or EOPNOTSUPP => null,
            _ => throw Failure("rename", from, to),
        };
    }

    static IOException Failure(string operation, string from, string to) =>
        new($"{operation} {from} to {to}: {Marshal.GetLastPInvokeErrorMessage()}");

    [DllImport("libc", SetLastError = true)]
    static extern int fsync(int descriptor);

    [DllImport("libc", SetLastError = true)]
    static extern int rename(string from, string to);

    [DllImport("libc", SetLastError = true)]
    static extern int link(string from, string to);

    [DllImport("libc", SetLastError = true)]
    static extern int renameat2(int fromFolder, string from, int toFolder, string to, uint flags);

    [DllImport("libc", SetLastError = true)]
    static extern int unlink(string path);
}
