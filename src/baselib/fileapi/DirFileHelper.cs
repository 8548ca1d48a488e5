using static Trellis.Base.FileAPI.FileSystemCall;

namespace Trellis.Base.FileAPI;

/// <summary>
/// Lists, creates, deletes and copies directories, answering with a status.
/// A listing holds full paths in the file system's own order, and is null on failure. A search pattern names entries
/// of the directory itself, so one with a separator, which could lead elsewhere by way of "..", is a failure; and a
/// search of the whole tree does not go through a link into another directory.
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
            fullPath => Search(fullPath, searchPattern, isSearchChild, Directory.GetFiles),
            ERR_ASSET_PATH_RW_ERROR,
            out fileList);

    /// <summary>The directories directly inside.</summary>
    public static int GetDirectories(string directoryPath, out string[]? dirList) =>
        List(directoryPath, Directory.GetDirectories, ERR_ASSET_FILE_RW_ERROR, out dirList);

    /// <summary>The directories that match a pattern. Every failure has one code, a missing directory included.</summary>
    public static int GetDirectories(string directoryPath, string searchPattern, bool isSearchChild, out string[]? fileList) =>
        Try(
            () => Search(Path.GetFullPath(directoryPath), searchPattern, isSearchChild, Directory.GetDirectories),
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
    /// only a directory that cannot be listed raises. A linked file is copied as the file that it leads to, and a linked
    /// directory as a directory, so that the copy needs nothing of the source once it is made; a link that leads nowhere
    /// is a failure. Each directory is copied once: where it stands in the source, or, for one outside it, where the walk
    /// first comes to it. Wherever else a link leads to it, by another way or back up the tree, the copy has a relative
    /// link to that copy, which never leads out of the destination. A directory in the destination is left out: its
    /// copy would hold itself without end. A destination within the source, also by way of a link, is refused.
    /// </summary>
    public static int CopyFolder(string scrDirectoryPath, string desDirectoryPath)
    {
        Try(() => new Walk(FileKind.RealPath(scrDirectoryPath), FileKind.RealPath(desDirectoryPath), desDirectoryPath),
            ERR_ASSET_FILE_ARGUMENT_ERROR,
            out var walk);
        if (walk is null || FilePathHelper.IsWithin(walk.Destination, walk.Source))
            return ERR_ASSET_FILE_ARGUMENT_ERROR;

        var status = CreateDirIfNotExist(desDirectoryPath);
        if (status != ERR_CommonSuccess)
            return status;
        if (!Directory.Exists(scrDirectoryPath))
            return ERR_ASSET_FOLDER_NOTEXIST;

        return CopyEntries(scrDirectoryPath, desDirectoryPath, walk.Source, walk);
    }

    /// <summary>
    /// The real paths of a copy's source and destination, the destination as it was given, and where the walk has
    /// copied each directory from outside the source.
    /// </summary>
    sealed record Walk(string Source, string Destination, string Copy)
    {
        readonly Dictionary<string, string> copiesFromOutside = [];

        /// <summary>
        /// Where the copy of a directory is, given with its real path: its own place in the copy for one in the source,
        /// and for another the place where the walk first copied it, or null before that.
        /// </summary>
        public string? CopyOf(string real) =>
            FilePathHelper.IsWithin(real, Source)
                ? Path.Join(Copy, Path.GetRelativePath(Source, real))
                : copiesFromOutside.GetValueOrDefault(real);

        /// <summary>Notes where a directory from outside the source is copied, the first time the walk comes to it.</summary>
        public void Copied(string real, string copy)
        {
            if (!FilePathHelper.IsWithin(real, Source))
                copiesFromOutside.Add(real, copy);
        }

        /// <summary>
        /// Whether a directory lies in the destination, where copying it would copy the copy without end. A source
        /// within the destination is copied all the same.
        /// </summary>
        public bool IsInDestination(string real) =>
            FilePathHelper.IsWithin(real, Destination) && !FilePathHelper.IsWithin(real, Source);
    }

    /// <summary>Copies what one directory of the walk holds, given with its real path.</summary>
    static int CopyEntries(string source, string destination, string real, Walk walk)
    {
        var status = ERR_CommonSuccess;
        foreach (var directory in Directory.GetDirectories(source))
        {
            Try(() => FileKind.IsLink(directory)
                    ? FileKind.RealPath(directory)
                    : Path.Join(real, Path.GetFileName(directory)),
                ERR_ASSET_FILE_COPY_ERROR,
                out var innerReal);
            if (innerReal is null)
                KeepFirstFailure(ERR_ASSET_FILE_COPY_ERROR);
            else if (!walk.IsInDestination(innerReal))
                KeepFirstFailure(CopyDirectory(directory, DestinationOf(directory), innerReal));
        }
        foreach (var file in Directory.GetFiles(source))
        {
            var copy = DestinationOf(file);
            KeepFirstFailure(Try(() =>
            {
                TakeAwayLink(copy);
                FileKind.Copy(file, copy, overwrite: true);
            }, ERR_ASSET_FILE_COPY_ERROR));
        }
        return status;

        int CopyDirectory(string inner, string copy, string innerReal)
        {
            if (walk.CopyOf(innerReal) is { } elsewhere && !FilePathHelper.IsSame(elsewhere, copy))
            {
                // A directory that an earlier copy left here is brought up to date rather than thrown away.
                return !FileKind.IsLink(copy) && Directory.Exists(copy)
                    ? CopyEntries(inner, copy, innerReal, walk)
                    : Try(() =>
                    {
                        TakeAwayLink(copy);
                        // At the full path, where the copy's directories and files are made: taken as it stands, a
                        // path with ".." after a link would put the link somewhere else.
                        Directory.CreateSymbolicLink(Path.GetFullPath(copy), Path.GetRelativePath(destination, elsewhere));
                    }, ERR_ASSET_FILE_RW_ERROR);
            }

            var made = Try(() =>
            {
                TakeAwayLink(copy);
                Directory.CreateDirectory(copy);
            }, ERR_ASSET_FILE_RW_ERROR);
            if (made != ERR_CommonSuccess)
                return made;

            walk.Copied(innerReal, copy);
            return CopyEntries(inner, copy, innerReal, walk);
        }

        string DestinationOf(string entry) => Path.Join(destination, Path.GetFileName(entry));

        void KeepFirstFailure(int next) => status = status == ERR_CommonSuccess ? next : status;
    }

    /// <summary>
    /// Takes away a link that stands where a copy goes, as an earlier copy may have left, so that the copy is made
    /// there and not written through the link into what it leads to.
    /// </summary>
    static void TakeAwayLink(string path)
    {
        if (FileKind.IsLink(path))
            File.Delete(path);
    }

    /// <summary>
    /// The entries that match, directory by directory in the order that the system's own search of the tree takes,
    /// but passing linked directories by: one could lead back up the tree or anywhere outside it.
    /// </summary>
    static string[] Search(string directory, string pattern, bool wholeTree, Func<string, string, string[]> list)
    {
        ArgumentNullException.ThrowIfNull(pattern);
        if (pattern.IndexOfAny(['/', '\\']) >= 0)
            throw new ArgumentException($"The pattern '{pattern}' leads out of its directory.", nameof(pattern));

        var (found, pending) = (new List<string>(), new Queue<string>([directory]));
        while (pending.TryDequeue(out var next))
        {
            found.AddRange(list(next, pattern));
            if (wholeTree)
            {
                foreach (var inner in Directory.GetDirectories(next).Where(inner => !FileKind.IsLink(inner)))
                    pending.Enqueue(inner);
            }
        }
        return [.. found];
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
}
