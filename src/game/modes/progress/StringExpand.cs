using System.Globalization;

public static class StringExpand
{
    /// <summary>Reads a table's list of numbers, such as "6#10#12".</summary>
    public static List<int> SplitByOperation(this string value) =>
        [.. value.Split('#').Select(piece => int.Parse(piece, CultureInfo.InvariantCulture))];
}
