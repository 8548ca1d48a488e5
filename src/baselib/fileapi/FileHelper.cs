using System.Text;
using static Trellis.Base.FileAPI.FileSystemCall;

namespace Trellis.Base.FileAPI;

/// <summary>
/// Reads, writes and moves files, answering with a status. The default encoding is UTF-8 with a byte-order mark.
/// A path that is saved, copied or moved to must name its directory, which is created when missing.
/// Contents are read from and written to ordinary files only: a pipe or a device is an error, as it could hang the caller.
/// </summary>
public static class FileHelper
{
    /// <summary>Creates an empty file; one that exists is left as it is.</summary>
    public static int CreateFile(string path)
    {
        if (string.IsNullOrEmpty(path))
            return ERR_ASSET_FILE_ARGUMENT_ERROR;

        return File.Exists(path)
            ? ERR_CommonSuccess
            : Try(() => File.Open(path, FileMode.OpenOrCreate).Dispose(), ERR_ASSET_FILE_RW_ERROR);
    }

    /// <summary>Deletes a file. One that is missing is no error.</summary>
    public static int DeleteFile(string path)
    {
        if (string.IsNullOrEmpty(path))
            return ERR_ASSET_FILE_ARGUMENT_ERROR;

        return Try(Delete, ERR_ASSET_FILE_DELETE_ERROR);

        void Delete()
        {
            try
            {
                File.Delete(path);
            }
            catch (DirectoryNotFoundException)
            {
                // A file in a missing directory is just as missing.
            }
        }
    }

    /// <summary>Leaves an empty file at the path, whether or not there was one.</summary>
    public static int ClearFile(string path)
    {
        var status = DeleteFile(path);
        return status == ERR_CommonSuccess ? CreateFile(path) : status;
    }

    /// <summary>Adds text to the end of a file, creating it when missing.</summary>
    public static int AppendFile(string path, string content, Encoding? encoding = null) =>
        string.IsNullOrEmpty(path)
            ? ERR_ASSET_FILE_ARGUMENT_ERROR
            : Try(
                () => FileKind.Writing(path, to => File.AppendAllText(to, content, encoding ?? Encoding.UTF8)),
                ERR_ASSET_FILE_RW_ERROR);

    /// <summary>Writes a text file, replacing what it held.</summary>
    public static int SaveFile(string path, string content, Encoding? encoding = null) =>
        WriteTo(path, to => File.WriteAllText(to, content, encoding ?? Encoding.UTF8), ERR_ASSET_FILE_RW_ERROR);

    /// <summary>Writes the bytes as they are, replacing what the file held. The encoding has no effect.</summary>
    public static int SaveByteFile(string path, byte[] content, Encoding? encoding = null) =>
        WriteTo(path, to => File.WriteAllBytes(to, content), ERR_ASSET_FILE_RW_ERROR);

    /// <summary>Reads a whole text. A byte-order mark overrules the encoding.</summary>
    public static int LoadFile(string path, out string content, Encoding? encoding = null)
    {
        var status = ReadFrom(path, from => File.ReadAllText(from, encoding ?? Encoding.UTF8), out var text);
        content = text ?? "";
        return status;
    }

    /// <summary>Reads all bytes. The encoding has no effect.</summary>
    public static int LoadByteFile(string path, out byte[]? content, Encoding? encoding = null) =>
        ReadFrom(path, File.ReadAllBytes, out content);

    /// <summary>Copies a file. A destination that exists is an error unless it may be overwritten.</summary>
    public static int CopyFile(string sourceFilePath, string descFilePath, bool overwrite) =>
        Transfer(sourceFilePath, descFilePath, () => FileKind.Copy(sourceFilePath, descFilePath, overwrite));

    /// <summary>Moves a file, replacing the destination in the same step. Moved onto itself, it stays.</summary>
    public static int MoveFile(string sourceFilePath, string descFilePath) => Transfer(sourceFilePath, descFilePath, () =>
    {
        if (!FilePathHelper.IsSame(sourceFilePath, descFilePath))
            File.Move(sourceFilePath, descFilePath, overwrite: true);
    });

    /// <summary>The size in bytes. One that does not fit an int is an error.</summary>
    public static int GetFileSize(string path, out int fileSize)
    {
        var status = Try(Measure, ERR_ASSET_FILE_RW_ERROR, out var size);
        var fits = size <= int.MaxValue;
        fileSize = fits ? (int)size : 0;
        return fits ? status : ERR_ASSET_FILE_RW_ERROR;

        long Measure()
        {
            using var file = FileKind.Reading(path, from => File.OpenHandle(from, share: FileShare.ReadWrite));
            return RandomAccess.GetLength(file);
        }
    }

    /// <summary>The number of lines; a last line without a line end counts.</summary>
    public static int GetLineCount(string path, out int linecount)
    {
        linecount = 0;
        return string.IsNullOrEmpty(path)
            ? ERR_ASSET_FILE_ARGUMENT_ERROR
            : Try(() => FileKind.Reading(path, from => File.ReadLines(from).Count()), ERR_ASSET_FILE_RW_ERROR, out linecount);
    }

    static int ReadFrom<T>(string path, Func<string, T> read, out T? content)
    {
        content = default;
        return File.Exists(path)
            ? Try(() => FileKind.Reading(path, read), ERR_ASSET_FILE_RW_ERROR, out content)
            : ERR_ASSET_FILE_NOT_FOUND;
    }

    static int WriteTo(string path, Action<string> write, int failureCode) =>
        Place(path, () => FileKind.Writing(path, write), failureCode);

    /// <summary>Makes the path's directory, then puts the file there.</summary>
    static int Place(string path, Action place, int failureCode)
    {
        var status = DirFileHelper.CreateDirIfNotExist(FilePathHelper.GetDirectoryName(path));
        return status == ERR_CommonSuccess ? Try(place, failureCode) : status;
    }

    static int Transfer(string source, string destination, Action transfer)
    {
        if (string.IsNullOrEmpty(source) || string.IsNullOrEmpty(destination))
            return ERR_ASSET_FILE_ARGUMENT_ERROR;

        return File.Exists(source) ? Place(destination, transfer, ERR_ASSET_FILE_COPY_ERROR) : ERR_ASSET_FILE_NOT_FOUND;
    }
}
