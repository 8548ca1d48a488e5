using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Wardrobia.Platform;

/// <summary>A sound in the one format that the baker writes and the mixer plays: 16-bit stereo at <see cref="Mixer.SampleRate"/>.</summary>
public sealed class AudioClip
{
    const int RiffHeader = 12, ChunkHeader = 8;

    readonly byte[] file;
    readonly Range data;

    /// <exception cref="InvalidDataException">The file holds no samples.</exception>
    public AudioClip(string name, byte[] wav)
    {
        (Name, file) = (name, wav);
        for (long at = RiffHeader; at + ChunkHeader <= wav.Length;)
        {
            var chunk = wav.AsSpan((int)at);
            var (start, length) = (at + ChunkHeader, BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]));
            if (chunk.StartsWith("data"u8))
                data = (int)start..(int)Math.Min(start + length, wav.Length);
            at = start + length + length % 2;
        }

        if (Samples.Length < Mixer.Channels)
            throw new InvalidDataException($"The sound \"{name}\" holds no samples.");
    }

    public string Name { get; }

    public double Seconds => (double)Samples.Length / Mixer.Channels / Mixer.SampleRate;

    internal ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(file.AsSpan(data));
}
