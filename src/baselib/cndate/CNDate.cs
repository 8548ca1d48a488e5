namespace Trellis.Base.CNDate;

/// <summary>A day as the Chinese calendar describes it. A text that does not apply is empty.</summary>
public class CNDate
{
    /// <summary>The zodiac animal of the Gregorian year.</summary>
    public string cnAnm = "";

    /// <summary>The lunar festival.</summary>
    public string cnFtvl = "";

    /// <summary>The Gregorian festival.</summary>
    public string cnFtvs = "";

    /// <summary>The lunar date as numbers.</summary>
    public int cnIntDay, cnIntMonth, cnIntYear;

    /// <summary>The solar term that falls on the day.</summary>
    public string cnSolarTerm = "";

    /// <summary>The lunar date as texts.</summary>
    public string cnStrDay = "", cnStrMonth = "";

    /// <summary>The stem and branch of the Gregorian year.</summary>
    public string cnStrYear = "";
}
