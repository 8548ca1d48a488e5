namespace Wardrobia.Desktop;

/// <summary>The folder of the player's files, held for one running copy of the game. The hold ends with the process.</summary>
public sealed class DataFolder : IDisposable
{
    const string LockName = "running.lock";

    readonly FileStream hold;

    /// <exception cref="CannotStartException">The folder cannot be written, or another copy holds it.</exception>
    public DataFolder(string location)
    {
        Location = Path.GetFullPath(location);
        var isWritable = false;
        try
        {
            Directory.CreateDirectory(Location);
            File.Create(Path.Combine(Location, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            isWritable = true;
            hold = File.Open(Path.Combine(Location, LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException e) when (isWritable)
        {
            throw new CannotStartException("the game is already running.", e);
        }
        catch (Exception e) when (Disk.IsFailure(e))
        {
            throw new CannotStartException($"its data folder, {Location}, cannot be written. {e.Message}", e);
        }
    }

    public static string DefaultLocation =>
        Path.Combine(ThisComputer.FolderOf(Environment.SpecialFolder.LocalApplicationData), "Wardrobia");

    public string Location { get; }

    public void Dispose() => hold.Dispose();
}
