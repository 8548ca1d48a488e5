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
    public void A_copied_tree_holds_what_its_links_lead_to_and_leaves_out_the_loops()
    {
        if (!OperatingSystem.IsLinux())
            return;

        var elsewhere = Directory.CreateDirectory(Path.Join("/dev/shm", Path.GetFileName(folder.Root))).FullName;
        try
        {
            File.WriteAllText(Path.Join(elsewhere, "far.txt"), "far");
            Directory.CreateSymbolicLink(folder["src/again"], folder["src"]);
            Directory.CreateSymbolicLink(folder["src/one/up"], "..");
            Directory.CreateSymbolicLink(folder["src/there"], folder["copy"]);
            Directory.CreateSymbolicLink(folder["src/out"], folder["secret"]);
            Directory.CreateSymbolicLink(folder["src/one/near"], "../../secret");
            Directory.CreateSymbolicLink(folder["src/far"], elsewhere);
            File.CreateSymbolicLink(folder["src/key"], folder["secret/key.txt"]);
            File.CreateSymbolicLink(folder["src/one/a"], "../a.txt");
            File.CreateSymbolicLink(folder["src/one/lost"], "nowhere");
            folder.Write("copy/key", "overwritten by the key");

            Assert.Equal(-22913, Soon(() => CopyFolder(folder["src"], folder["copy"])));
            Directory.Delete(folder["src"], recursive: true);
            Directory.Delete(folder["secret"], recursive: true);
            Directory.Delete(elsewhere, recursive: true);

            Assert.Equal(["a.txt", "far", "key", "one", "out"], Entries("copy"));
            Assert.Equal(["a", "b.txt", "near"], Entries("copy/one"));
            Assert.Equal(
                ["a", "k", "k", "far", "a", "b"],
                new[] { "copy/a.txt", "copy/key", "copy/out/key.txt", "copy/far/far.txt", "copy/one/a", "copy/one/b.txt" }
                    .Select(folder.Read));
            Assert.Equal(["key.txt"], Entries("copy/one/near"));
            Assert.Empty(LinksIn(folder["copy"]));
        }
        finally
        {
            if (Directory.Exists(elsewhere))
                Directory.Delete(elsewhere, recursive: true);
        }
    }

    [Fact]
    public void A_copy_over_an_earlier_one_puts_files_and_directories_where_that_one_left_links()
    {
        if (!OperatingSystem.IsLinux())
            return;

        folder.Write("src/out/key.txt", "new key");
        Directory.CreateDirectory(folder["copy"]);
        File.CreateSymbolicLink(folder["copy/a.txt"], folder["secret/key.txt"]);
        Directory.CreateSymbolicLink(folder["copy/out"], folder["secret"]);

        Assert.Equal(0, Soon(() => CopyFolder(folder["src"], folder["copy"])));
        Assert.Equal(("k", "a", "new key"), (folder.Read("secret/key.txt"), folder.Read("copy/a.txt"), folder.Read("copy/out/key.txt")));
        Assert.Equal((null, null), (new FileInfo(folder["copy/a.txt"]).LinkTarget, new FileInfo(folder["copy/out"]).LinkTarget));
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
    public void A_tree_with_a_pipe_and_a_device_is_digested_and_copied_without_them()
    {
        if (!OperatingSystem.IsLinux())
            return;

        BuildDirectoryMd5(folder["src"], out var plain);
        MakeSpecial("src/fifo");
        MakeSpecial("src/one/zero");

        Assert.Equal((0, plain), Soon(() => (BuildDirectoryMd5(folder["src"], out var digest), digest)));
        Assert.Equal(-22913, Soon(() => CopyFolder(folder["src"], folder["copy"])));
        Assert.Equal(["a.txt", "one"], Entries("copy"));
        Assert.Equal(["b.txt"], Entries("copy/one"));
    }

    /// <summary>The names in one directory, without looking into any other.</summary>
    string[] Entries(string directory) =>
        [.. Directory.GetFileSystemEntries(folder[directory]).Select(Path.GetFileName).Order()!];

    /// <summary>The links anywhere in a tree, without going through any of them.</summary>
    static IEnumerable<string> LinksIn(string directory) =>
        Directory.GetFileSystemEntries(directory)
            .SelectMany(entry => FileKind.IsLink(entry) ? [entry] : Directory.Exists(entry) ? LinksIn(entry) : []);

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
