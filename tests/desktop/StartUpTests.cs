using System.Diagnostics;

/// <summary>The program refuses to start, and says so.</summary>
public sealed class StartUpTests : IDisposable
{
    readonly DirectoryInfo home = Directory.CreateTempSubdirectory("wardrobia-");

    string Folder => Path.Combine(home.FullName, "Wardrobia");

    public void Dispose() => home.Delete(recursive: true);

    [Fact]
    public void A_second_copy_is_refused_while_the_first_runs_even_when_the_lock_file_is_deleted()
    {
        using (new DataFolder(Folder))
        {
            File.Delete(Path.Combine(Folder, "running.lock"));
            Assert.Contains("already running", Assert.Throws<CannotStartException>(() => new DataFolder(Folder)).Message);
        }

        new DataFolder(Folder).Dispose();
    }

    /// <summary>The program as it is built, with its libraries; the one beside the tests has not all of them.</summary>
    static string Program
    {
        get
        {
            var configuration = new DirectoryInfo(AppContext.BaseDirectory);
            return Path.Combine(configuration.Parent!.Parent!.FullName, "Wardrobia", configuration.Name, "Wardrobia");
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task With_no_display_or_no_sdl_a_refusal_is_one_line_on_the_terminal_and_nothing_waits(bool hasSdl)
    {
        using var first = new DataFolder(Folder);
        var start = new ProcessStartInfo(hasSdl ? Program : Path.Combine(AppContext.BaseDirectory, "Wardrobia"))
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            Environment = { ["XDG_DATA_HOME"] = home.FullName },
        };
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");

        using var program = Process.Start(start)!;
        var said = await program.StandardError.ReadToEndAsync().WaitAsync(TimeSpan.FromSeconds(60));
        await program.WaitForExitAsync();

        Assert.Equal((1, "Wardrobia cannot start: the game is already running.\n"), (program.ExitCode, said));
    }
}
