namespace Wardrobia.Platform;

/// <summary>Records of bounded size: a full file takes the place of the older one, so there are never more than two.</summary>
public static class RollingFile
{
    /// <summary>Throws when the disk refuses. The callers of one file must take turns.</summary>
    public static void Append(string path, string olderPath, byte[] line, int mostBytes)
    {
        if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > mostBytes)
            file.MoveTo(olderPath, overwrite: true);

        try
        {
            PlainFile.Append(path, line);
        }
        catch (PlainFile.StrangerException)
        {
            // A pipe or a device in the file's place goes where the next full file will replace it.
            File.Move(path, olderPath, overwrite: true);
            PlainFile.Append(path, line);
        }
    }
}
