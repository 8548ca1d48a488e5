/*
 * Checks MD5 digests of files and folders against published values, and the status codes that come
 * with an empty digest when a path is empty or missing.
 */
using System.Text;
using static Trellis.Base.MD5API.MD5Helper;

namespace Trellis.Base.Tests;

public class MD5HelperTests
{
    // From the test suite of RFC 1321.
    const string OfNothing = "d41d8cd98f00b204e9800998ecf8427e", OfAbc = "900150983cd24fb0d6963f7d28e17f72";

    [Fact]
    public void A_file_has_the_published_digest_and_a_tree_the_digest_of_its_digests()
    {
        using var folder = new ScratchFolder();
        // Tuple elements are evaluated left to right, so the call has filled digest before the
        // second element reads it.
        Assert.Equal((0, OfNothing), (BuildDirectoryMd5(folder.Root, out var digest), digest));
        Assert.Equal((0, OfAbc), (BuildFileMd5(folder.Write("a", "abc"), out digest), digest));

        folder.Write("deeper/b");
        // A tree's digest hashes the files' digests as ASCII hex text, here 64 characters with a
        // before deeper/b, not their raw bytes.
        var expected = FormatMD5(CreateMD5(Encoding.ASCII.GetBytes(OfAbc + OfNothing)));
        Assert.Equal((0, expected), (BuildDirectoryMd5(folder.Root, out digest), digest));
    }

    [Theory]
    [InlineData("", -15022, -15022)]
    [InlineData("no/such/path", -22901, -22918)]
    public void A_failure_gives_no_digest(string path, int forFile, int forDirectory)
    {
        Assert.Equal((forFile, ""), (BuildFileMd5(path, out var digest), digest));
        Assert.Equal((forDirectory, ""), (BuildDirectoryMd5(path, out digest), digest));
    }
}
