using System.Runtime.InteropServices;
using System.Text;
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
    readonly SafeFileHandle? nameHold;

    /// <exception cref="CannotStartException">The folder cannot be written, or another copy holds it.</exception>
    public DataFolder(string location)
        : this(location, flock, OpenLockFile)
    {
    }

    /// <param name="lockFolder">Takes the system's lock on an open folder: the C library's <c>flock</c>.</param>
    /// <param name="openLockFile">Opens the lock file for this copy alone, as far as its file system locks.</param>
    internal DataFolder(string location, Func<int, int, int> lockFolder, Func<string, FileStream> openLockFile)
    {
        Location = Path.GetFullPath(location);
        var isWritable = false;
        try
        {
            Directory.CreateDirectory(Location);
            File.Create(Path.Combine(Location, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            isWritable = true;
            hold = openLockFile(Path.Combine(Location, LockName));
            folderHold = HoldFolder(lockFolder, out var refusal);
            nameHold = HoldName();
            if (refusal is not null)
            {
                // Some network and user-space file systems lock nothing and say so with one error or another.
                Log.Warning(nameHold is null
                    ? $"The data folder cannot be locked ({refusal}); the game starts on its lock file's hold alone."
                    : $"The data folder cannot be locked ({refusal}); a second copy on this computer is kept out by a socket named after the folder.");
            }
        }
        catch (IOException e) when (isWritable)
        {
            Release();
            throw new CannotStartException("the game is already running.", e);
        }
        catch (Exception e) when (Disk.IsFailure(e))
        {
            Release();
            throw new CannotStartException($"its data folder, {Location}, cannot be written. {e.Message}", e);
        }
    }

    public static string DefaultLocation =>
        Path.Combine(ThisComputer.FolderOf(Environment.SpecialFolder.LocalApplicationData), "Wardrobia");

    public string Location { get; }

    public void Dispose() => Release();

    void Release()
    {
        nameHold?.Dispose();
        folderHold?.Dispose();
        hold?.Dispose();
    }

    /// <summary>Where the file system locks, and on Windows always, no other copy can open the file like this.</summary>
    static FileStream OpenLockFile(string path) => File.Open(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);

    /// <summary>
    /// The lock file can be deleted under a running copy, and the next would make itself a new one. The folder cannot go
    /// while it holds the player's files, so the system's lock is taken on the folder itself.
    /// </summary>
    /// <param name="refusal">Why the folder's file system refused the lock, if it did.</param>
    /// <returns>No hold where the system has no such lock, or its file system refuses it.</returns>
    /// <exception cref="IOException">Another copy holds the folder.</exception>
    SafeFileHandle? HoldFolder(Func<int, int, int> lockFolder, out string? refusal)
    {
        refusal = null;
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
        refusal = message;
        return null;
    }

    /// <summary>
    /// Where the file system locks nothing, .NET's lock on the lock file holds nothing either. On Linux a socket bound to
    /// a name of its own, outside every file system, keeps out a second copy on this computer all the same, and the kernel
    /// lets the name go when the process ends, however it ends. The name is the folder's device and inode, which every
    /// path to the folder shares. It is taken wherever the folder is locked too: a lock service that comes and goes lets
    /// one copy start with the folder's lock and another without.
    /// </summary>
    /// <returns>No hold where the system has no such names, or refuses one.</returns>
    /// <exception cref="IOException">Another copy holds the name.</exception>
    SafeFileHandle? HoldName()
    {
        if (!OperatingSystem.IsLinux())
            return null;

        const int AT_FDCWD = -100, STATX_INO = 0x100;
        Span<byte> status = stackalloc byte[256]; // struct statx, the same on every processor
        try
        {
            if (statx(AT_FDCWD, Location, 0, STATX_INO, ref MemoryMarshal.GetReference(status)) != 0 ||
                (BitConverter.ToUInt32(status) & STATX_INO) == 0)
                return null;
        }
        catch (EntryPointNotFoundException)
        {
            return null; // A C library older than the call
        }

        var (inode, major, minor) = (BitConverter.ToUInt64(status[32..]), BitConverter.ToUInt32(status[136..]),
            BitConverter.ToUInt32(status[140..]));

        // struct sockaddr_un: the family, then a name that starts with a zero byte, which is none of a file's.
        const int AF_UNIX = 1, SOCK_STREAM = 1, SOCK_CLOEXEC = 0x80000, EADDRINUSE = 98;
        byte[] address = [AF_UNIX, 0, 0, .. Encoding.UTF8.GetBytes($"Wardrobia data folder {major}:{minor} {inode}")];

        // Close-on-exec, or a program that the game opened would keep the name.
        var name = new SafeFileHandle(socket(AF_UNIX, SOCK_STREAM | SOCK_CLOEXEC, 0), ownsHandle: true);
        if (!name.IsInvalid && bind((int)name.DangerousGetHandle(), address, address.Length) == 0)
            return name;

        var (error, message) = (Marshal.GetLastPInvokeError(), Marshal.GetLastPInvokeErrorMessage());
        name.Dispose();
        return error == EADDRINUSE ? throw new IOException(message) : null;
    }

    [DllImport("libc", SetLastError = true)]
    static extern int open(string path, int flags);

    [DllImport("libc", SetLastError = true)]
    static extern int flock(int file, int operation);

    [DllImport("libc", SetLastError = true)]
    static extern int statx(int folder, string path, int flags, int mask, ref byte status);

    [DllImport("libc", SetLastError = true)]
    static extern int socket(int domain, int type, int protocol);

    [DllImport("libc", SetLastError = true)]
    static extern int bind(int socket, byte[] address, int length);
}
