using System.Globalization;

/// <summary>Puts the small pictures of the sprite groups on images, each at its own size.</summary>
public static class Icons
{
    public static void ShowIcon(this Image image, string group, string name)
    {
        image.Sprite = LoaderManager.Instance.loader.GetGroupAssetsFromAB<Sprite>(group, name);
        image.SetNativeSize();
    }

    /// <summary>An item's icon is named after its id, in the group of its category.</summary>
    public static void ShowItemIcon(this Image image, int id)
    {
        var dress = DressData.Instance;
        var category = dress.GetFilePathType((int)dress.GetDressForID(id).BigEquipTypeID);
        image.ShowIcon(category.path, id.ToString(CultureInfo.InvariantCulture));
    }
}
