using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Wardrobia.Platform;

/// <summary>
/// A WAV file in the one format that the baker writes and the mixer plays: 16-bit stereo at <see cref="Mixer.SampleRate"/>.
/// It is read as it plays, so that the music costs neither memory nor start-up time.
/// </summary>
public sealed class AudioClip
{
    const int RiffHeader = 12, ChunkHeader = 8;

    readonly SafeFileHandle file;
    readonly long dataStart;

    /// <exception cref="InvalidDataException">The file holds no samples.</exception>
    public AudioClip(string name, string path)
    {
        (Name, file) = (name, PlainFile.Open(path));
        Span<byte> chunk = stackalloc byte[ChunkHeader];
        for (long at = RiffHeader; RandomAccess.Read(file, chunk, at) == ChunkHeader;)
        {
            var (start, length) = (at + ChunkHeader, BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]));
            if (chunk.StartsWith("data"u8))
                (dataStart, SampleCount) = (start, (int)(length / sizeof(short)));
            at = start + length + length % 2;
        }

        if (SampleCount < Mixer.Channels)
            throw new InvalidDataException($"The sound \"{name}\" holds no samples.");
    }

    public string Name { get; }

    public double Seconds => (double)SampleCount / Mixer.Channels / Mixer.SampleRate;

    internal int SampleCount { get; }

    /// <summary>Fills the buffer from a sample on, as far as the clip goes, and returns the part that it filled.</summary>
    internal Span<short> Read(int from, Span<short> buffer)
    {
        var wanted = MemoryMarshal.AsBytes(buffer[..Math.Min(buffer.Length, SampleCount - from)]);
        return buffer[..(RandomAccess.Read(file, wanted, dataStart + (long)from * sizeof(short)) / sizeof(short))];
    }
}
