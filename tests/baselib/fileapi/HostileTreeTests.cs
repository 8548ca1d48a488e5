using System.Diagnostics;
using System.Text;
using Trellis.Base.FileAPI;
using static Trellis.Base.FileAPI.DirFileHelper;
using static Trellis.Base.FileAPI.FileHelper;
using static Trellis.Base.MD5API.MD5Helper;

namespace Trellis.Base.Tests;

/// <summary>
/// Trees laid out to mislead: patterns that climb out, links that lead back in or out, and a pipe and a device where
/// files are expected. Every call must come back, and soon; one that would hang fails here instead.
/// </summary>
public sealed class HostileTreeTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    readonly ScratchFolder folder = new();

    public HostileTreeTests()
    {
        folder.Write("src/a.txt", "a");
        folder.Write("src/one/b.txt", "b");
        folder.Write("secret/key.txt", "k");
    }

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("../secret/*")]
    [InlineData("../../../../../../../../etc/host*")]
    [InlineData("one/../../secret/key.txt")]
    [InlineData("..\\secret\\*")]
    public void A_pattern_does_not_leave_its_directory(string pattern)
    {
        var source = folder["src"];
        Assert.Equal((-22908, null), (GetFileNames(source, pattern, isSearchChild: false, out var files), files));
        Assert.Equal((-22908, null), (GetFileNames(source, pattern, isSearchChild: true, out files), files));
        Assert.Equal((-22908, null), (GetDirectories(source, pattern.Replace("*", ""), false, out var found), found));
        Assert.Equal(-22908, Contains(source, pattern, isSearchChild: false));
        Assert.Equal((0, 1), (GetFileNames(source, "*.txt", false, out files), files!.Length));
    }

    [Fact]
    public void A_search_of_the_tree_and_its_digest_pass_linked_directories_by()
    {
        if (!OperatingSystem.IsLinux())
            return;

        BuildDirectoryMd5(folder["src"], out var plain);
        Directory.CreateSymbolicLink(folder["src/again"], folder["src"]);
        Directory.CreateSymbolicLink(folder["src/one/up"], "..");
        Directory.CreateSymbolicLink(folder["src/out"], folder["secret"]);

        var (status, files) = Soon(() => (GetFileNames(folder["src"], "*", isSearchChild: true, out var files), files));
        Assert.Equal(0, status);
        Assert.Equal([folder["src/a.txt"], folder["src/one/b.txt"]], files!.Order());
        (status, var directories) = Soon(() => (GetDirectories(folder["src"], "*", true, out var directories), directories));
        Assert.Equal(0, status);
        Assert.Equal(["again", "one", "out", "up"], directories!.Select(Path.GetFileName).Order());
        Assert.Equal((0, plain), Soon(() => (BuildDirectoryMd5(folder["src"], out var digest), digest)));
    }

    [Fact]
    public void A_copied_tree_keeps_its_links_as_links()
    {
        if (!OperatingSystem.IsLinux())
            return;

        Directory.CreateSymbolicLink(folder["src/again"], folder["src"]);
        Directory.CreateSymbolicLink(folder["src/one/up"], "..");
        Directory.CreateSymbolicLink(folder["src/there"], folder["copy"]);
        File.CreateSymbolicLink(folder["src/key"], folder["secret/key.txt"]);
        folder.Write("copy/key", "overwritten by the link");

        Assert.Equal(0, Soon(() => CopyFolder(folder["src"], folder["copy"])));
        Assert.Equal(("a", "b"), (folder.Read("copy/a.txt"), folder.Read("copy/one/b.txt")));
        Assert.Equal(
            [folder["src"], "..", folder["copy"], folder["secret/key.txt"]],
            new[] { "copy/again", "copy/one/up", "copy/there", "copy/key" }
                .Select(link => new FileInfo(folder[link]).LinkTarget));
        Assert.Equal(["a.txt", "again", "key", "one", "there"], Entries("copy"));
        Assert.Equal(["b.txt", "up"], Entries("copy/one"));
    }

    [Theory]
    [InlineData("alias/inner")]
    [InlineData("alias")]
    [InlineData("via/src/inner")]
    public void A_destination_that_a_link_puts_inside_the_source_is_refused(string destination)
    {
        if (!OperatingSystem.IsLinux())
            return;

        Directory.CreateSymbolicLink(folder["alias"], folder["src/one"]);
        Directory.CreateSymbolicLink(folder["via"], ".");
        Assert.Equal(-22912, Soon(() => CopyFolder(folder["src"], folder[destination])));
        Assert.Empty(Directory.GetDirectories(folder["src"], "inner", SearchOption.AllDirectories));
    }

    [Theory]
    [InlineData("fifo")]
    [InlineData("zero")]
    public void A_pipe_or_a_device_is_an_error_and_never_a_wait(string name)
    {
        if (!OperatingSystem.IsLinux())
            return;

        var special = MakeSpecial(name);
        var file = folder.Write("file", "text");
        Assert.Equal((-22902, 0), Soon(() => (GetFileSize(special, out var size), size)));
        Assert.Equal((-22902, 0), Soon(() => (GetLineCount(special, out var count), count)));
        Assert.Equal((-22902, ""), Soon(() => (LoadFile(special, out var text), text)));
        Assert.Equal((-22902, null), Soon(() => (LoadByteFile(special, out var bytes), bytes)));
        Assert.Equal((-22901, ""), Soon(() => (BuildFileMd5(special, out var digest), digest)));
        Assert.Equal(-22913, Soon(() => CopyFile(special, folder["copy/of-special"], overwrite: true)));
        Assert.Equal(-22913, Soon(() => CopyFile(file, special, overwrite: true)));
        Assert.Equal(-22902, Soon(() => SaveFile(special, "text")));
        Assert.Equal(-22902, Soon(() => SaveByteFile(special, [1])));
        Assert.Equal(-22902, Soon(() => AppendFile(special, "text")));
        Assert.Throws<IOException>(() => Soon(() => FileEncoding.GetType(special)));
        Assert.False(File.Exists(folder["copy/of-special"]));
    }

    [Fact]
    public void A_tree_with_a_pipe_and_a_device_is_digested_without_them_and_copied_without_the_pipe()
    {
        if (!OperatingSystem.IsLinux())
            return;

        BuildDirectoryMd5(folder["src"], out var plain);
        MakeSpecial("src/fifo");
        MakeSpecial("src/one/zero");

        Assert.Equal((0, plain), Soon(() => (BuildDirectoryMd5(folder["src"], out var digest), digest)));
        Assert.Equal(-22913, Soon(() => CopyFolder(folder["src"], folder["copy"])));
        Assert.Equal(["a.txt", "one"], Entries("copy"));
        Assert.Equal(["b.txt", "zero"], Entries("copy/one"));
        Assert.Equal("/dev/zero", new FileInfo(folder["copy/one/zero"]).LinkTarget);
    }

    /// <summary>The names in one directory, without looking into any other.</summary>
    string[] Entries(string directory) =>
        [.. Directory.GetFileSystemEntries(folder[directory]).Select(Path.GetFileName).Order()!];

    /// <summary>A named pipe, or a link to the device that never stops giving zeros.</summary>
    string MakeSpecial(string name)
    {
        var path = folder[name];
        if (Path.GetFileName(name) == "zero")
        {
            File.CreateSymbolicLink(path, "/dev/zero");
            return path;
        }
        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
        return path;
    }

    static T Soon<T>(Func<T> call)
    {
        var answer = Task.Run(call);
        Assert.True(SpinWait.SpinUntil(() => answer.IsCompleted, Patience), "The call is still waiting.");
        return answer.GetAwaiter().GetResult();
    }
}
