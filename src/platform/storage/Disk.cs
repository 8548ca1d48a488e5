using System.Runtime.InteropServices;

namespace Wardrobia.Platform;

/// <summary>The file operations that changing a player's file is made of. Each may fail, and says so by throwing.</summary>
public class Disk
{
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

    public virtual void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    public virtual void Delete(string path) => File.Delete(path);

    [DllImport("libc", SetLastError = true)]
    static extern int fsync(int descriptor);
}
