using System.Globalization;

/// <summary>Draws an outfit on an instance of the figure template, one layer to a category.</summary>
public sealed class BodyItem
{
    public const string BodyLayer = "1_body", HandsLayer = "11_hands", BackgroundLayer = "12_background";

    /// <summary>The child of the hands' layer that shows what they hold, which the skin must not tint.</summary>
    public const string HandsOverlay = "Image";

    public readonly Transform transform;

    public BodyItem(Transform transform)
    {
        this.transform = transform;
        SortBody();
    }

    static DressData Dress => DressData.Instance;

    /// <summary>A new figure, wearing nothing yet.</summary>
    public static BodyItem Create(Template template, Transform parent, float scale)
    {
        var figure = new BodyItem(template.Instantiate(parent));
        figure.transform.Scale = new Vector2(scale);
        return figure;
    }

    public void SortBody()
    {
        foreach (var category in Dress.SortingDressItem())
            LayerOf(category).Node.BringToFront();
    }

    /// <summary>Categories that the outfit does not name stay as they are.</summary>
    public void UpdateBodyData(Dictionary<BigEquipType, int> DressBodyDataDic)
    {
        foreach (var (category, id) in DressBodyDataDic)
        {
            var layer = LayerOf(category);
            var name = id == Outfit.Nothing ? null : id.ToString(CultureInfo.InvariantCulture);
            var isColourable = Dress.IsColourable(id);
            if (name is not null && !isColourable)
                layer.Color = Color.White;

            if (category == BigEquipType.Hands)
            {
                Show(layer.Node.Find<Image>(HandsOverlay), isColourable ? name + "_up" : null);
                Show(layer, name is null ? null : name + (isColourable ? "_down" : "_up"));
            }
            else
            {
                Show(layer, name, resize: category != BigEquipType.Background);
            }
        }
    }

    public void UpdateBodyColor(Color32 color, int BodyID, int HandsID)
    {
        if (Dress.IsColourable(BodyID))
            transform.Find<Image>(BodyLayer).Color = color;
        if (Dress.IsColourable(HandsID))
            transform.Find<Image>(HandsLayer).Color = color;
    }

    /// <summary>Tints the body and the hands that an outfit wears.</summary>
    public void UpdateBodyColor(Color32 color, Dictionary<BigEquipType, int> outfit) => UpdateBodyColor(color,
        outfit.GetValueOrDefault(BigEquipType.Body, Outfit.Nothing),
        outfit.GetValueOrDefault(BigEquipType.Hands, Outfit.Nothing));

    public void UpdateBgColor(Color32 color) => transform.Find<Image>(BackgroundLayer).Color = color;

    /// <summary>Draws a work. One that came from a file needs its <see cref="AvatarDressData.Repair"/> first.</summary>
    public void DressUpAll(AvatarDressData NewAvatarDressData) => DressUpAll(NewAvatarDressData.BodyDataDic ?? [],
        ColorText.Parse(NewAvatarDressData.BodyColor), ColorText.Parse(NewAvatarDressData.BgColor));

    public void DressUpAll(Dictionary<BigEquipType, int> outfit, Color32 skin, Color32 background)
    {
        UpdateBodyData(outfit);
        UpdateBodyColor(skin, outfit);
        UpdateBgColor(background);
    }

    public void HideBackground() => transform.Find(BackgroundLayer).Active = false;

    Image LayerOf(BigEquipType category) => transform.Find<Image>(Dress.GetFilePathType((int)category).path);

    /// <param name="sprite">Null hides the layer.</param>
    static void Show(Image layer, string? sprite, bool resize = true)
    {
        layer.Node.Active = sprite is not null;
        layer.Sprite = sprite is null ? null : LoaderManager.Instance.loader.GetABAsset<Sprite>(sprite);
        if (resize)
            layer.SetNativeSize();
    }
}
