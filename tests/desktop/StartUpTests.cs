/*
 * Checks that a data folder admits one running copy at a time. A DataFolder holds its claim from
 * construction until Dispose, and a further one on the same folder must throw
 * CannotStartException. Refusing and Unlocked take the place of the lock call and the opening of
 * the lock file, to imitate a file system without locks. The last test starts the built program
 * and reads its exit code and error output.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;

/// <summary>The program refuses to start, and says so.</summary>
public sealed class StartUpTests : IDisposable
{
    readonly DirectoryInfo home = Directory.CreateTempSubdirectory("wardrobia-");

    /// <summary>
    /// The started program gets home as its XDG_DATA_HOME, so this must be the subfolder it chooses
    /// there, or it would not meet the claim held by the test.
    /// </summary>
    string Folder => Path.Combine(home.FullName, "Wardrobia");

    public void Dispose() => home.Delete(recursive: true);

    [Fact]
    public void A_second_copy_is_refused_while_the_first_runs_even_when_the_lock_file_is_deleted()
    {
        using (new DataFolder(Folder))
        {
            // On Unix a deleted file stays locked for its holder, but a newcomer would create and
            // lock a fresh one, so the lock alone cannot refuse the second copy.
            File.Delete(Path.Combine(Folder, "running.lock"));
            Assert.Contains("already running", Assert.Throws<CannotStartException>(() => new DataFolder(Folder)).Message);
        }

        new DataFolder(Folder).Dispose();
    }

    [Theory]
    [InlineData(9, true)] // EBADF, as on NFS without its lock service
    [InlineData(37, true)] // ENOLCK
    [InlineData(22, true)] // EINVAL
    [InlineData(95, true)] // EOPNOTSUPP
    [InlineData(11, false)] // EWOULDBLOCK: another copy holds the folder
    public void A_file_system_that_locks_nothing_lets_the_game_start_and_still_keeps_a_second_copy_out(int error, bool starts)
    {
        var said = new ConcurrentQueue<string>();
        void Hear(LogEntry entry)
        {
            if (entry.Level == LogLevel.Warning && entry.Message.Contains("data folder", StringComparison.Ordinal))
                said.Enqueue(entry.Message);
        }

        // The link is made before its target exists; it starts to lead somewhere once a DataFolder
        // has created the folder.
        var link = Directory.CreateSymbolicLink(Path.Combine(home.FullName, "link"), Folder).FullName;
        Log.Written += Hear;
        try
        {
            // This error means a lock held elsewhere, so the start is refused though no other copy
            // runs, and without the warning.
            if (!starts)
            {
                Assert.Contains("already running", Refusal(Folder));
                Assert.Empty(said);
                return;
            }

            using (new DataFolder(Folder, Refusing, Unlocked))
            {
                Assert.Contains("already running", Refusal(Folder));
                File.Delete(Path.Combine(Folder, "running.lock"));
                Assert.Contains("already running", Refusal(Folder));
                // The same folder by another path must be refused too, so the claim cannot depend
                // on the path as it was typed.
                Assert.Contains("already running", Refusal(link));
            }

            // One that met a lock service at work keeps out one that finds it gone.
            using (new DataFolder(Folder))
            {
                File.Delete(Path.Combine(Folder, "running.lock"));
                Assert.Contains("already running", Refusal(Folder));
            }

            // Five attempts met the refusing lock call, but one of them started, and the warning
            // is expected from that one alone.
            Assert.Equal(
                $"The data folder cannot be locked ({Marshal.GetPInvokeErrorMessage(error)}); a second copy on this computer is kept out by a socket named after the folder.",
                Assert.Single(said));
        }
        finally
        {
            Log.Written -= Hear;
        }

        // Disposing must give up the claim, whether the lock call works or not.
        new DataFolder(Folder, Refusing, Unlocked).Dispose();
        new DataFolder(Folder).Dispose();

        string Refusal(string folder) =>
            Assert.Throws<CannotStartException>(() => new DataFolder(folder, Refusing, Unlocked)).Message;

        // Imitates a failed system call: the result is -1 and the error number is left where .NET
        // keeps it for the caller.
        int Refusing(int file, int operation)
        {
            Marshal.SetLastPInvokeError(error);
            return -1;
        }
    }

    /// <summary>Where the file system locks nothing, .NET opens the lock file all the same, and another copy can too.</summary>
    static FileStream Unlocked(string path) => File.Open(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite);

    /// <summary>The program as it is built, with its libraries; the one beside the tests has not all of them.</summary>
    static string Program
    {
        get
        {
            // The last folder name is reused and the project's is swapped: from bin/Tests/debug
            // this leads to bin/Wardrobia/debug/Wardrobia.
            var configuration = new DirectoryInfo(AppContext.BaseDirectory);
            return Path.Combine(configuration.Parent!.Parent!.FullName, "Wardrobia", configuration.Name, "Wardrobia");
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task With_no_display_or_no_sdl_a_refusal_is_one_line_on_the_terminal_and_nothing_waits(bool hasSdl)
    {
        // The test process itself plays the first copy, so the started program has something to be
        // refused for.
        using var first = new DataFolder(Folder);
        var start = new ProcessStartInfo(hasSdl ? Program : Path.Combine(AppContext.BaseDirectory, "Wardrobia"))
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            Environment = { ["XDG_DATA_HOME"] = home.FullName },
        };
        // Without either variable no window can be opened for the message, which leaves the
        // terminal.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");

        using var program = Process.Start(start)!;
        // The stream ends when the program closes it, so a program that waits for somebody fails
        // here after 60 seconds instead of hanging the run.
        var said = await program.StandardError.ReadToEndAsync().WaitAsync(TimeSpan.FromSeconds(60));
        await program.WaitForExitAsync();

        Assert.Equal((1, "Wardrobia cannot start: the game is already running.\n"), (program.ExitCode, said));
    }
}
