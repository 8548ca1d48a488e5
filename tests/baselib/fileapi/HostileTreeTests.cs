/*
 * Runs the directory, file and digest helpers against awkward file trees and checks both the codes
 * they return and what ends up on disk. The constructor lays out a src tree and a secret folder
 * beside it; a test then adds its links, pipes or devices and usually makes its calls through
 * Soon, which turns a hang into a failed assertion. LinksLeadingInside and RealContent inspect a
 * copy without walking through its links, so they end even where links form a circle. Tests that
 * need symbolic links, pipes or devices return at once on systems other than Linux.
 */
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

    /// <summary>
    /// The second pattern has enough ".." steps to reach the file system root from the scratch
    /// folder. The last uses backslashes, which are ordinary name characters on Linux but are
    /// refused there as well.
    /// </summary>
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
        // Without the star the pattern names a directory outright, so a refusal cannot depend on a
        // wildcard being present.
        Assert.Equal((-22908, null), (GetDirectories(source, pattern.Replace("*", ""), false, out var found), found));
        Assert.Equal(-22908, Contains(source, pattern, isSearchChild: false));
        // An ordinary pattern on the same directory still works: a.txt is found and one/b.txt is
        // left out.
        Assert.Equal((0, 1), (GetFileNames(source, "*.txt", false, out files), files!.Length));
    }

    [Fact]
    public void A_search_of_the_tree_and_its_digest_pass_linked_directories_by()
    {
        if (!OperatingSystem.IsLinux())
            return;

        // The digest taken before any link exists is the value that the linked tree has to give
        // again at the end.
        BuildDirectoryMd5(folder["src"], out var plain);
        // The links again and up both lead back to src and would make a search go round; out leads
        // to secret, whose key.txt must not turn up among the files.
        Directory.CreateSymbolicLink(folder["src/again"], folder["src"]);
        Directory.CreateSymbolicLink(folder["src/one/up"], "..");
        Directory.CreateSymbolicLink(folder["src/out"], folder["secret"]);

        var (status, files) = Soon(() => (GetFileNames(folder["src"], "*", isSearchChild: true, out var files), files));
        Assert.Equal(0, status);
        Assert.Equal([folder["src/a.txt"], folder["src/one/b.txt"]], files!.Order());
        (status, var directories) = Soon(() => (GetDirectories(folder["src"], "*", true, out var directories), directories));
        Assert.Equal(0, status);
        // Linked directories are listed by name but not entered, so again and up appear once each
        // although they lead back to src.
        Assert.Equal(["again", "one", "out", "up"], directories!.Select(Path.GetFileName).Order());
        Assert.Equal((0, plain), Soon(() => (BuildDirectoryMd5(folder["src"], out var digest), digest)));
    }

    [Fact]
    public void A_linked_directory_is_copied_from_where_the_system_finds_it_when_its_target_climbs_out_of_another_link()
    {
        if (!OperatingSystem.IsLinux())
            return;

        // The system reads src/l as a/x: sub leads to a/b, and ".." climbs out of there. Read as text, l would be src/x.
        folder.Write("a/x/right.txt", "right");
        folder.Write("src/x/wrong.txt", "wrong");
        Directory.CreateDirectory(folder["a/b"]);
        Directory.CreateSymbolicLink(folder["src/sub"], "../a/b");
        Directory.CreateSymbolicLink(folder["src/l"], "sub/../x");

        Assert.Equal(0, Soon(() => CopyFolder(folder["src"], folder["copy"])));
        // Finding right.txt shows that l was resolved through sub to a/x; src/x is copied
        // separately under its own name.
        Assert.Equal(["right.txt"], Directory.GetFiles(folder["copy/l"]).Select(Path.GetFileName));
        Assert.Equal(["wrong.txt"], Directory.GetFiles(folder["copy/x"]).Select(Path.GetFileName));
    }

    [Fact]
    public void A_copied_tree_holds_what_its_links_lead_to_and_links_back_where_they_lead_round()
    {
        if (!OperatingSystem.IsLinux())
            return;

        // On Linux /dev/shm is usually a file system of its own in memory, so the link far leads
        // to another file system. The unique name of the scratch folder keeps parallel runs apart.
        var elsewhere = Directory.CreateDirectory(Path.Join("/dev/shm", Path.GetFileName(folder.Root))).FullName;
        try
        {
            File.WriteAllText(Path.Join(elsewhere, "far.txt"), "far");
            Directory.CreateSymbolicLink(folder["src/again"], folder["src"]);
            Directory.CreateSymbolicLink(folder["src/one/up"], "..");
            // This link leads to the destination of the copy, which would grow without end if the
            // link were followed.
            Directory.CreateSymbolicLink(folder["src/there"], folder["copy"]);
            Directory.CreateSymbolicLink(folder["src/out"], folder["secret"]);
            Directory.CreateSymbolicLink(folder["src/one/near"], "../../secret");
            Directory.CreateSymbolicLink(folder["src/far"], elsewhere);
            File.CreateSymbolicLink(folder["src/key"], folder["secret/key.txt"]);
            File.CreateSymbolicLink(folder["src/one/a"], "../a.txt");
            // The target does not exist, so there is nothing to copy for this link.
            File.CreateSymbolicLink(folder["src/one/lost"], "nowhere");
            folder.Write("copy/key", "overwritten by the key");

            // The call reports -22913 but still copies the rest. Neither there, which leads to the
            // destination, nor lost, which leads nowhere, has an entry in the result.
            Assert.Equal(-22913, Soon(() => CopyFolder(folder["src"], folder["copy"])));
            // With everything the links led to gone, a link in the copy that still pointed at the
            // old places would make the reads below fail.
            Directory.Delete(folder["src"], recursive: true);
            Directory.Delete(folder["secret"], recursive: true);
            Directory.Delete(elsewhere, recursive: true);

            Assert.Equal(["a.txt", "again", "far", "key", "one", "out"], Entries("copy"));
            Assert.Equal(["a", "b.txt", "near", "up"], Entries("copy/one"));
            // The last path goes round twice: again is the copy itself and one/up leads back to
            // it, so the path ends at copy/one/b.txt.
            Assert.Equal(
                ["a", "k", "k", "far", "a", "b", "b"],
                new[]
                {
                    "copy/a.txt", "copy/key", "copy/out/key.txt", "copy/far/far.txt", "copy/one/a", "copy/one/b.txt",
                    "copy/again/one/up/one/b.txt",
                }.Select(folder.Read));
            Assert.Equal(["key.txt"], Entries("copy/one/near"));

            // The secret folder, reached by two links, is copied at one of them and linked at the other.
            var links = LinksLeadingInside("copy");
            // The three are again, up and one of out and near. The links to files, key and one/a,
            // are not among them because they became real files.
            Assert.Equal(3, links.Length);
            Assert.Equal([("again", "."), ("up", "..")], links.Where(link => link.Name is "again" or "up").Order());
            Assert.Single(links, link => link.Name is "out" or "near");
        }
        finally
        {
            // Dispose deletes only the scratch folder, so this one is removed here. It is already
            // gone when the test got past its own deletions.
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
        Directory.CreateSymbolicLink(folder["src/same"], "one");
        Directory.CreateSymbolicLink(folder["src/one/up"], "..");
        Directory.CreateDirectory(folder["copy"]);
        // The destination starts with links into secret at the places of a file and of two
        // directories. Writing through them would change key.txt or add b.txt to secret.
        File.CreateSymbolicLink(folder["copy/a.txt"], folder["secret/key.txt"]);
        Directory.CreateSymbolicLink(folder["copy/out"], folder["secret"]);
        Directory.CreateSymbolicLink(folder["copy/one"], folder["secret"]);
        folder.Write("copy/same/b.txt", "old");

        Assert.Equal(0, Soon(() => CopyFolder(folder["src"], folder["copy"])));
        Assert.Equal(("k", "a", "new key"), (folder.Read("secret/key.txt"), folder.Read("copy/a.txt"), folder.Read("copy/out/key.txt")));
        // LinkTarget is null for anything that is not a link, so the links were replaced and not
        // written through.
        Assert.Equal((null, null), (new FileInfo(folder["copy/a.txt"]).LinkTarget, new FileInfo(folder["copy/out"]).LinkTarget));
        Assert.Equal(["key.txt"], Entries("secret"));

        // Where this copy links, a directory that the earlier one left is brought up to date; its own links are remade.
        Assert.Equal(("b", "b"), (folder.Read("copy/same/b.txt"), folder.Read("copy/one/b.txt")));
        Assert.Equal(0, Soon(() => CopyFolder(folder["src"], folder["copy"])));
        // Both links are named up: one is in copy/one, the other in copy/same, which stayed a real
        // directory and got its own copy of what one holds. A second run adds no further links.
        Assert.Equal([("up", ".."), ("up", "..")], LinksLeadingInside("copy"));
    }

    /// <summary>
    /// All three names lie outside src as text. Through the links they become src/one/inner,
    /// src/one and src/inner.
    /// </summary>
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

    /// <summary>
    /// Opening a pipe for reading waits until someone writes to it, and the device never reaches an
    /// end. A careless read would therefore block on the first and run for ever on the second.
    /// </summary>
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
        // The digest call answers with -22901 and an empty text, where the file helpers above give
        // -22902.
        Assert.Equal((-22901, ""), Soon(() => (BuildFileMd5(special, out var digest), digest)));
        Assert.Equal(-22913, Soon(() => CopyFile(special, folder["copy/of-special"], overwrite: true)));
        // The special file is now the destination; writing to a pipe that nobody reads would wait
        // just as reading does.
        Assert.Equal(-22913, Soon(() => CopyFile(file, special, overwrite: true)));
        Assert.Equal(-22902, Soon(() => SaveFile(special, "text")));
        Assert.Equal(-22902, Soon(() => SaveByteFile(special, [1])));
        Assert.Equal(-22902, Soon(() => AppendFile(special, "text")));
        // This call has no code to return, so it raises. Soon passes the exception on unwrapped,
        // as Assert.Throws accepts only the exact type.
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

        // The pipe and the device add nothing to the digest and do not make it fail, whereas the
        // copy below reports -22913 for the same tree.
        Assert.Equal((0, plain), Soon(() => (BuildDirectoryMd5(folder["src"], out var digest), digest)));
        Assert.Equal(-22913, Soon(() => CopyFolder(folder["src"], folder["copy"])));
        Assert.Equal(["a.txt", "one"], Entries("copy"));
        Assert.Equal(["b.txt"], Entries("copy/one"));
    }

    [Fact]
    public void Folders_that_all_link_to_one_another_are_copied_once_each_and_linked_as_in_the_source()
    {
        if (!OperatingSystem.IsLinux())
            return;

        // Eight folders with links to the seven others give 56 links. Following them until a
        // folder repeats would take over a hundred thousand paths, so the copy must remember where
        // it has been.
        const int count = 8;
        for (var i = 0; i < count; i++)
            folder.Write($"src/all/f{i}/data.txt", $"{i}");
        for (var i = 0; i < count; i++)
        {
            for (var j = 0; j < count; j++)
            {
                if (i != j)
                    Directory.CreateSymbolicLink(folder[$"src/all/f{i}/l{j}"], $"../f{j}");
            }
        }

        Assert.Equal(0, Soon(() => CopyFolder(folder["src/all"], folder["copy"])));
        // The second run goes over the first copy, so it must renew changed content without
        // turning links into folders or the other way round.
        folder.Write("src/all/f3/data.txt", "new 3");
        Assert.Equal(0, Soon(() => CopyFolder(folder["src/all"], folder["copy"])));
        Directory.Delete(folder["src"], recursive: true);

        // There are 8 directories and 12 bytes: seven files of one digit and one with the five
        // characters of "new 3".
        Assert.Equal((count, count - 1 + "new 3".Length), RealContent(folder["copy"]));
        Assert.Equal(count * (count - 1), LinksLeadingInside("copy").Length);
        for (var i = 0; i < count; i++)
        {
            for (var j = 0; j < count; j++)
            {
                if (i == j)
                    continue;
                // The target text is the same as in the source, and reading through it gives the
                // current content of the folder it names.
                Assert.Equal($"../f{j}", new FileInfo(folder[$"copy/f{i}/l{j}"]).LinkTarget);
                Assert.Equal(j == 3 ? "new 3" : $"{j}", folder.Read($"copy/f{i}/l{j}/data.txt"));
            }
        }
    }

    [Fact]
    public void A_folder_outside_the_source_that_links_reach_by_many_ways_is_copied_once()
    {
        if (!OperatingSystem.IsLinux())
            return;

        // Each of the 16 steps from ways down to chain/16 can go by a or b, so 65536 paths lead to
        // end.txt. Copying along every path would not finish in time.
        const int levels = 16;
        Directory.CreateDirectory(folder["ways"]);
        for (var level = 1; level < levels; level++)
            Directory.CreateDirectory(folder[$"chain/{level}"]);
        folder.Write($"chain/{levels}/end.txt", "end");
        foreach (var name in new[] { "a", "b" })
        {
            Directory.CreateSymbolicLink(folder[$"ways/{name}"], folder["chain/1"]);
            for (var level = 1; level < levels; level++)
                Directory.CreateSymbolicLink(folder[$"chain/{level}/{name}"], $"../{level + 1}");
        }

        Assert.Equal(0, Soon(() => CopyFolder(folder["ways"], folder["copy"])));
        Directory.Delete(folder["ways"], recursive: true);
        Directory.Delete(folder["chain"], recursive: true);

        // The 16 chain folders exist once each, and the only bytes are the three of "end".
        Assert.Equal((levels, 3), RealContent(folder["copy"]));
        // Of the 32 links in the source, 16 became real folders, one for each chain level, and the
        // other 16 stay links to them.
        Assert.Equal(levels, LinksLeadingInside("copy").Length);
        foreach (var way in new[] { "a", "b" })
            Assert.Equal("end", folder.Read($"copy/{string.Concat(Enumerable.Repeat(way + "/", levels))}end.txt"));
    }

    /// <summary>The names in one directory, without looking into any other.</summary>
    string[] Entries(string directory) =>
        [.. Directory.GetFileSystemEntries(folder[directory]).Select(Path.GetFileName).Order()!];

    /// <summary>The links anywhere in a tree, without going through any of them.</summary>
    static IEnumerable<string> LinksIn(string directory) =>
        Directory.GetFileSystemEntries(directory)
            .SelectMany(entry => FileKind.IsLink(entry) ? [entry] : Directory.Exists(entry) ? LinksIn(entry) : []);

    /// <summary>The directories and the bytes of the files in a tree, without going through any link.</summary>
    static (int Directories, long Bytes) RealContent(string directory)
    {
        var (directories, bytes) = (0, 0L);
        // Links are dropped before the recursion, so a circle cannot keep it going. The starting
        // directory is not counted: a tree with only f0/data.txt holding "0" gives (1, 1).
        foreach (var entry in new DirectoryInfo(directory).GetFileSystemInfos().Where(entry => entry.LinkTarget is null))
        {
            if (entry is FileInfo file)
            {
                bytes += file.Length;
                continue;
            }
            var inner = RealContent(entry.FullName);
            (directories, bytes) = (directories + inner.Directories + 1, bytes + inner.Bytes);
        }
        return (directories, bytes);
    }

    /// <summary>
    /// The name and target of each link in a tree, all of which must be relative and lead to something inside it, so
    /// that the tree can be read wherever it is.
    /// </summary>
    (string Name, string Target)[] LinksLeadingInside(string directory)
    {
        var links = LinksIn(folder[directory]).ToArray();
        foreach (var link in links)
        {
            Assert.False(Path.IsPathRooted(new FileInfo(link).LinkTarget), link);
            // Directory.Exists follows the link, so a broken link or one to a file fails too.
            // RealPath then resolves the links on the way before the place is compared with the
            // tree.
            Assert.True(Directory.Exists(link) && FilePathHelper.IsWithin(FileKind.RealPath(link), folder[directory]), link);
        }
        return [.. links.Select(link => (Path.GetFileName(link), new FileInfo(link).LinkTarget!))];
    }

    /// <summary>A named pipe, or a link to the device that never stops giving zeros.</summary>
    string MakeSpecial(string name)
    {
        var path = folder[name];
        if (Path.GetFileName(name) == "zero")
        {
            // Linking to the existing device needs no special rights, unlike making a new device
            // node.
            File.CreateSymbolicLink(path, "/dev/zero");
            return path;
        }
        // This needs the mkfifo program on the search path. The argument list passes the path as
        // one argument even if it has spaces.
        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
        return path;
    }

    /// <summary>
    /// Runs the call on a pool thread and polls for its end. Waiting on the task directly would
    /// wrap a failure in an AggregateException; GetResult rethrows the call's own exception, which
    /// the tests expecting one rely on. A call that hangs is not cancelled: its thread stays
    /// blocked while the test fails.
    /// </summary>
    static T Soon<T>(Func<T> call)
    {
        var answer = Task.Run(call);
        Assert.True(SpinWait.SpinUntil(() => answer.IsCompleted, Patience), "The call is still waiting.");
        return answer.GetAwaiter().GetResult();
    }
}
