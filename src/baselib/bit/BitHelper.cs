using System.Numerics;

namespace Trellis.Base.Bit;

/// <summary>Tests and edits single bits of an integer of any width. Bit 0 is the least significant.</summary>
public static class BitHelper
{
    /// <summary>Whether the bit is 1; false for a bit that the type does not have.</summary>
    public static bool BitCheck<T>(T data, int nBit) where T : unmanaged, IBinaryInteger<T> =>
        HasBit<T>(nBit) && (data & (T.One << nBit)) != T.Zero;

    /// <summary>Sets the bit. One that the type does not have is an error, and changes nothing.</summary>
    public static int BitSetN<T>(ref T data, int nBit) where T : unmanaged, IBinaryInteger<T>
    {
        if (!HasBit<T>(nBit))
            return ERR_BASE_BIT_PARAMETER_ERROR;

        data |= T.One << nBit;
        return ERR_CommonSuccess;
    }

    /// <summary>Clears the bit. One that the type does not have is an error, and changes nothing.</summary>
    public static int BitResetN<T>(ref T data, int nBit) where T : unmanaged, IBinaryInteger<T>
    {
        if (!HasBit<T>(nBit))
            return ERR_BASE_BIT_PARAMETER_ERROR;

        data &= ~(T.One << nBit);
        return ERR_CommonSuccess;
    }

    static bool HasBit<T>(int nBit) where T : unmanaged, IBinaryInteger<T> => nBit >= 0 && nBit < T.Zero.GetByteCount() * 8;
}
