using Wardrobia.Desktop;

try
{
    // The log comes first, to hear what the holding of the folder has to say.
    using var log = new LogFile(DataFolder.DefaultLocation);
    using var folder = new DataFolder(DataFolder.DefaultLocation);
    using var game = new DesktopGame(folder.Location, Path.Combine(AppContext.BaseDirectory, ProductSettings.FileName));
    game.Run();
    return 0;
}
catch (Exception e)
{
    // Catching even the unexpected makes sure that the game has saved on its way out.
    if (e is not (CannotStartException or InvalidDataException))
    {
        Console.Error.WriteLine(e);
        return 1;
    }

    // Started from a menu, the game has no terminal: the player would see nothing happen.
    var reason = $"Wardrobia cannot start: {e.Message}";
    Console.Error.WriteLine(reason);
    Sdl.ShowError(reason);
    return 1;
}
