using System.Numerics;
using System.Text;

namespace Wardrobia.Platform;

/// <summary>A picture as the baker stores it: trimmed to its ink, and remembering where that ink sat.</summary>
/// <param name="Size">The untrimmed drawing's size in screen units.</param>
/// <param name="InkOffset">From the drawing's top left corner to the picture's, in units, y down.</param>
/// <param name="InkSize">The area that the picture covers, in units.</param>
public sealed record PackedSprite(string Name, Vector2 Size, Vector2 InkOffset, Vector2 InkSize, byte[] Png);

/// <summary>The file format of asset bundles (".bytes") and of single sprites among the resources (".sprite").</summary>
public static class SpriteArchive
{
    const uint Magic = 0x31525057; // "WPR1"

    public static void Write(Stream stream, IReadOnlyCollection<PackedSprite> sprites)
    {
        using var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);
        writer.Write(Magic);
        writer.Write(sprites.Count);
        foreach (var sprite in sprites)
        {
            writer.Write(sprite.Name);
            WriteVector(sprite.Size);
            WriteVector(sprite.InkOffset);
            WriteVector(sprite.InkSize);
            writer.Write(sprite.Png.Length);
            writer.Write(sprite.Png);
        }

        void WriteVector(Vector2 vector)
        {
            writer.Write(vector.X);
            writer.Write(vector.Y);
        }
    }

    /// <exception cref="InvalidDataException">The stream holds something else, or a damaged archive.</exception>
    /// <exception cref="EndOfStreamException">The archive was cut short.</exception>
    public static List<PackedSprite> Read(Stream stream)
    {
        using var reader = new BinaryReader(stream, Encoding.UTF8, leaveOpen: true);
        if (reader.ReadUInt32() != Magic)
            throw new InvalidDataException("Not a sprite archive.");

        var sprites = new List<PackedSprite>();
        for (var left = reader.ReadInt32(); left > 0; left--)
            sprites.Add(new PackedSprite(reader.ReadString(), ReadVector(), ReadVector(), ReadVector(), ReadPicture()));
        return sprites;

        Vector2 ReadVector() => new(reader.ReadSingle(), reader.ReadSingle());

        byte[] ReadPicture()
        {
            var length = reader.ReadInt32();
            if (length < 0 || length > stream.Length - stream.Position)
                throw new InvalidDataException("A picture runs past the end of its archive.");
            return reader.ReadBytes(length);
        }
    }
}
