/// <summary>One item in the reward popup's list.</summary>
public sealed class RewardItem
{
    public RewardItem(Transform transform, int id) => ShowIcon(transform.Find<Image>("spr"), id);

    public static void ShowIcon(Image image, int id)
    {
        var category = DressData.Instance.GetFilePathType((int)DressData.Instance.GetDressForID(id).BigEquipTypeID);
        image.Sprite = LoaderManager.Instance.loader.GetGroupAssetsFromAB<Sprite>(category.path, id.ToString());
        image.SetNativeSize();
    }
}
