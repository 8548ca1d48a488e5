using System.Buffers.Binary;
using System.Collections;

namespace Trellis.Base.TypeChange;

/// <summary>Turns texts into typed values and back.</summary>
public static partial class TypeChangeHelper
{
    /// <summary>Between the key and the value of a map entry.</summary>
    public const char KEY_VALUE_SPRITER = ':';

    /// <summary>Between the items of a list.</summary>
    public const char LIST_SPRITER = ',';

    /// <summary>Between the entries of a map.</summary>
    public const char MAP_SPRITER = ',';

    /// <summary>How many characters <see cref="ReadStringFromReader"/> reads at a time.</summary>
    public const int READER_FRAME_SIZE = 32;

    const int FewestBinaryDigits = 8;

    /// <summary>Joins the items' texts; a null item is an empty text.</summary>
    public static int ParseListToString(IEnumerable? list, out string result, char listSpriter = LIST_SPRITER)
    {
        result = "";
        if (list is null)
            return ERR_BASE_STRING_PARAMETER_ERROR;

        result = string.Join(listSpriter, list.Cast<object?>());
        return ERR_CommonSuccess;
    }

    /// <summary>Rewrites a 32-bit integer between the bases 2, 8, 10 and 16. A binary result has at least 8 digits.</summary>
    public static int ConvertBase(string? value, int from, int to, out string outdata)
    {
        outdata = "";
        if (!IsBase(from) || !IsBase(to))
            return ERR_BASE_TYPE_CHANGE_PARAMETER_ERROR;
        if (value is null)
            return ERR_BASE_TYPE_CHANGE_EXCEPTION_ERROR;

        try
        {
            var digits = Convert.ToString(Convert.ToInt32(value, from), to);
            outdata = to == 2 ? digits.PadLeft(FewestBinaryDigits, '0') : digits;
            return ERR_CommonSuccess;
        }
        catch (Exception failure) when (failure is FormatException or OverflowException or ArgumentException)
        {
            return ERR_BASE_TYPE_CHANGE_EXCEPTION_ERROR;
        }

        static bool IsBase(int radix) => radix is 2 or 8 or 10 or 16;
    }

    /// <summary>Puts zeros before the text up to the length; a longer text is kept whole.</summary>
    public static int RepairZero(string text, int limitedLength, out string result)
    {
        result = text.PadLeft(Math.Max(limitedLength, 0), '0');
        return ERR_CommonSuccess;
    }

    /// <summary>Reads the first four bytes as a little-endian integer.</summary>
    public static int BytesToInt32(byte[] data, out int result) =>
        BinaryPrimitives.TryReadInt32LittleEndian(data, out result) ? ERR_CommonSuccess : ERR_BASE_TYPECOVER_LENGTH_ERROR;

    /// <summary>The zero of a value type; null for any other.</summary>
    public static object? GetDefault(Type type) => type.IsValueType ? Activator.CreateInstance(type) : null;

    /// <summary>The pieces of the reader's text, read as they are asked for. An empty last piece is left out.</summary>
    public static IEnumerable<string> ReadStringFromReader(TextReader reader, char splitor) =>
        new ReadStringFromReaderIterator(reader, splitor);
}
