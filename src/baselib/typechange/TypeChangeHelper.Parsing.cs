using System.Collections;
using System.Globalization;

namespace Trellis.Base.TypeChange;

public static partial class TypeChangeHelper
{
    /// <summary>
    /// Converts a text to a number, a text, a flag (true unless "0"), an enumeration (by number), or a
    /// <see cref="List{T}"/> or <see cref="Dictionary{K, V}"/> of those. Any other type is an error.
    /// </summary>
    public static int TryConvertValue<T>(string? value, out T? result)
    {
        var status = TryConvertValue(value, typeof(T), out var converted);
        result = status == ERR_CommonSuccess ? (T?)converted : default;
        return status;
    }

    /// <summary>Splits a text into a list, dropping the pieces that do not convert.</summary>
    public static int ConvertStringToAnyList<T>(string? srcStr, out List<T> result, char listSpriter = LIST_SPRITER)
    {
        result = [];
        if (string.IsNullOrWhiteSpace(srcStr))
            return ERR_BASE_STRING_PARAMETER_ERROR;

        foreach (var piece in srcStr.Trim().Split(listSpriter))
        {
            if (TryConvertValue<T>(piece, out var item) == ERR_CommonSuccess)
                result.Add(item!);
        }
        return ERR_CommonSuccess;
    }

    /// <summary>Splits a text into a map, dropping the entries that do not convert. The first entry of a key wins.</summary>
    public static int ConvertStringToAnyMap<K, V>(
        string? srcStr, out Dictionary<K, V> result, char keyValueSpriter = KEY_VALUE_SPRITER, char mapSpriter = MAP_SPRITER)
        where K : notnull
    {
        result = [];
        if (string.IsNullOrWhiteSpace(srcStr))
            return ERR_BASE_STRING_PARAMETER_ERROR;

        foreach (var entry in ReadStringFromReader(new StringReader(srcStr.Trim()), mapSpriter))
        {
            if (entry.Split(keyValueSpriter) is [var keyText, var valueText]
                && TryConvertValue<K>(keyText, out var key) == ERR_CommonSuccess
                && TryConvertValue<V>(valueText, out var value) == ERR_CommonSuccess)
                result.TryAdd(key!, value!);
        }
        return ERR_CommonSuccess;
    }

    static int TryConvertValue(string? text, Type type, out object? result)
    {
        result = null;
        if (string.IsNullOrEmpty(text))
            return ERR_BASE_TYPE_CHANGE_ERROR;

        var collection = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        if (collection == typeof(List<>))
            return FillList(text, (IList)(result = Activator.CreateInstance(type)!), type.GenericTypeArguments[0]);
        if (collection == typeof(Dictionary<,>) && type.GenericTypeArguments is [var keyType, var valueType])
            return FillMap(text, (IDictionary)(result = Activator.CreateInstance(type)!), keyType, valueType);

        result = ParseScalar(text, type);
        return result is null ? ERR_BASE_TYPE_CHANGE_ERROR : ERR_CommonSuccess;
    }

    static int FillList(string text, IList list, Type itemType)
    {
        var status = ConvertStringToAnyList<string>(text, out var pieces);
        foreach (var piece in pieces)
        {
            if (TryConvertValue(piece, itemType, out var item) == ERR_CommonSuccess)
                list.Add(item);
        }
        return status;
    }

    static int FillMap(string text, IDictionary map, Type keyType, Type valueType)
    {
        var status = ConvertStringToAnyMap<string, string>(text, out var entries);
        foreach (var (keyText, valueText) in entries)
        {
            if (TryConvertValue(keyText, keyType, out var key) != ERR_CommonSuccess
                || TryConvertValue(valueText, valueType, out var value) != ERR_CommonSuccess)
                continue;

            // Two texts for one key, such as "1" and "01".
            if (map.Contains(key!))
                return ERR_BASE_TYPE_CHANGE_ERROR;
            map.Add(key!, value);
        }
        return status;
    }

    /// <summary>Null when the text does not convert, or the type is not one that we read.</summary>
    static object? ParseScalar(string text, Type type) => Type.GetTypeCode(type) switch
    {
        _ when type.IsEnum => ParseScalar(text, type.GetEnumUnderlyingType()) is { } number ? Enum.ToObject(type, number) : null,
        TypeCode.String => text,
        TypeCode.Boolean => text != "0",
        TypeCode.Byte => ParseNumber<byte>(text),
        TypeCode.SByte => ParseNumber<sbyte>(text),
        TypeCode.Int16 => ParseNumber<short>(text),
        TypeCode.UInt16 => ParseNumber<ushort>(text),
        TypeCode.Int32 => ParseNumber<int>(text),
        TypeCode.UInt32 => ParseNumber<uint>(text),
        TypeCode.Int64 => ParseNumber<long>(text),
        TypeCode.UInt64 => ParseNumber<ulong>(text),
        TypeCode.Single => ParseNumber<float>(text),
        TypeCode.Double => ParseNumber<double>(text),
        _ => null,
    };

    static object? ParseNumber<T>(string text) where T : System.Numerics.INumberBase<T>
    {
        if (!T.TryParse(text, CultureInfo.CurrentCulture, out var number))
            return null;

        // Digits too large for a floating-point type parse as infinity instead of failing.
        return T.IsInfinity(number) && text.Any(char.IsAsciiDigit) ? null : number;
    }
}
