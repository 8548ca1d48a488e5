/*
 * Pins down how text and bytes become typed values, with status 0 for success and a negative code
 * for failure. Convert pairs the status of TryConvertValue with the value it hands out, so that
 * one tuple comparison covers both. The other tests call the list, map, base, join and byte
 * helpers directly, and the reader tests pull pieces lazily from a TextReader.
 */
using static Trellis.Base.TypeChange.TypeChangeHelper;

namespace Trellis.Base.Tests;

public class TypeChangeHelperTests
{
    static (int Status, T? Value) Convert<T>(string? text) => (TryConvertValue<T>(text, out var value), value);

    [Fact]
    public void Scalars_convert()
    {
        using var culture = CultureScope.Foreign();
        Assert.Equal((0, 42), Convert<int>(" 42"));
        Assert.Equal((0, 1.5f), Convert<float>("1,5"));
        Assert.Equal((0, " a "), Convert<string>(" a "));
        Assert.Equal((0, false), Convert<bool>("0"));
        // A bool is judged by the text "0" and not by the word, so "false" comes out true.
        Assert.Equal((0, true), Convert<bool>("false"));
        Assert.Equal((0, DayOfWeek.Tuesday), Convert<DayOfWeek>("2"));
    }

    [Fact]
    public void What_does_not_convert_is_an_error_with_the_default()
    {
        Assert.Equal((-15009, 0), Convert<int>("4x"));
        Assert.Equal((-15009, (byte)0), Convert<byte>("300"));
        // Too large for a float, whose limit is about 3.4e38; .NET's own parser would give
        // infinity here, which must count as an error.
        Assert.Equal((-15009, 0f), Convert<float>("1e50"));
        Assert.Equal((-15009, null), Convert<string>(""));
        Assert.Equal((-15009, default), Convert<DayOfWeek>("Tuesday"));
        Assert.Equal((-15009, default), Convert<DateTime>("2024-03-05"));
        Assert.Equal((-15009, null), Convert<int[]>("1,2"));
        // "1" and "01" differ as text but are the same int key, and that clash fails the whole
        // map, whereas the repeated "a" below just keeps its first value.
        Assert.Equal((-15009, null), Convert<Dictionary<int, int>>("1:1,01:2"));
        Assert.Equal((-15016, null), Convert<List<int>>("  "));
    }

    [Fact]
    public void Lists_and_maps_keep_the_pieces_that_convert()
    {
        Assert.Equal([1, 3], Convert<List<int>>("1,x,3").Value!);
        Assert.Equal(new() { ["a"] = 1, ["b"] = 2 }, Convert<Dictionary<string, int>>("a:1,b:2,a:3,c:x").Value);

        // The text is trimmed as a whole before the split, so the blank inside " b" stays, and
        // empty pieces are dropped.
        Assert.Equal(0, ConvertStringToAnyList<string>("  a;; b ", out var list, ';'));
        Assert.Equal(["a", " b"], list);
        // A piece needs exactly one '=': "b" has none and "c=2=3" has two, so both are left out
        // without an error.
        Assert.Equal(0, ConvertStringToAnyMap<string, int>("a=1;b;c=2=3;;d=4", out var map, '=', ';'));
        Assert.Equal(new() { ["a"] = 1, ["d"] = 4 }, map);
        Assert.Equal((-15016, 0), (ConvertStringToAnyMap(" ", out map), map.Count));
    }

    /// <summary>
    /// Numbers are 32 bits wide in two's complement, hence FFFFFFFF is -1 and 2^32 does not fit.
    /// Binary is padded to eight digits, but 256 needs nine and keeps them.
    /// </summary>
    [Theory]
    [InlineData("0xff", 16, 2, 0, "11111111")]
    [InlineData("5", 10, 2, 0, "00000101")]
    [InlineData("256", 10, 2, 0, "100000000")]
    [InlineData("FFFFFFFF", 16, 10, 0, "-1")]
    [InlineData("-2", 10, 16, 0, "fffffffe")]
    [InlineData("12", 10, 7, -15010, "")]
    [InlineData("z", 16, 10, -15011, "")]
    [InlineData("4294967296", 10, 16, -15011, "")]
    [InlineData("", 10, 2, -15011, "")]
    [InlineData(null, 10, 2, -15011, "")]
    public void Bases_convert(string? value, int from, int to, int status, string expected) =>
        Assert.Equal((status, expected), (ConvertBase(value, from, to, out var text), text));

    [Fact]
    public void Values_are_joined_padded_and_read_from_bytes()
    {
        Assert.Equal((0, ",1,b"), (ParseListToString(new object?[] { null, 1, "b" }, out var text), text));
        Assert.Equal((-15016, ""), (ParseListToString(null, out text), text));
        Assert.Equal((0, "00042"), (RepairZero("42", 5, out text), text));
        // The lowest byte comes first, 1 + 2 × 256 = 0x201, and the fifth byte is ignored.
        Assert.Equal((0, 0x201), (BytesToInt32([1, 2, 0, 0, 9], out var number), number));
        Assert.Equal((-15008, 0), (BytesToInt32([1, 2, 3], out number), number));
    }

    [Theory]
    [InlineData("a,,b,", new[] { "a", "", "b" })]
    [InlineData(",a", new[] { "", "a" })]
    [InlineData("", new string[0])]
    public void A_reader_is_split_without_an_empty_last_piece(string text, string[] expected) =>
        Assert.Equal(expected, ReadStringFromReader(new StringReader(text), ',').ToArray());

    [Fact]
    public void A_piece_may_span_frames_and_no_more_is_read_than_it_needs()
    {
        var piece = new string('x', 70);
        var reader = new StringReader($"{piece},{piece}");
        Assert.Equal(piece, ReadStringFromReader(reader, ',').First());
        // Piece and comma take 71 of the 141 characters, which three frames cover as long as a
        // frame holds 24 to 35.
        Assert.Equal(141 - 3 * READER_FRAME_SIZE, reader.ReadToEnd().Length);
    }
}
