/// <summary>A holder that previews an outfit.</summary>
public sealed class DressPre(Transform transform)
{
    public readonly Template bodyItem = LoaderManager.Instance.loader.LoadPrefab(AssetPath.BodyItem)!;
    public readonly Transform bodyPanel = transform.Find("BodyMask");
    public readonly Transform itemPanel = transform.Find("ItemMask/panel");

    /// <summary>
    /// Each call adds one more figure under the body mask and keeps no reference to it. Categories
    /// missing from the outfit keep the look that the template gives them.
    /// </summary>
    public void InitBody(Dictionary<BigEquipType, int> outfit) =>
        new BodyItem(bodyItem.Instantiate(bodyPanel)).UpdateBodyData(outfit);

    public void InitBg() { }

    public void InitItem() { }
}
