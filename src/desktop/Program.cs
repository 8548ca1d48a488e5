using Wardrobia.Desktop;

try
{
    using var folder = new DataFolder(DataFolder.DefaultLocation);
    using var log = new LogFile(folder.Location);
    using var game = new DesktopGame(folder.Location, Path.Combine(AppContext.BaseDirectory, ProductSettings.FileName));
    game.Run();
    return 0;
}
catch (Exception e)
{
    // Catching even the unexpected makes sure that the game has saved on its way out.
    Console.Error.WriteLine(e is CannotStartException or InvalidDataException ? $"Wardrobia cannot start: {e.Message}" : e);
    return 1;
}
