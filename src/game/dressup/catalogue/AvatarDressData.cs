using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

/// <summary>A saved work, or a look for the dress-up screen to start from.</summary>
[JsonConverter(typeof(AvatarDressDataSerializer))]
public sealed class AvatarDressData : LocalData
{
    /// <summary>
    /// What a name may hold: characters as a reader counts them, and their bytes in UTF-8, since one character can carry
    /// any number of marks. Room for twenty flags or families, and the work's file stays far below what is read back.
    /// </summary>
    public const int MostNameLetters = 20, MostNameBytes = 640;

    public int roleID;
    public string roleName = "";
    public string BodyColor = "FFFFFF";
    public string BgColor = "FFFFFF";

    /// <summary>The outfit. A work that could not be read has none.</summary>
    public Dictionary<BigEquipType, int>? BodyDataDic;
    public bool isWaterMark = true;

    /// <summary>The skin of a record that was given none.</summary>
    static readonly Color32 Unset = new(255, 255, 255);

    /// <summary>The same work, with an outfit map of its own.</summary>
    public AvatarDressData Copy()
    {
        var copy = (AvatarDressData)MemberwiseClone();
        copy.BodyDataDic = BodyDataDic?.ToDictionary();
        return copy;
    }

    /// <summary>
    /// Makes a work safe to draw and to edit, whatever its file held. Unknown and misplaced items come off, and a missing
    /// body, top or colour is the starting look's. The outfit stays the same map.
    /// </summary>
    [MemberNotNull(nameof(BodyDataDic))]
    public void Repair()
    {
        var dress = DressData.Instance;
        var starting = Outfit.Of(dress.InitialDress);
        var stored = new Dictionary<BigEquipType, int>(BodyDataDic ??= []);
        BodyDataDic.Clear();
        foreach (var category in Outfit.Categories)
        {
            var row = dress.DressUpTableDic.GetValueOrDefault(stored.GetValueOrDefault(category));
            var fallback = category is BigEquipType.Body or BigEquipType.Clothing ? starting[category] : Outfit.Nothing;
            var fits = row is { dressModel: not DressModel.Delete } && row.BigEquipTypeID == category;
            BodyDataDic[category] = fits ? row!.ID : fallback;
        }

        roleName ??= "";
        // A file without a skin colour reads as white, which is no skin that a player can choose: it would draw a ghost.
        if (!ColorText.IsValid(BodyColor) || ColorText.Parse(BodyColor) == Unset)
            BodyColor = dress.InitialBodyColor.ToHex();
        if (!ColorText.IsValid(BgColor))
            BgColor = dress.InitialBgColor.ToHex();
    }
}

public sealed class AvatarVec2
{
    public float x, y;
}

public sealed class AvatarScale
{
    public float scaleX, scaleY;
}
