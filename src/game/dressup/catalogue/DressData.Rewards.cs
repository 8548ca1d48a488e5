// What the player has been given.
public sealed partial class DressData
{
    /// <summary>The items that wear a "new" badge. Badges last until they are tapped or the game ends.</summary>
    public readonly List<int> DressNewList = [];
    public readonly List<BigEquipType> DressTypeNewList = [];

    Dictionary<BigEquipType, List<int>>? allUnlockItem;

    public Dictionary<BigEquipType, List<int>> AllUnlockItem => allUnlockItem ??= LocalDataManager.Instance.ReadGlobleData(
        ConstClass.UnLockDressData, Outfit.Categories.ToDictionary(category => category, _ => new List<int>()));

    /// <summary>Badges an item and its category's tab.</summary>
    public void SaveDressNewID(int dressID)
    {
        if (!DressNewList.Contains(dressID))
            DressNewList.Add(dressID);

        var category = GetDressForID(dressID).BigEquipTypeID;
        if (!DressTypeNewList.Contains(category))
            DressTypeNewList.Add(category);
    }

    public void SaveAllUnlockItem(BigEquipType bigID, int id)
    {
        if (IsUnlocked(bigID, id))
            return;

        AllUnlockItem[bigID] = [.. AllUnlockItem.GetValueOrDefault(bigID) ?? [], id];
        LocalDataManager.Instance.SaveGlobleData(ConstClass.UnLockDressData, AllUnlockItem);
    }

    /// <summary>Records items as the player's own, on the disk too.</summary>
    public void Unlock(List<int> items)
    {
        foreach (var item in items.Select(GetDressForID))
            SaveAllUnlockItem(item.BigEquipTypeID, item.ID);
        LocalDataManager.Instance.SyncGlobleData();
    }

    bool IsUnlocked(BigEquipType category, int id) => AllUnlockItem.GetValueOrDefault(category)?.Contains(id) ?? false;
}
