using System.Text;

namespace Trellis.Base.FileAPI;

/// <summary>Guesses how a file's text is encoded.</summary>
public static class FileEncoding
{
    const int LongestSequence = 6;

    /// <summary>The encoding of a file.</summary>
    /// <exception cref="InvalidDataException">The file ends inside a UTF-8 character.</exception>
    /// <exception cref="IOException">The path leads to a pipe, a device or anything else but an ordinary file.</exception>
    public static Encoding GetType(string path) => GetType(FileKind.Reading(path, File.OpenRead));

    /// <summary>The encoding of what is left in the stream, which is then closed.</summary>
    /// <exception cref="InvalidDataException">The stream ends inside a UTF-8 character.</exception>
    public static Encoding GetType(FileStream fs)
    {
        using var reader = new BinaryReader(fs);
        var data = fs.Length > int.MaxValue ? [] : reader.ReadBytes((int)Math.Max(fs.Length - fs.Position, 0));
        return data switch
        {
            _ when IsUTF8Bytes(data) => Encoding.UTF8,
            [0xFE, 0xFF, ..] => Encoding.BigEndianUnicode,
            [0xFF, 0xFE, ..] => Encoding.Unicode,
            [0xEF, 0xBB, 0xBF, ..] => Encoding.UTF8,
            _ => Encoding.Default,
        };
    }

    /// <summary>Whether the bytes have the shape of UTF-8. Overlong forms and surrogates pass.</summary>
    /// <exception cref="InvalidDataException">The bytes end inside a character.</exception>
    public static bool IsUTF8Bytes(byte[] data)
    {
        var owed = 0;
        foreach (var value in data)
        {
            var leadingOnes = byte.LeadingZeroCount((byte)~value);
            var continues = leadingOnes == 1;
            if (continues != (owed > 0) || leadingOnes > LongestSequence)
                return false;

            owed = continues ? owed - 1 : Math.Max(leadingOnes - 1, 0);
        }
        return owed == 0 ? true : throw new InvalidDataException("非预期的byte格式");
    }
}
