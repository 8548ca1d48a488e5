using System.Buffers.Binary;
using static Trellis.Base.Net.NetBitStream;

namespace Trellis.Base.Net;

/// <summary>
/// Cuts a byte stream into frames by asking for exactly the head, then exactly the payload. The buffer grows for a
/// longer frame; one that grew past an ordinary stream's is given back when its frame is done.
/// </summary>
sealed class FrameReader
{
    /// <summary>The most that a peer can make us allocate for one frame.</summary>
    const int LongestPayload = 16 * 1024 * 1024;

    readonly int firstSize;
    byte[] _ReceiveBuffer;
    int _BufferPos;
    int _BytesRemaining = HEAD_LENGTH;
    bool _IsReadingSize = true;

    public FrameReader(int bufferSize)
    {
        firstSize = Math.Max(bufferSize, HEAD_LENGTH);
        _ReceiveBuffer = new byte[firstSize];
    }

    /// <summary>Where the next bytes belong. Never empty, so a receive of no bytes can only mean a close.</summary>
    public Memory<byte> Awaited => _ReceiveBuffer.AsMemory(_BufferPos, _BytesRemaining);

    /// <summary>The bytes of the frame so far, head included.</summary>
    public int FrameLength => _BufferPos;

    /// <summary>Awaits the head of a new frame.</summary>
    public void Restart()
    {
        (_BufferPos, _BytesRemaining, _IsReadingSize) = (0, HEAD_LENGTH, true);
        if (_ReceiveBuffer.Length > Math.Max(firstSize, OrdinaryBufferLength))
            _ReceiveBuffer = new byte[firstSize];
    }

    /// <summary>Counts bytes that have arrived in <see cref="Awaited"/>; true when they complete a frame.</summary>
    /// <exception cref="InvalidDataException">The head announces a length that is negative or too large.</exception>
    public bool Advance(int bytesRead)
    {
        _BufferPos += bytesRead;
        _BytesRemaining -= bytesRead;
        if (_BytesRemaining == 0 && _IsReadingSize)
            AwaitPayload(BinaryPrimitives.ReadInt32LittleEndian(_ReceiveBuffer));

        return _BytesRemaining == 0;
    }

    /// <summary>Copies the complete frame out and starts on the next.</summary>
    public void MoveFrameTo(NetBitStream stream)
    {
        stream.LoadBytes(_ReceiveBuffer, 0, _BufferPos);
        Restart();
    }

    void AwaitPayload(int length)
    {
        if (length is < 0 or > LongestPayload)
            throw new InvalidDataException($"The peer announced a frame of {length} bytes.");
        if (_ReceiveBuffer.Length < HEAD_LENGTH + length)
            Array.Resize(ref _ReceiveBuffer, HEAD_LENGTH + length);

        (_BytesRemaining, _IsReadingSize) = (length, false);
    }
}
