using static System.Globalization.CultureInfo;

namespace Trellis.Base.Str;

/// <summary>Writes large numbers briefly, with "." as the decimal point in any culture.</summary>
public static class NumberFormatter
{
    static readonly string[] unitArray = ["B", "KB", "MB", "GB", "TB", "PB"];

    /// <summary>Shortens a number with a unit sign, as 1500000 to "1.5M". Empty when the arguments make no sense.</summary>
    /// <param name="num">The number. A negative one is never shortened.</param>
    /// <param name="divitionPosition">The powers of ten that have a sign, ascending: 3 and 6 for "K" and "M".</param>
    /// <param name="divitionSign">The sign of each power.</param>
    /// <param name="integerCount">The fewest digits that a division may leave before the point.</param>
    /// <param name="decimalPointCount">The most digits after the point.</param>
    public static string BriefNumber(
        long num, int[] divitionPosition, string[] divitionSign, int integerCount, int decimalPointCount)
    {
        if (decimalPointCount < 0 || integerCount < 1 || divitionPosition.Length != divitionSign.Length)
            return "";
        if (divitionPosition.Length == 0)
            return num.ToString(InvariantCulture);

        double value = num;
        var (reached, sign) = (0, "");
        foreach (var (position, nextSign) in divitionPosition.Zip(divitionSign))
        {
            var divisor = Pow(10, position - reached);
            if (value < divisor || Fixed(Math.Round(value / divisor), 0).Length < integerCount)
                break;

            value /= divisor;
            (reached, sign) = (position, nextSign);
        }

        var text = Fixed(value, decimalPointCount);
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

    static string Fixed(double value, int decimals) => value.ToString($"F{decimals}", InvariantCulture);
}
