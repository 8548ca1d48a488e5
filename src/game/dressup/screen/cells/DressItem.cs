/// <summary>A cell of the item grid: an item, a colour swatch, or "take off".</summary>
public sealed class DressItem
{
    const string TakeOffIcon = "Spare_parts_grid_close";

    /// <summary>Colours whose squared distance is below this are the same colour.</summary>
    const float SameColor = 9.99999944e-11f;

    public Transform transform = null!;
    public Image spr = null!, bg = null!, newsp = null!, checkmark = null!;
    public Button clickBtn = null!;
    public int index;

    /// <summary>A swatch has the id of the plain body or the plain background.</summary>
    public int dressid;
    public DressUpJsonObject data = null!;
    /// <summary>
    /// Null unless the cell is a swatch. InitColorData sets it and Clean clears it.
    /// </summary>
    public ColorJsonObject? colorData;
    /// <summary>
    /// InitIcon takes this from the item's row and InitColorData then replaces it for a swatch, so
    /// InitColorData has to come after InitItem.
    /// </summary>
    public DressModel type;

    Toggle toggle = null!;

    static DressData Dress => DressData.Instance;

    BigEquipType Category => data.BigEquipTypeID;

    /// <summary>
    /// Serves new and reused cells alike. It attaches no click handler, since a reused cell still
    /// has the one from InitDefaultSpr and would otherwise react twice.
    /// </summary>
    public void InitItem(Transform transform, int dressid, int index)
    {
        (this.transform, this.dressid, this.index) = (transform, dressid, index);
        toggle = transform.Get<Toggle>();
        bg = transform.Find<Image>("Background");
        spr = transform.Find<Image>("Background/spr");
        newsp = transform.Find<Image>("Background/new");
        checkmark = transform.Find<Image>("Background/Checkmark");
        clickBtn = transform.Find<Button>("clickBtn");
        InitIcon();
    }

    public void InitData() => InitIcon();

    public void InitIcon()
    {
        data = Dress.GetDressForID(dressid);
        type = data.dressModel;
        // The pool deactivates the nodes it parks, so a reused cell has to be switched on again
        // here.
        spr.Node.Active = transform.Active = true;
        UpdateBadge();

        if (type == DressModel.Delete)
            spr.ShowIcon(AssetPath.DressUI, TakeOffIcon);
        else
            spr.ShowItemIcon(dressid);
    }

    /// <summary>Once for each cell, however often it is reused.</summary>
    public void InitDefaultSpr(ToggleGroup toggleGroup) => clickBtn.Clicked += ClickCallBack;

    /// <summary>Makes a swatch of the cell.</summary>
    public void InitColorData(ColorJsonObject data, DressModel type)
    {
        (colorData, this.type) = (data, type);
        // The tint is more than decoration: PutOn takes the colour to wear from it, and Shows
        // compares it with the worn colour.
        if (type is DressModel.BgColor or DressModel.BodyColor)
            spr.Color = ColorText.Parse(type == DressModel.BgColor ? data.BgColor : data.skinColor);
    }

    /// <summary>
    /// Leaves the transform alone, because FillCell passes it back to InitItem and the pool uses it
    /// as its key after this call.
    /// </summary>
    public void Clean() => (colorData, index, dressid, spr.Color) = (null, 0, 0, Color.White);

    public void ClickCallBack()
    {
        // A ticked cell is already worn, so clicking it adds no undo step.
        if (toggle.IsOn)
            return;

        // Has to come before the outfit changes, or undo would remember the new item instead of
        // the old one.
        Dress.RememberForUndo(Category);
        if (type == DressModel.Delete)
            OnDeleteCallBack();
        else
            PutOn();

        Dress.DressNewList.Remove(data.ID);
        Dress.UpdateDressItemSelect();
        // TryAdd succeeds only for the first change in a category since DressPanel.InitBody
        // cleared the map. Two changes of hands in a row therefore send one event, not two.
        if (GrowRoadAndPKData.Instance.changeBigTypeDic.TryAdd(Category, data.ID))
            EventCenter.Broadcast(ViewState.viewState);
    }

    /// <summary>Ticks the cell if it is what the figure wears.</summary>
    public void OnSelect()
    {
        // All swatches of a category share one plain id, so when that id is worn the colour
        // decides which of them is ticked. An empty slot ticks the "take off" cell, and in other
        // cases the ids must match.
        var worn = Dress.DressBodyDataDic[Category];
        toggle.IsOn = worn switch
        {
            DressData.BodyColorDressID when dressid == worn => Shows(Dress.BodyColor),
            DressData.BgColorDressID when dressid == worn => Shows(Dress.BgColor),
            Outfit.Nothing => type == DressModel.Delete,
            _ => dressid == worn,
        };
        UpdateBadge();
    }

    public void OnDeleteCallBack() => Wear(Outfit.Nothing);

    public void UpdateBodyData(Dictionary<BigEquipType, int> DressBodyDataDic) =>
        Dress.DressBodyItem?.UpdateBodyData(DressBodyDataDic);

    public void UpdateBodyColor(Color32 color)
    {
        if (Dress.DressBodyItem is not { } figure)
            return;

        // Recorded so that OnSelect can find the matching swatch and hands put on later get the
        // same skin. Without a figure, nothing is recorded.
        Dress.BodyColor = (Color32)spr.Color;
        figure.UpdateBodyColor(color, Dress.DressBodyDataDic);
    }

    public void UpdateBgColor(Color32 color)
    {
        if (Dress.DressBodyItem is not { } figure)
            return;

        Dress.BgColor = (Color32)spr.Color;
        figure.UpdateBgColor(color);
    }

    void PutOn()
    {
        // Comes before the tint, because UpdateBodyColor looks up in the outfit which body and
        // hands are worn and skips those that cannot be coloured. Colourable hands need the skin
        // again, as their layer may still be white from a pair that was not colourable.
        Wear(data.ID);
        if (type == DressModel.BgColor)
            UpdateBgColor((Color32)spr.Color);
        else if (type == DressModel.BodyColor)
            UpdateBodyColor((Color32)spr.Color);
        else if (Dress.currentOpenGroup == BigEquipType.Hands && data.isColor)
            Dress.DressBodyItem?.UpdateBodyColor(Dress.BodyColor, Dress.DressBodyDataDic);
    }

    void Wear(int id)
    {
        Dress.DressBodyDataDic[Category] = id;
        // Hands over the whole outfit, so each category in it is redrawn and not just this one.
        UpdateBodyData(Dress.DressBodyDataDic);
    }

    void UpdateBadge() => newsp.Node.Active = Dress.DressNewList.Contains(data.ID);

    bool Shows(Color worn)
    {
        var own = spr.Color;
        var (r, g, b, a) = (own.R - worn.R, own.G - worn.G, own.B - worn.B, own.A - worn.A);
        // The limit allows for rounding only. One step of 1/255 in a single channel already gives
        // about 0.000015, far above it. Alpha counts like the other channels.
        return r * r + g * g + b * b + a * a < SameColor;
    }
}
