using System.Text;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Trellis.Base.Net;

public partial class NetBitStream
{
    /// <summary>Writes one byte.</summary>
    public void SerialByte(byte bt)
    {
        if (TryTake(BYTE_LEN, out var field))
            field[0] = bt;
    }

    /// <summary>Writes a flag as the ASCII digit 1 or 0.</summary>
    public void SerialBoolean(bool flag) => SerialByte(flag ? True : False);

    /// <summary>Writes two bytes, signed.</summary>
    public void SerialShort(short number)
    {
        if (TryTake(SHORT16_LEN, out var field))
            WriteInt16LittleEndian(field, number);
    }

    /// <summary>Writes two bytes, unsigned.</summary>
    public void SerialUShort(ushort number) => SerialShort(unchecked((short)number));

    /// <summary>Writes four bytes, signed.</summary>
    public void SerialInt32(int number)
    {
        if (TryTake(INT32_LEN, out var field))
            WriteInt32LittleEndian(field, number);
    }

    /// <summary>Writes four bytes, unsigned.</summary>
    public void SerialUInt32(uint number) => SerialInt32(unchecked((int)number));

    /// <summary>Writes a single-precision number.</summary>
    public void SerialFloat(float number)
    {
        if (TryTake(FLOAT_LEN, out var field))
            WriteSingleLittleEndian(field, number);
    }

    /// <summary>Writes a byte count and the text in UTF-8: both, or neither.</summary>
    public void SerialString(string str)
    {
        var count = Encoding.UTF8.GetByteCount(str);
        if (!TryTake(INT32_LEN + count, out var field))
            return;

        WriteInt32LittleEndian(field, count);
        Encoding.UTF8.GetBytes(str, field[INT32_LEN..]);
    }

    /// <summary>Reads one byte.</summary>
    public void DeserialByte(out byte bt) => bt = TryTake(BYTE_LEN, out var field) ? field[0] : default;

    /// <summary>Reads a flag; only the ASCII digit 1 is true.</summary>
    public void DeserialBoolean(out bool flag) => flag = TryTake(BYTE_LEN, out var field) && field[0] == True;

    /// <summary>Reads two bytes, signed.</summary>
    public void DeserialShort(out short number) =>
        number = TryTake(SHORT16_LEN, out var field) ? ReadInt16LittleEndian(field) : default;

    /// <summary>Reads two bytes, unsigned.</summary>
    public void DeserialUShort(out ushort number) =>
        number = TryTake(SHORT16_LEN, out var field) ? ReadUInt16LittleEndian(field) : default;

    /// <summary>Reads four bytes, signed.</summary>
    public void DeserialInt32(out int number) => number = TryTake(INT32_LEN, out var field) ? ReadInt32LittleEndian(field) : 0;

    /// <summary>Reads four bytes, unsigned.</summary>
    public void DeserialUInt32(out uint number) => number = TryTake(INT32_LEN, out var field) ? ReadUInt32LittleEndian(field) : 0;

    /// <summary>Reads a single-precision number.</summary>
    public void DeserialFloat(out float number) => number = TryTake(FLOAT_LEN, out var field) ? ReadSingleLittleEndian(field) : 0;

    /// <summary>Reads a text. When its count is negative or more than is left, only the count is consumed.</summary>
    public void DeserialString(out string str)
    {
        DeserialInt32(out var count);
        str = TryTake(count, out var field) ? Encoding.UTF8.GetString(field) : "";
    }
}
