/*
 * Checks that the log on disk stays bounded and that it gets past whatever occupies its path. Each
 * test opens a LogFile on its own temporary folder and writes through the static Log.
 */
using Wardrobia.Tests;

// The game in the speaker's tests writes to the same log.
[Collection(nameof(Log))]
public sealed class LogFileTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("wardrobia-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_flood_of_entries_keeps_the_latest_in_two_bounded_files()
    {
        using var log = new LogFile(folder.FullName);
        for (var i = 0; i < 300; i++)
            Log.Info(new string('x', 10_000));
        // A single entry twice the limit must not break the bound either.
        Log.Info(new string('x', 2 * LogFile.LargestSize));
        Log.Error("the last word");

        Assert.Equal(2, folder.GetFiles().Length);
        Assert.All(folder.GetFiles(), file => Assert.InRange(file.Length, 1, LogFile.LargestSize));
        Assert.EndsWith("Error: the last word\n", File.ReadAllText(Path.Combine(folder.FullName, "log.txt")));
    }

    [Theory]
    [InlineData("a pipe")]
    [InlineData("a link to an endless device")]
    public void A_stranger_in_the_logs_place_is_moved_aside_and_never_waited_on(string stranger)
    {
        var path = Path.Combine(folder.FullName, "log.txt");
        // The stranger must be there before the log opens; opening a pipe that has no reader would
        // normally block.
        Strangers.All[stranger](path);
        using var log = new LogFile(folder.FullName);

        Strangers.Within(() => Log.Info("the first word"));
        Log.Info("the next word");

        Assert.Equal(2, File.ReadAllLines(path).Length);
    }
}
