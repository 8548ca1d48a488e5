/*
 * Checks the helpers that save, load, copy, move, delete and measure files, together with the
 * encoding guess of FileEncoding. Tests work inside a scratch folder that Dispose deletes. The
 * helpers return 0 or a negative code and hand their data back through out parameters, while
 * FileEncoding returns an encoding or raises. In a tuple the call stands before its out value, so
 * the value is set before it is read.
 */
using System.Text;
using Trellis.Base.FileAPI;
using static Trellis.Base.FileAPI.FileHelper;

namespace Trellis.Base.Tests;

public sealed class FileHelperTests : IDisposable
{
    readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Text_gets_one_byte_order_mark_which_decides_how_it_is_read()
    {
        var path = folder["new/a.txt"];
        // The folder new does not exist yet, so saving has to create it. Saving writes the mark
        // EFBBBF and then 6162; appending adds only 63, without a second mark.
        Assert.Equal((0, 0, 0), (SaveFile(path, "ab"), AppendFile(path, "c"), LoadByteFile(path, out var bytes)));
        Assert.Equal("EFBBBF616263", Convert.ToHexString(bytes!));
        Assert.Equal((0, "abc"), (LoadFile(path, out var text, Encoding.Unicode), text));
    }

    [Fact]
    public void Creating_keeps_a_file_and_clearing_empties_it()
    {
        var path = folder.Write("a", "kept");
        Assert.Equal((0, "kept"), (CreateFile(path), folder.Read("a")));
        Assert.Equal((0, ""), (ClearFile(path), folder.Read("a")));
        Assert.Equal((0, 0, 0), (DeleteFile(path), DeleteFile(path), DeleteFile(folder["nowhere/a"])));
        Assert.False(File.Exists(path));
    }

    [Fact]
    public void Each_failure_has_its_code()
    {
        var (file, missing) = (folder.Write("a"), folder["missing"]);
        Assert.Equal((-22901, ""), (LoadFile(missing, out var text), text));
        Assert.Equal((-22901, null), (LoadByteFile("", out var bytes), bytes));
        Assert.Equal(-22901, CopyFile(missing, file, overwrite: true));
        Assert.Equal(-22902, SaveByteFile(folder["a/b"], [1]));
        Assert.Equal(-22902, AppendFile(folder.Root, "x"));
        Assert.Equal(-22902, GetLineCount(missing, out _));
        Assert.Equal(-22902, GetFileSize("", out _));
        Assert.Equal(-22912, SaveFile("bare.txt", "x"));
        Assert.Equal(-22912, CopyFile(file, "bare.txt", overwrite: true));
        Assert.Equal(-22912, ClearFile(""));
        Assert.Equal(-22913, CopyFile(file, folder.Write("b"), overwrite: false));
        Assert.Equal(-22914, DeleteFile(folder.Root));
    }

    [Fact]
    public void A_move_replaces_its_destination_and_a_file_put_onto_itself_survives()
    {
        var (source, destination) = (folder.Write("a", "new"), folder.Write("in/b", "old"));
        Assert.Equal((0, "new", false), (MoveFile(source, destination), folder.Read("in/b"), File.Exists(source)));
        // Both paths name one file in different spellings. The move counts as done, while the copy
        // below reports -22913.
        Assert.Equal((0, "new"), (MoveFile(destination, folder["in/../in/b"]), folder.Read("in/b")));
        Assert.Equal((-22913, "new"), (CopyFile(destination, destination, overwrite: true), folder.Read("in/b")));
    }

    [Fact]
    public void A_move_does_not_delete_its_destination_first()
    {
        if (OperatingSystem.IsWindows())
            return; // Links take special rights there.

        // Behind the link both paths are one file, so deleting the destination would leave nothing to move.
        var file = folder.Write("real/a", "kept");
        Directory.CreateSymbolicLink(folder["link"], folder["real"]);
        MoveFile(file, folder["link/a"]);
        Assert.Equal("kept", folder.Read("real/a"));
    }

    [Fact]
    public void A_size_needs_only_the_right_to_read_and_must_fit()
    {
        var path = folder.Write("a", "abc");
        File.SetAttributes(path, FileAttributes.ReadOnly);
        Assert.Equal((0, 3), (GetFileSize(path, out var size), size));
        // OpenWrite below needs the file to be writable again.
        File.SetAttributes(path, FileAttributes.Normal);

        // Root may write to a read-only file, but no one may write to a program while it runs.
        var running = Environment.ProcessPath!;
        Assert.Equal((0, (int)new FileInfo(running).Length), (GetFileSize(running, out size), size));

        // The length becomes 2147483648, one more than the int out parameter can hold, so the call
        // must fail rather than wrap round to a negative size.
        using (var sparse = File.OpenWrite(path))
            sparse.SetLength(int.MaxValue + 1L);
        Assert.Equal((-22902, 0), (GetFileSize(path, out size), size));
    }

    /// <summary>
    /// LF, CR and CRLF each end one line, so the first text has 4; a line end at the very end
    /// starts no further line.
    /// </summary>
    [Theory]
    [InlineData("a\nb\rc\r\nd", 4)]
    [InlineData("a\n", 1)]
    [InlineData("", 0)]
    public void Lines_are_counted(string text, int expected) =>
        Assert.Equal((0, expected), (GetLineCount(folder.Write("a", text), out var count), count));

    /// <summary>
    /// FC announces six bytes and five continuation bytes follow, so the second case passes as
    /// UTF-8. On .NET Encoding.Default emits no byte order mark and so differs from the utf-8 found
    /// by name, which keeps the null cases distinct.
    /// </summary>
    [Theory]
    [InlineData("", "utf-8")]
    [InlineData("61E4B8ADFC8080808080", "utf-8")]
    [InlineData("EFBBBF80", "utf-8")]
    [InlineData("FFFE4800", "utf-16")]
    [InlineData("FEFF0048", "utf-16BE")]
    [InlineData("FF", null)]
    [InlineData("E461", null)]
    public void An_encoding_is_guessed_or_else_the_default(string hex, string? name)
    {
        SaveByteFile(folder["a"], Convert.FromHexString(hex));
        Assert.Equal(name is null ? Encoding.Default : Encoding.GetEncoding(name), FileEncoding.GetType(folder["a"]));
    }

    [Fact]
    public void A_character_cut_short_raises_and_the_stream_is_closed_all_the_same()
    {
        // Reading from position 1 skips FF and leaves 61, then E4, which announces three bytes but
        // has only two.
        SaveByteFile(folder["a"], [0xFF, 0x61, 0xE4, 0xB8]);
        var stream = File.OpenRead(folder["a"]);
        stream.Position = 1;
        Assert.Equal("非预期的byte格式", Assert.Throws<InvalidDataException>(() => FileEncoding.GetType(stream)).Message);
        // GetType takes over the stream and closes it even when it raises, which is why the test
        // has no using.
        Assert.False(stream.CanRead);
    }
}
