using static Trellis.Base.FileAPI.FileSystemCall;

namespace Trellis.Base.FileAPI;

/// <summary>
/// Lists, creates, deletes and copies directories, answering with a status.
/// A listing holds full paths in the file system's own order, and is null on failure.
/// </summary>
public static class DirFileHelper
{
    /// <summary>Creates the directory and its missing parents.</summary>
    public static int CreateDirIfNotExist(string? directoryPath) =>
        string.IsNullOrEmpty(directoryPath)
            ? ERR_ASSET_FILE_ARGUMENT_ERROR
            : Try(() => Directory.CreateDirectory(directoryPath), ERR_ASSET_FILE_RW_ERROR);

    /// <summary>Deletes a directory, which must be empty unless the deletion is recursive.</summary>
    public static int DeleteDir(string directoryPath, bool recursive)
    {
        var status = CheckExists(directoryPath);
        return status == ERR_CommonSuccess
            ? Try(() => Directory.Delete(directoryPath, recursive), ERR_ASSET_FILE_RW_ERROR)
            : status;
    }

    /// <summary>The files directly inside.</summary>
    public static int GetFileNames(string directoryPath, out string[]? fileList) =>
        List(directoryPath, Directory.GetFiles, ERR_ASSET_FILE_RW_ERROR, out fileList);

    /// <summary>The files that match a pattern of "*" and "?", directly inside or in the whole tree.</summary>
    public static int GetFileNames(string directoryPath, string searchPattern, bool isSearchChild, out string[]? fileList) =>
        List(
            directoryPath,
            fullPath => Directory.GetFiles(fullPath, searchPattern, Depth(isSearchChild)),
            ERR_ASSET_PATH_RW_ERROR,
            out fileList);

    /// <summary>The directories directly inside.</summary>
    public static int GetDirectories(string directoryPath, out string[]? dirList) =>
        List(directoryPath, Directory.GetDirectories, ERR_ASSET_FILE_RW_ERROR, out dirList);

    /// <summary>The directories that match a pattern. Every failure has one code, a missing directory included.</summary>
    public static int GetDirectories(string directoryPath, string searchPattern, bool isSearchChild, out string[]? fileList) =>
        Try(
            () => Directory.GetDirectories(Path.GetFullPath(directoryPath), searchPattern, Depth(isSearchChild)),
            ERR_ASSET_PATH_RW_ERROR,
            out fileList);

    /// <summary>Succeeds when at least one file matches the pattern.</summary>
    public static int Contains(string directoryPath, string searchPattern, bool isSearchChild)
    {
        var status = GetFileNames(directoryPath, searchPattern, isSearchChild, out var files);
        return files is [] ? ERR_BASE_FILE_NO_EXIST_ERROR : status;
    }

    /// <summary>Succeeds when the directory holds no file and no directory.</summary>
    public static int IsEmptyDirectory(string directoryPath)
    {
        var status = List(directoryPath, Directory.GetFileSystemEntries, ERR_ASSET_FILE_RW_ERROR, out var entries);
        return entries is { Length: > 0 } ? ERR_ASSET_FOLDER_NOTEMPTY : status;
    }

    /// <summary>
    /// Copies a tree over whatever the destination holds. It copies all that it can and gives the first failure's code;
    /// only a directory that cannot be listed raises. A destination within the source is refused.
    /// </summary>
    public static int CopyFolder(string scrDirectoryPath, string desDirectoryPath)
    {
        if (FilePathHelper.IsWithin(desDirectoryPath, scrDirectoryPath))
            return ERR_ASSET_FILE_ARGUMENT_ERROR;

        var status = CreateDirIfNotExist(desDirectoryPath);
        if (status != ERR_CommonSuccess)
            return status;
        if (!Directory.Exists(scrDirectoryPath))
            return ERR_ASSET_FOLDER_NOTEXIST;

        foreach (var directory in Directory.GetDirectories(scrDirectoryPath))
            KeepFirstFailure(CopyFolder(directory, DestinationOf(directory)));
        foreach (var file in Directory.GetFiles(scrDirectoryPath))
            KeepFirstFailure(Try(() => File.Copy(file, DestinationOf(file), overwrite: true), ERR_ASSET_FILE_COPY_ERROR));
        return status;

        string DestinationOf(string entry) => Path.Join(desDirectoryPath, Path.GetFileName(entry));

        void KeepFirstFailure(int next) => status = status == ERR_CommonSuccess ? next : status;
    }

    static int List(string directoryPath, Func<string, string[]> list, int failureCode, out string[]? entries)
    {
        entries = null;
        var status = CheckExists(directoryPath);
        return status == ERR_CommonSuccess ? Try(() => list(Path.GetFullPath(directoryPath)), failureCode, out entries) : status;
    }

    static int CheckExists(string directoryPath)
    {
        if (string.IsNullOrEmpty(directoryPath))
            return ERR_ASSET_FILE_ARGUMENT_ERROR;

        return Directory.Exists(directoryPath) ? ERR_CommonSuccess : ERR_ASSET_FOLDER_NOTEXIST;
    }

    static SearchOption Depth(bool isSearchChild) => isSearchChild ? SearchOption.AllDirectories : SearchOption.TopDirectoryOnly;
}
