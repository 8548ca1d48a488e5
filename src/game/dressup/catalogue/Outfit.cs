using System.Collections.Immutable;
using System.Globalization;

/// <summary>An outfit is a map from each of the twelve categories to the id of the item worn there.</summary>
public static class Outfit
{
    /// <summary>What an empty slot holds.</summary>
    public const int Nothing = -1;

    public static readonly ImmutableArray<BigEquipType> Categories =
        [.. Enum.GetValues<BigEquipType>().Except([BigEquipType.Anim])];

    public static Dictionary<BigEquipType, int> Empty() => Categories.ToDictionary(category => category, _ => Nothing);

    /// <summary>These items, and nothing in the other slots.</summary>
    public static Dictionary<BigEquipType, int> Of(IEnumerable<int> ids)
    {
        var outfit = Empty();
        outfit.PutOn(ids);
        return outfit;
    }

    /// <summary>Puts each item into its category's slot; a later one replaces an earlier one.</summary>
    public static void PutOn(this Dictionary<BigEquipType, int> outfit, params IEnumerable<int> ids)
    {
        foreach (var row in ids.Select(DressData.Instance.GetDressForID))
            outfit[row.BigEquipTypeID] = row.ID;
    }

    /// <summary>Tells the analytics of each item that is worn, and in which mode.</summary>
    public static void ReportUse(Dictionary<BigEquipType, int> outfit, string mode)
    {
        foreach (var (category, item) in outfit)
            if (item != Nothing)
                AnalyticsController.Event("item_use", "item_id", item, "item_type2", (int)category, "item_game", mode);
    }

    /// <summary>The partner of a left eye, whose id differs only in the category. No eye has no partner.</summary>
    public static int RightEyeFor(int leftEye)
    {
        const int CategoryDigit = 3;
        var digits = leftEye.ToString(CultureInfo.InvariantCulture).ToCharArray();
        if (digits.Length > CategoryDigit)
            digits[CategoryDigit] = '3';
        return int.Parse(digits, CultureInfo.InvariantCulture);
    }
}
