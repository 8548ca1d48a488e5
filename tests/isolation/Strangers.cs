using System.Runtime.InteropServices;

namespace Wardrobia.Tests;

/// <summary>Things that stand where a file should be, and are none.</summary>
public static class Strangers
{
    /// <summary>By name, each made at a path whose folder exists.</summary>
    public static readonly Dictionary<string, Action<string>> All = new()
    {
        ["a pipe"] = MakePipe,
        ["a link to an endless device"] = path => File.CreateSymbolicLink(path, "/dev/zero"),
        ["a giant"] = path =>
        {
            using var file = File.Create(path);
            file.SetLength(1L << 30); // Sparse: it takes no room on the disk.
        },
    };

    public static IEnumerable<object[]> Names => All.Keys.Select(name => new object[] { name });

    /// <summary>A reader waits at a pipe until something writes to it, and nothing ever will.</summary>
    public static void MakePipe(string path)
    {
        if (mkfifo(path, 0x180) != 0)
            throw new IOException($"mkfifo {path}: {Marshal.GetLastPInvokeErrorMessage()}");
    }

    /// <summary>Fails instead of hanging when the work hangs, as it would at a pipe.</summary>
    public static T Within<T>(Func<T> work, int seconds = 20)
    {
        var running = Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);
        Assert.True(running.Wait(TimeSpan.FromSeconds(seconds)), "it waited for good");
        return running.Result;
    }

    public static void Within(Action work, int seconds = 20) => Within(() => { work(); return 0; }, seconds);

    [DllImport("libc", SetLastError = true)]
    static extern int mkfifo(string path, int mode);
}
