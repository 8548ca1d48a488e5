using System.Globalization;

namespace Trellis.Base.Tests;

/// <summary>Makes a culture the current one until disposed.</summary>
sealed class CultureScope : IDisposable
{
    readonly CultureInfo before = CultureInfo.CurrentCulture;

    CultureScope(CultureInfo culture) => CultureInfo.CurrentCulture = culture;

    /// <summary>A decimal comma, and separators of its own in dates and times.</summary>
    public static CultureScope Foreign()
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (culture.NumberFormat.NumberDecimalSeparator, culture.NumberFormat.NumberGroupSeparator) = (",", ".");
        (culture.DateTimeFormat.DateSeparator, culture.DateTimeFormat.TimeSeparator) = ("~", "~");
        return new(culture);
    }

    public void Dispose() => CultureInfo.CurrentCulture = before;
}
