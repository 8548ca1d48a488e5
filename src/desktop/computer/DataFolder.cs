using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Wardrobia.Desktop;

/// <summary>The folder of the player's files, held for one running copy of the game. The hold ends with the process.</summary>
public sealed class DataFolder : IDisposable
{
    const string LockName = "running.lock";
    const int LOCK_EX = 2, LOCK_NB = 4;
    const int EWOULDBLOCK = 11, EWOULDBLOCK_MACOS = 35;

    readonly FileStream hold;
    readonly SafeFileHandle? folderHold;

    /// <exception cref="CannotStartException">The folder cannot be written, or another copy holds it.</exception>
    public DataFolder(string location)
        : this(location, flock)
    {
    }

    /// <param name="lockFolder">Takes the system's lock on an open folder: the C library's <c>flock</c>.</param>
    internal DataFolder(string location, Func<int, int, int> lockFolder)
    {
        Location = Path.GetFullPath(location);
        var isWritable = false;
        try
        {
            Directory.CreateDirectory(Location);
            File.Create(Path.Combine(Location, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            isWritable = true;
            hold = File.Open(Path.Combine(Location, LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            folderHold = HoldFolder(lockFolder);
        }
        catch (IOException e) when (isWritable)
        {
            hold?.Dispose();
            throw new CannotStartException("the game is already running.", e);
        }
        catch (Exception e) when (Disk.IsFailure(e))
        {
            hold?.Dispose();
            throw new CannotStartException($"its data folder, {Location}, cannot be written. {e.Message}", e);
        }
    }

    public static string DefaultLocation =>
        Path.Combine(ThisComputer.FolderOf(Environment.SpecialFolder.LocalApplicationData), "Wardrobia");

    public string Location { get; }

    public void Dispose()
    {
        folderHold?.Dispose();
        hold.Dispose();
    }

    /// <summary>
    /// The lock file can be deleted under a running copy, and the next would make itself a new one. The folder cannot go
    /// while it holds the player's files, so the system's lock is taken on the folder itself.
    /// </summary>
    /// <returns>No hold where the system has no such lock, or its file system refuses it.</returns>
    /// <exception cref="IOException">Another copy holds the folder.</exception>
    SafeFileHandle? HoldFolder(Func<int, int, int> lockFolder)
    {
        if (OperatingSystem.IsWindows())
            return null; // There the lock file cannot be deleted while it is open.

        var closeOnExec = OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000; // Else a program that the game opened would keep the hold.
        var folder = new SafeFileHandle(open(Location, closeOnExec), ownsHandle: true);
        if (folder.IsInvalid)
            throw new UnauthorizedAccessException(Marshal.GetLastPInvokeErrorMessage());
        if (lockFolder((int)folder.DangerousGetHandle(), LOCK_EX | LOCK_NB) == 0)
            return folder;

        var (error, message) = (Marshal.GetLastPInvokeError(), Marshal.GetLastPInvokeErrorMessage());
        folder.Dispose();
        if (error == (OperatingSystem.IsMacOS() ? EWOULDBLOCK_MACOS : EWOULDBLOCK))
            throw new IOException(message);

        // Some network and user-space file systems lock nothing and say so with one error or another.
        Log.Warning($"The data folder cannot be locked ({message}); the game starts on its lock file's hold alone.");
        return null;
    }

    [DllImport("libc", SetLastError = true)]
    static extern int open(string path, int flags);

    [DllImport("libc", SetLastError = true)]
    static extern int flock(int file, int operation);
}
