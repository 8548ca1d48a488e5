using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Wardrobia.Platform;

/// <summary>
/// Opens only what is a file. A pipe, a device or a folder in a file's place is refused at once and never waited on,
/// and so is a file larger than its reader expects. The test is made on the opened file, so nothing can be swapped in
/// between the look and the opening.
/// </summary>
public static class PlainFile
{
    const int O_RDONLY = 0, O_WRONLY = 1, O_CREAT = 0x40, O_APPEND = 0x400, O_NONBLOCK = 0x800, O_CLOEXEC = 0x80000;
    const int AT_FDCWD = -100, AT_EMPTY_PATH = 0x1000;
    const uint STATX_TYPE = 1;
    const int S_IFMT = 0xF000, S_IFREG = 0x8000;
    const int EPERM = 1, ENOENT = 2, ENXIO = 6, EACCES = 13, ENOTDIR = 20;
    const int NewFileMode = 0x1B6; // Read and write for all, less what the user's mask takes away.

    /// <summary>The whole file.</summary>
    /// <exception cref="IOException">It is missing, is not a file, or holds more than <paramref name="mostBytes"/>.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read.</exception>
    public static byte[] Read(string path, long mostBytes)
    {
        using var file = Open(path);
        var length = RandomAccess.GetLength(file);
        if (length > mostBytes)
            throw new IOException($"{path} holds {length} bytes, more than the {mostBytes} that it may.");

        var bytes = new byte[length];
        var read = 0;
        while (read < length && RandomAccess.Read(file, bytes.AsSpan(read), read) is > 0 and var count)
            read += count;
        return read == length ? bytes : bytes[..read];
    }

    /// <summary>A file to read from.</summary>
    /// <exception cref="IOException">It is missing, or is not a file.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read.</exception>
    public static SafeFileHandle Open(string path)
    {
        if (!OperatingSystem.IsLinux())
            return Checked(File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete), path);

        var file = new SafeFileHandle(open(path, O_RDONLY | O_NONBLOCK | O_CLOEXEC, 0), ownsHandle: true);
        return Checked(file.IsInvalid ? throw Failure(path) : file, path);
    }

    /// <summary>Adds to the end of a file, which is made if it is missing.</summary>
    /// <exception cref="IOException">It is not a file, or the disk refuses.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be written.</exception>
    public static void Append(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = OperatingSystem.IsLinux()
            ? new SafeFileHandle(open(path, O_WRONLY | O_CREAT | O_APPEND | O_NONBLOCK | O_CLOEXEC, NewFileMode), ownsHandle: true)
            : File.OpenHandle(path, FileMode.Append, FileAccess.Write, FileShare.Read);
        using var stream = new FileStream(Checked(file.IsInvalid ? throw Failure(path) : file, path), FileAccess.Write, 0);
        stream.Seek(0, SeekOrigin.End);
        stream.Write(bytes);
    }

    /// <summary>Whether the path leads, through any links, to a file or to nothing: not to a folder, a pipe or a device.</summary>
    internal static bool IsFileOrNothing(string path)
    {
        if (!OperatingSystem.IsLinux())
            return !Directory.Exists(path);

        var status = new StatxBuffer();
        return statx(AT_FDCWD, path, 0, STATX_TYPE, ref status) != 0 || (status.Mode & S_IFMT) == S_IFREG;
    }

    static SafeFileHandle Checked(SafeFileHandle file, string path)
    {
        if (IsFile(file))
            return file;

        file.Dispose();
        throw new StrangerException(path);
    }

    static bool IsFile(SafeFileHandle file)
    {
        if (!OperatingSystem.IsLinux())
            return IsFile(File.GetAttributes(file));

        var status = new StatxBuffer();
        return statx((int)file.DangerousGetHandle(), "", AT_EMPTY_PATH, STATX_TYPE, ref status) == 0
            && (status.Mode & S_IFMT) == S_IFREG;
    }

    static bool IsFile(FileAttributes attributes) => (attributes & (FileAttributes.Directory | FileAttributes.Device)) == 0;

    static Exception Failure(string path)
    {
        var error = Marshal.GetLastPInvokeError();
        var reason = $"{path}: {Marshal.GetPInvokeErrorMessage(error)}";
        return error switch
        {
            ENOENT => new FileNotFoundException(reason, path),
            ENOTDIR => new DirectoryNotFoundException(reason),
            EACCES or EPERM => new UnauthorizedAccessException(reason),
            ENXIO => new StrangerException(path), // A pipe that nobody reads, or a device that is not there.
            _ => new IOException(reason),
        };
    }

    [DllImport("libc", SetLastError = true)]
    static extern int open(string path, int flags, int mode);

    [DllImport("libc", SetLastError = true)]
    static extern int statx(int folder, string path, int flags, uint mask, ref StatxBuffer status);

    /// <summary>Something other than a file stands at the path.</summary>
    public sealed class StrangerException(string path) : IOException($"{path} is not a file.");

    /// <summary>The kernel's answer, the same on every architecture. Only the type is asked for.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    struct StatxBuffer
    {
        [FieldOffset(28)]
        public ushort Mode;
    }
}
