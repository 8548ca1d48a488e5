using System.Security.Cryptography;
using System.Text;
using Trellis.Base.FileAPI;

namespace Trellis.Base.MD5API;

/// <summary>MD5 digests. They are here for compatibility and are not fit to protect secrets or to prove a file genuine.</summary>
public static class MD5Helper
{
    /// <summary>The 16-byte digest, for compatibility only: MD5 is not fit to protect secrets.</summary>
    public static byte[] CreateMD5(byte[] data) => MD5.HashData(data);

    /// <summary>Two lower-case hex digits for each byte.</summary>
    public static string FormatMD5(byte[] data) => Convert.ToHexStringLower(data);

    /// <summary>The digest text of a file's content.</summary>
    public static int BuildFileMd5(string filename, out string filemd5)
    {
        filemd5 = "";
        if (string.IsNullOrEmpty(filename))
            return ERR_BASE_MD5_DIRECTORY_PARAMETER_ERROR;

        var status = FileSystemCall.Try(Digest, ERR_ASSET_FILE_NOT_FOUND, out var digest);
        filemd5 = FormatMD5(digest ?? []);
        return status;

        byte[] Digest()
        {
            using var file = FileKind.Reading(filename, File.OpenRead);
            return MD5.HashData(file);
        }
    }

    /// <summary>The digest text of the tree's file digests, joined in listing order. Unreadable files are left out.</summary>
    public static int BuildDirectoryMd5(string dirPath, out string dirMD5)
    {
        dirMD5 = "";
        if (string.IsNullOrEmpty(dirPath))
            return ERR_BASE_MD5_DIRECTORY_PARAMETER_ERROR;

        var status = DirFileHelper.GetFileNames(dirPath, "*", isSearchChild: true, out var files);
        if (files is null)
            return status;

        var digests = new StringBuilder();
        foreach (var file in files)
        {
            if (BuildFileMd5(file, out var digest) == ERR_CommonSuccess)
                digests.Append(digest);
        }
        dirMD5 = FormatMD5(CreateMD5(Encoding.Default.GetBytes(digests.ToString())));
        return ERR_CommonSuccess;
    }
}
