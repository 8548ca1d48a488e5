using System.Buffers.Binary;

namespace Trellis.Base.Net;

/// <summary>
/// One frame: a four-byte payload length, then the message type and little-endian fields.
/// A field that does not fit is skipped when writing, and reads as 0, false or empty.
/// </summary>
public partial class NetBitStream
{
    /// <summary>The payload capacity of a stream that is given none.</summary>
    public const int MSG_DEFAULT_LENGTH = 10240;

    /// <summary>The bytes ahead of the payload.</summary>
    public const int HEAD_LENGTH = 4;

    /// <summary>The buffer of a stream of the default capacity. A client keeps no longer buffer once its frame is read.</summary>
    internal const int OrdinaryBufferLength = HEAD_LENGTH + MSG_DEFAULT_LENGTH;

    /// <summary>The width of a field in bytes.</summary>
    public const int BYTE_LEN = 1, SHORT16_LEN = 2, INT32_LEN = 4, FLOAT_LEN = 4;

    // Flags travel as the ASCII digits.
    const byte True = (byte)'1', False = (byte)'0';

    byte[] _buffers;

    /// <summary>The payload's capacity when writing, its length when reading.</summary>
    int _DataSize;

    int _Pos;

    /// <summary>How far from the start the buffer may hold bytes other than zero, so that clearing stops there.</summary>
    int written;

    bool heldByClient;

    /// <summary>An empty stream of the default capacity.</summary>
    public NetBitStream() : this(MSG_DEFAULT_LENGTH) { }

    /// <summary>An empty stream with room for so many bytes of payload.</summary>
    public NetBitStream(int dataSize) : this(new byte[HEAD_LENGTH + dataSize], dataSize) => written = 0;

    /// <summary>A stream over the caller's buffer, which must hold the head and so many bytes of payload.</summary>
    public NetBitStream(byte[] buf, int dataSize) => (_buffers, _DataSize, written) = (buf, dataSize, buf.Length);

    /// <summary>The frame's bytes, head first. Whoever holds the array may write anywhere in it.</summary>
    public byte[] Buffers
    {
        get
        {
            written = _buffers.Length;
            return _buffers;
        }
        set => (_buffers, written) = (value, value.Length);
    }

    /// <summary>The bytes that a send takes.</summary>
    internal ReadOnlySpan<byte> Frame => _buffers.AsSpan(0, Length);

    internal int BufferLength => _buffers.Length;

    /// <summary>The bytes that a send takes: the head, and the payload up to the position.</summary>
    public int Length => HEAD_LENGTH + _Pos;

    /// <summary>Goes back to the start and zeroes every byte; only those that were ever written need it.</summary>
    public void Reset()
    {
        Array.Clear(_buffers, 0, written);
        (_Pos, written) = (0, 0);
    }

    /// <summary>Copies in a whole frame, head included, for reading. The position stays where it is.</summary>
    public void LoadBytes(byte[] buffer, int start, int length)
    {
        if (_buffers.Length < length)
            (_buffers, written) = (new byte[length + HEAD_LENGTH], 0);

        buffer.AsSpan(start, length).CopyTo(_buffers);
        _DataSize = length - HEAD_LENGTH;
        written = Math.Max(written, length);
    }

    /// <summary>Starts a message of this type, wiping what the stream held.</summary>
    public void BeginSerialMsg(byte msgid)
    {
        Reset();
        SerialByte(msgid);
    }

    /// <summary>Ends the message by writing its length into the head.</summary>
    public void EndSerialMsg()
    {
        BinaryPrimitives.WriteInt32LittleEndian(_buffers, _Pos);
        written = Math.Max(written, HEAD_LENGTH);
    }

    /// <summary>Reads a received message's type, and skips the byte that peers send after it.</summary>
    public void GetMsgType(out byte msgid)
    {
        DeserialByte(out msgid);
        _Pos += BYTE_LEN;
    }

    /// <summary>Marks the stream as lying in one of a client's queues; false when it already does.</summary>
    internal bool TryHold() => !Interlocked.Exchange(ref heldByClient, true);

    internal void HandToCaller() => Volatile.Write(ref heldByClient, false);

    /// <summary>Steps over the next field and gives its bytes, unless it would reach past the payload.</summary>
    bool TryTake(int size, out Span<byte> field)
    {
        field = default;
        if (size < 0 || size > _DataSize - _Pos)
            return false;

        field = _buffers.AsSpan(HEAD_LENGTH + _Pos, size);
        _Pos += size;
        written = Math.Max(written, HEAD_LENGTH + _Pos);
        return true;
    }
}
