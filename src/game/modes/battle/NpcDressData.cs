/// <summary>Dresses the opponents.</summary>
public sealed class NpcDressData
{
    /// <summary>
    /// The next opponent's items. Shuffling empties the dress-up screen's lists that it draws from; the screen never shows
    /// them again after a battle, and builds new ones when it next opens.
    /// </summary>
    public static List<int> CreateDressData()
    {
        var (recipes, progress) = (GrowRoadAndPKData.Instance.CharacterRandomTableDic, GrowRoadAndPKManager.Instance);
        var recipe = recipes[Math.Max(1, progress.npcRandomIndex % (recipes.Count + 1))];

        List<int> items = [];
        foreach (var (slot, category) in CategoriesOf(recipe).Index())
            if (Draw((BigEquipType)category, unlockType: slot < recipe.adItem ? 1 : 0) is { } row)
                items.Add(row.ID);

        progress.npcRandomIndex++;
        return items;
    }

    static List<int> CategoriesOf(CharacterRandomJsonObject recipe)
    {
        var categories = recipe.randomMustWear.SplitByOperation();
        categories.AddRange(recipe.randomCanWear.SplitByOperation().ShuffleList().Take(recipe.randomItem));
        categories = categories.ShuffleList();
        categories.Remove((int)BigEquipType.Background);
        return categories;
    }

    static DressUpJsonObject? Draw(BigEquipType category, int unlockType) =>
        DressData.Instance.DressItemDataDic.GetValueOrDefault(category)?.ShuffleList()
            .Find(row => row.unlockType == unlockType && row.dressModel != DressModel.Delete);
}
