/*
 * Pins down the byte layout that NetBitStream writes and reads, the order and capacity of
 * SafeQueue, and what Reset clears. Written closes a message and gives its bytes as hex, while
 * Received wraps a hex payload in a frame ready for reading. Reset is tried on streams filled in
 * different ways, each built by a function in StreamsWrittenBy and picked by its key.
 */
using Trellis.Base.Net;

namespace Trellis.Base.Tests;

public class NetBitStreamTests
{
    /// <summary>
    /// EndSerialMsg fills in the length prefix, so call this only after the last field.
    /// </summary>
    static string Written(NetBitStream stream)
    {
        stream.EndSerialMsg();
        return Convert.ToHexString(stream.Buffers, 0, stream.Length);
    }

    static NetBitStream Received(string payload)
    {
        // Puts a four-byte head of zeros before the payload, since reading starts behind the head;
        // the stream starts smaller than the frame and must grow.
        var frame = Convert.FromHexString("00000000" + payload.Replace(" ", ""));
        var stream = new NetBitStream(4);
        stream.LoadBytes(frame, 0, frame.Length);
        return stream;
    }

    [Fact]
    public void Fields_are_written_little_endian_after_the_length_and_the_type()
    {
        var stream = new NetBitStream();
        stream.BeginSerialMsg(7);
        stream.SerialInt32(1);
        stream.SerialBoolean(true);
        stream.SerialString("hé");
        // The prefix leaves out its own four bytes: type 1 + int 4 + boolean 1 + string 4 + 3 =
        // 13, or 0D. The string's count is in UTF-8 bytes, and true is the digit 1, 0x31.
        Assert.Equal("0D000000" + "07" + "01000000" + "31" + "0300000068C3A9", Written(stream));

        stream.BeginSerialMsg(8);
        stream.SerialShort(-2);
        stream.SerialUShort(0xFF01);
        stream.SerialUInt32(0xFF000001);
        stream.SerialFloat(1);
        stream.SerialBoolean(false);
        Assert.Equal("0E000000" + "08" + "FEFF" + "01FF" + "010000FF" + "0000803F" + "30", Written(stream));
    }

    [Fact]
    public void A_field_that_does_not_fit_is_skipped_whole()
    {
        // Of 6 payload bytes the type takes 1. The string needs 4 + 2 and is skipped, the int
        // leaves 1, the short is skipped and the byte fits.
        var stream = new NetBitStream(6);
        stream.BeginSerialMsg(1);
        stream.SerialString("ab");
        stream.SerialInt32(5);
        stream.SerialShort(6);
        stream.SerialByte(7);
        Assert.Equal("06000000" + "01" + "05000000" + "07", Written(stream));
    }

    [Fact]
    public void Reading_skips_a_byte_after_the_type_and_gives_defaults_past_the_end()
    {
        // FF is the skipped byte. Only the digit 0x31 reads as true, so the raw 01 that follows
        // gives false.
        var stream = Received("09 FF 31 01 FEFF 01FF 010000FF 0000803F 0300000068C3A9 2A");
        stream.GetMsgType(out var type);
        stream.DeserialBoolean(out var digitOne);
        stream.DeserialBoolean(out var byteOne);
        stream.DeserialShort(out var signed);
        stream.DeserialUShort(out var unsigned);
        stream.DeserialUInt32(out var wide);
        stream.DeserialFloat(out var real);
        stream.DeserialString(out var text);
        // One byte is left, too few for an int: the result is 0 and the byte stays for the next
        // read.
        stream.DeserialInt32(out var pastTheEnd);
        stream.DeserialByte(out var last);
        Assert.Equal(
            (9, true, false, -2, 0xFF01, 0xFF000001, 1f, "hé", 0, 42),
            ((int)type, digitOne, byteOne, (int)signed, (int)unsigned, wide, real, text, pastTheEnd, (int)last));
    }

    [Theory]
    [InlineData("02000000")]
    [InlineData("FFFFFF7F")]
    [InlineData("FFFFFFFF")]
    public void A_string_count_that_cannot_be_met_gives_no_text(string count)
    {
        var stream = Received(count + "41");
        stream.DeserialString(out var text);
        // The bad count itself is consumed but nothing after it, so the next read gives 0x41.
        stream.DeserialByte(out var next);
        Assert.Equal(("", 0x41), (text, (int)next));
    }

    [Fact]
    public void The_ring_keeps_a_slot_free_and_its_order_around_the_end()
    {
        // A ring of 3 holds 2 entries. Popping a makes room for c, which wraps around the end.
        var queue = new SafeQueue(3);
        NetBitStream a = new(0), b = new(0), c = new(0);
        NetBitStream? taken = null;
        Assert.Equal((true, true, false), (queue.Push(a), queue.Push(b), queue.Push(c)));
        Assert.Equal((true, a), (queue.Pop(ref taken), taken));
        Assert.Equal((true, 2, true), (queue.Push(c), queue.Count(), queue.PopAll(out var all)));
        Assert.Equal([b, c], all!);
        // A failed Pop leaves its argument as it was, still a, whereas a failed PopAll sets null.
        Assert.Equal((false, a, false, null), (queue.Pop(ref taken), taken, queue.PopAll(out all), all));
    }

    public static TheoryData<string> Writers => [.. StreamsWrittenBy.Keys];

    static readonly Dictionary<string, Func<NetBitStream>> StreamsWrittenBy = new()
    {
        ["fields"] = () =>
        {
            var stream = new NetBitStream(8);
            stream.BeginSerialMsg(0xFF);
            stream.SerialInt32(-1);
            stream.EndSerialMsg();
            return stream;
        },
        ["a longer frame, then a shorter"] = () =>
        {
            var stream = new NetBitStream(8);
            stream.LoadBytes(Ones(40), 0, 40);
            // The shorter frame leaves 0xFF bytes of the longer one behind it, so clearing only
            // the current length would not be enough.
            stream.LoadBytes([1, 0, 0, 0, 0xFF], 0, 5);
            return stream;
        },
        ["the caller, into the buffer"] = () =>
        {
            var stream = new NetBitStream(8);
            stream.Buffers[^1] = 0xFF;
            return stream;
        },
        ["the caller, a new buffer"] = () => new NetBitStream(8) { Buffers = Ones(12) },
        ["the caller, a buffer to adopt"] = () => new NetBitStream(Ones(12), 8),
    };

    [Theory]
    [MemberData(nameof(Writers))]
    public void Reset_zeroes_whatever_was_written(string writer)
    {
        var stream = StreamsWrittenBy[writer]();
        stream.Reset();
        Assert.Equal((4, 0), (stream.Length, stream.Buffers.Count(b => b != 0)));
    }

    static byte[] Ones(int length) => Enumerable.Repeat((byte)0xFF, length).ToArray();
}
