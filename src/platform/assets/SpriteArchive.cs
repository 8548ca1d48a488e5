using System.Numerics;
using System.Text;

namespace Wardrobia.Platform;

/// <summary>A picture as the baker stores it: trimmed to its ink, and remembering where that ink sat.</summary>
/// <param name="Offset">From the drawing's top left corner to the picture's, in units, y down.</param>
/// <param name="Size">The area that the picture covers, in units.</param>
/// <param name="HalfPng">The same at half the width and height: all that most windows need, and far quicker to decode.</param>
public sealed record PackedInk(Vector2 Offset, Vector2 Size, Func<byte[]> Png, Func<byte[]> HalfPng);

/// <param name="Size">The untrimmed drawing's size in screen units.</param>
/// <param name="Untinted">Lies over the ink and keeps its own colours under any tint, like paint on a face.</param>
public sealed record PackedSprite(string Name, Vector2 Size, PackedInk Ink, PackedInk? Untinted = null);

/// <summary>The file format of asset bundles (".bytes") and of single sprites among the resources (".sprite").</summary>
public static class SpriteArchive
{
    const uint Magic = 0x33525057; // "WPR3"

    public static void Write(Stream stream, IReadOnlyCollection<PackedSprite> sprites)
    {
        using var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);
        writer.Write(Magic);
        writer.Write(sprites.Count);
        foreach (var sprite in sprites)
        {
            writer.Write(sprite.Name);
            WriteVector(sprite.Size);
            WriteInk(sprite.Ink);
            writer.Write(sprite.Untinted is not null);
            if (sprite.Untinted is not null)
                WriteInk(sprite.Untinted);
        }

        void WriteInk(PackedInk ink)
        {
            WriteVector(ink.Offset);
            WriteVector(ink.Size);
            WritePicture(ink.Png());
            WritePicture(ink.HalfPng());
        }

        void WritePicture(byte[] png)
        {
            writer.Write(png.Length);
            writer.Write(png);
        }

        void WriteVector(Vector2 vector)
        {
            writer.Write(vector.X);
            writer.Write(vector.Y);
        }
    }

    /// <summary>The pictures stay in the file until they are asked for: a screen shows few of a bundle's.</summary>
    /// <exception cref="InvalidDataException">The file holds something else, or a damaged archive.</exception>
    /// <exception cref="EndOfStreamException">The archive was cut short.</exception>
    public static List<PackedSprite> Read(string path)
    {
        using var stream = new FileStream(PlainFile.Open(path), FileAccess.Read);
        using var reader = new BinaryReader(stream, Encoding.UTF8);
        if (reader.ReadUInt32() != Magic)
            throw new InvalidDataException("Not a sprite archive.");

        var sprites = new List<PackedSprite>();
        for (var left = reader.ReadInt32(); left > 0; left--)
            sprites.Add(new PackedSprite(reader.ReadString(), ReadVector(), ReadInk(), reader.ReadBoolean() ? ReadInk() : null));
        return sprites;

        PackedInk ReadInk() => new(ReadVector(), ReadVector(), SkipPicture(), SkipPicture());

        Vector2 ReadVector() => new(reader.ReadSingle(), reader.ReadSingle());

        Func<byte[]> SkipPicture()
        {
            var length = reader.ReadInt32();
            if (length < 0 || length > stream.Length - stream.Position)
                throw new InvalidDataException("A picture runs past the end of its archive.");

            var start = stream.Seek(length, SeekOrigin.Current) - length;
            return () => ReadPicture(path, start, length);
        }
    }

    static byte[] ReadPicture(string path, long start, int length)
    {
        using var file = PlainFile.Open(path);
        var png = new byte[length];
        return RandomAccess.Read(file, png, start) == length ? png : throw new EndOfStreamException();
    }
}
