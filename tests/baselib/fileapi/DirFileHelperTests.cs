/*
 * Checks what the directory helpers list, find, delete and copy, and which negative code a failure
 * returns. xUnit makes a new instance for each test, so the constructor lays out the same three
 * files in a fresh scratch folder and Dispose removes it. Results come back as an int code plus
 * out values; the tests compare both in one tuple, whose elements are evaluated from left to
 * right.
 */
using static Trellis.Base.FileAPI.DirFileHelper;

namespace Trellis.Base.Tests;

public sealed class DirFileHelperTests : IDisposable
{
    readonly ScratchFolder folder = new();

    public DirFileHelperTests()
    {
        folder.Write("src/a.txt", "a");
        folder.Write("src/one/b.txt", "b");
        folder.Write("src/one/two/c.dat", "c");
    }

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Listings_give_full_paths_to_the_depth_asked_for()
    {
        var relative = Path.GetRelativePath(".", folder["src"]);
        Assert.Equal(0, GetFileNames(relative, out var entries));
        Assert.Equal([Path.GetFullPath(folder["src/a.txt"])], entries!);
        Assert.Equal((0, 2), (GetFileNames(relative, "?.txt", isSearchChild: true, out entries), entries!.Length));
        Assert.Equal((0, 1), (GetDirectories(relative, out entries), entries!.Length));
        Assert.Equal((0, 2), (GetDirectories(relative, "*", isSearchChild: true, out entries), entries!.Length));
        // The only .dat file lies two levels down, so it is found only when child directories are
        // searched.
        Assert.Equal((0, -22915), (Contains(relative, "*.dat", true), Contains(relative, "*.dat", false)));
    }

    [Fact]
    public void Each_failure_has_its_code()
    {
        var missing = folder["missing"];
        Assert.Equal((-22918, null), (GetDirectories(missing, out var entries), entries));
        Assert.Equal((-22908, null), (GetDirectories(missing, "*", false, out entries), entries));
        Assert.Equal((-22912, -22918), (Contains("", "*", false), IsEmptyDirectory(missing)));
        Assert.Equal((-22912, -22918), (CopyFolder(folder["src"], ""), CopyFolder(missing, folder["copy"])));
        // The root still holds src, hence -22920, and src is not empty, so a deletion that is not
        // recursive fails.
        Assert.Equal((-22920, -22902), (IsEmptyDirectory(folder.Root), DeleteDir(folder["src"], recursive: false)));
    }

    [Fact]
    public void A_recursive_deletion_leaves_nothing() =>
        Assert.Equal((0, 0), (DeleteDir(folder["src"], recursive: true), IsEmptyDirectory(folder.Root)));

    [Fact]
    public void A_tree_is_copied_over_what_is_there()
    {
        folder.Write("src-copy/one/b.txt", "old");
        Assert.Equal(0, CopyFolder(folder["src/"], folder["src-copy"]));
        Assert.Equal(("b", "c"), (folder.Read("src-copy/one/b.txt"), folder.Read("src-copy/one/two/c.dat")));
    }

    /// <summary>
    /// The last case starts outside src and comes back through "..", so a comparison of the raw
    /// text would miss it.
    /// </summary>
    [Theory]
    [InlineData("src")]
    [InlineData("src/inner")]
    [InlineData("other/../src/one/inner/")]
    public void A_destination_inside_the_source_is_refused(string destination)
    {
        Assert.Equal(-22912, CopyFolder(folder["src/"], folder[destination]));
        Assert.Empty(Directory.GetDirectories(folder.Root, "inner", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_deep_failure_is_reported_after_the_rest_is_copied()
    {
        // A directory stands where c.dat has to go, so that one file cannot be written while the
        // others can.
        Directory.CreateDirectory(folder["copy/one/two/c.dat"]);
        Assert.Equal(-22913, CopyFolder(folder["src"], folder["copy"]));
        Assert.Equal(("a", "b"), (folder.Read("copy/a.txt"), folder.Read("copy/one/b.txt")));
    }
}
