// The look that is being dressed. It outlives the dress-up screen, since a battle scores it.
public sealed partial class DressData
{
    /// <summary>The outfit. There is none until the first look is begun.</summary>
    public Dictionary<BigEquipType, int> DressBodyDataDic = null!;
    public Color32 BodyColor = new(255, 255, 255);
    public Color32 BgColor = new(139, 175, 236);

    /// <summary>For undo: what each category held before, and the colours that its bodies and backgrounds had.</summary>
    public readonly Dictionary<BigEquipType, Stack<int>> OldDressIDDic = [];
    public readonly Dictionary<BigEquipType, Stack<Color32>> OldDressColorDic = [];

    /// <summary>Saving overwrites the work in <see cref="MyAvararDressData"/> instead of adding one.</summary>
    public bool isEdit;
    public AvatarDressData MyAvararDressData = new();

    public List<int> InitialDress => GetGlobalData("initialdress").param1.SplitByOperation();
    public Color32 InitialBodyColor => ColorText.Parse(GetGlobalData("initialskincolor").param1);
    public Color32 InitialBgColor => ColorText.Parse(GetGlobalData("initialbgcolor").param1);

    /// <summary>Begins a new look.</summary>
    public void SetInitialBodyData()
    {
        InitDressBodyData();
        InitOldDressData();
        (BodyColor, BgColor) = (InitialBodyColor, InitialBgColor);
        DressBodyDataDic.PutOn(InitialDress);
    }

    public void InitDressBodyData()
    {
        DressBodyDataDic ??= [];
        foreach (var category in Outfit.Categories)
            DressBodyDataDic[category] = Outfit.Nothing;
    }

    public void InitOldDressData()
    {
        OldDressIDDic.Clear();
        OldDressColorDic.Clear();
        foreach (var category in Outfit.Categories)
            (OldDressIDDic[category], OldDressColorDic[category]) = ([], []);
    }

    /// <summary>Shows the look on a figure, colours and all.</summary>
    public void DrawLookOn(BodyItem figure) => figure.DressUpAll(DressBodyDataDic, BodyColor, BgColor);

    /// <summary>Notes what a category wears, before it is changed.</summary>
    public void RememberForUndo(BigEquipType category)
    {
        OldDressIDDic[category].Push(DressBodyDataDic[category]);
        if (WearsOwnColor(category))
            OldDressColorDic[category].Push(ColorOf(category));
    }

    /// <summary>Puts back what the category wore before its last change.</summary>
    /// <returns>Whether a colour came back with it.</returns>
    public bool Undo(BigEquipType category)
    {
        DressBodyDataDic[category] = OldDressIDDic[category].Pop();
        if (!WearsOwnColor(category))
            return false;

        ColorOf(category) = OldDressColorDic[category].Pop();
        return true;
    }

    bool WearsOwnColor(BigEquipType category) =>
        category is BigEquipType.Body or BigEquipType.Background && IsColourable(DressBodyDataDic[category]);

    ref Color32 ColorOf(BigEquipType category) => ref category == BigEquipType.Body ? ref BodyColor : ref BgColor;
}
