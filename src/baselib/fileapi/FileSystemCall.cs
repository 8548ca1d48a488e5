namespace Trellis.Base.FileAPI;

/// <summary>Runs a call to the file system and turns its failure into a status.</summary>
static class FileSystemCall
{
    public static int Try(Action call, int failureCode)
    {
        try
        {
            call();
            return ERR_CommonSuccess;
        }
        catch (Exception failure)
            when (failure is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return failureCode;
        }
    }

    /// <summary>On failure the result is the type's default.</summary>
    public static int Try<T>(Func<T> call, int failureCode, out T? result)
    {
        T? value = default;
        var status = Try(() => value = call(), failureCode);
        result = value;
        return status;
    }
}
