using static System.Globalization.CultureInfo;

namespace Trellis.Base.Str;

/// <summary>Writes large numbers briefly, with "." as the decimal point in any culture.</summary>
public static class NumberFormatter
{
    static readonly string[] unitArray = ["B", "KB", "MB", "GB", "TB", "PB"];

    /// <summary>A long has at most 19 digits, so that no greater power of ten divides one.</summary>
    const int LongDigits = 19;

    /// <summary>The most digits after the point that a decimal holds.</summary>
    const int MostDecimals = 28;

    /// <summary>Shortens a number with a unit sign, as 1500000 to "1.5M". Empty when the arguments make no sense.</summary>
    /// <param name="num">The number. A negative one is never shortened.</param>
    /// <param name="divitionPosition">The powers of ten that have a sign, ascending from 0 or more: 3 and 6 for "K" and "M".</param>
    /// <param name="divitionSign">The sign of each power.</param>
    /// <param name="integerCount">The fewest digits that a division may leave before the point.</param>
    /// <param name="decimalPointCount">The most digits after the point.</param>
    public static string BriefNumber(
        long num, int[] divitionPosition, string[] divitionSign, int integerCount, int decimalPointCount)
    {
        if (decimalPointCount < 0 || integerCount < 1 || divitionPosition.Length != divitionSign.Length
            || !Ascends(divitionPosition))
            return "";
        if (divitionPosition.Length == 0)
            return num.ToString(InvariantCulture);

        // A decimal holds every long and each of its divisions by a power of ten exactly, with at most
        // MostDecimals digits after the point, so that no digit is lost and the text rounds what it shows.
        decimal value = num;
        var decimals = Math.Min(decimalPointCount, MostDecimals);
        var (reached, sign) = (0, "");
        foreach (var (position, nextSign) in divitionPosition.Zip(divitionSign))
        {
            var step = position - reached;
            if (step >= LongDigits)
                break;

            var divisor = (decimal)Pow(10, step);
            // Compared as it is written, so that 999.95 thousands, written 1000, goes on to be 1 million.
            if (Math.Round(value, decimals, MidpointRounding.AwayFromZero) < divisor
                || Fixed(Math.Round(value / divisor, MidpointRounding.ToEven), 0).Length < integerCount)
                break;

            value /= divisor;
            (reached, sign) = (position, nextSign);
        }

        var text = Fixed(value, decimals);
        return (text.Contains('.') ? text.TrimEnd('0').TrimEnd('.') : text) + sign;
    }

    /// <summary>A byte count to three significant digits with its unit, as 1536 to "1.5KB".</summary>
    public static string ToBytesString(int size) => BytesText(size);

    /// <inheritdoc cref="ToBytesString(int)"/>
    public static string ToBytesString(long size) => BytesText(size);

    /// <inheritdoc cref="ToBytesString(int)"/>
    public static string ToBytesString(uint size) => BytesText(size);

    /// <inheritdoc cref="ToBytesString(int)"/>
    public static string ToBytesString(ulong size) => BytesText(size);

    internal static double Pow(double baseNum, int exponent) => baseNum < 0 || exponent < 0 ? 0 : Math.Pow(baseNum, exponent);

    static string BytesText(double size)
    {
        var unit = 0;
        for (; size >= 1000 && unit < unitArray.Length - 1; unit++)
            size /= 1024;

        var number = Math.Abs(size) switch
        {
            > 1000 => Fixed(Math.Truncate(size), 0),
            >= 999.5 => Fixed(size, 0), // Rounds to four digits, which "G3" would write as 1E+03.
            _ => size.ToString("G3", InvariantCulture),
        };
        return number + unitArray[unit];
    }

    /// <summary>Powers below 1, or going down, give no number that means anything.</summary>
    static bool Ascends(int[] positions) =>
        positions is [] || (positions[0] >= 0 && positions.Zip(positions.Skip(1)).All(pair => pair.First <= pair.Second));

    static string Fixed(double value, int decimals) => value.ToString($"F{decimals}", InvariantCulture);

    static string Fixed(decimal value, int decimals) => value.ToString($"F{decimals}", InvariantCulture);
}
