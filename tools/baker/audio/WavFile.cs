/*
 * Encodes a Sound as a PCM WAV in a memory buffer, the header first and then left and right
 * samples in turn, and copies it to the caller's stream in one go; disposing the writer closes
 * just the buffer.
 */
using System.Text;

namespace Wardrobia.Baker.Audio;

static class WavFile
{
    const short Pcm = 1;
    const short Channels = 2;
    const short BitsPerSample = 16;
    const short BytesPerFrame = Channels * BitsPerSample / 8;
    const int FormatBytes = 16;
    const int HeaderBytes = 44;

    public static void Write(Sound sound, Stream stream)
    {
        var dataBytes = sound.Length * BytesPerFrame;
        var file = new MemoryStream(HeaderBytes + dataBytes);
        using var writer = new BinaryWriter(file, Encoding.ASCII);

        // A u8 literal goes out as bare bytes, where a string would get a length prefix.
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytes + dataBytes - 8); // All that follows this number.
        writer.Write("WAVE"u8);

        writer.Write("fmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(Sound.Rate);
        writer.Write(Sound.Rate * BytesPerFrame);
        writer.Write(BytesPerFrame);
        writer.Write(BitsPerSample);

        writer.Write("data"u8);
        writer.Write(dataBytes);
        for (var i = 0; i < sound.Length; i++)
        {
            writer.Write(Quantise(sound.Left[i]));
            writer.Write(Quantise(sound.Right[i]));
        }
        file.WriteTo(stream);
    }

    /// <summary>
    /// A sample of 1 becomes 32767 and 0.5 becomes 16384. One beyond full scale may not fit a
    /// short, so the peak has to be limited beforehand.
    /// </summary>
    static short Quantise(float sample) => (short)MathF.Round(sample * short.MaxValue);
}
