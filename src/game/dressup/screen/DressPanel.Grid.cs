// What the item grid holds.
public sealed partial class DressPanel
{
    public void InitDressItem()
    {
        // The lists must exist before the rows are sorted into them, and the grid must exist
        // before UpdateDressGroup, which puts cells into its content.
        InitDressPath();
        foreach (var row in Dress.DressUpTableDic.Values)
            Dress.DressItemDataDic[row.BigEquipTypeID].Add(row);

        Dress.DressScroll = new DressItemScroll(dressItemScroll.Instantiate(ItemPanel));
        UpdateDressGroup(Dress.currentOpenGroup);
    }

    public void InitDressPath()
    {
        // Add throws on a category that is already there, so the dictionary has to be empty when
        // the screen is built again. ClearEarlierShow cleans the data first.
        foreach (var category in Dress.FilePathTableDic.Keys)
            Dress.DressItemDataDic.Add((BigEquipType)category, []);
    }

    /// <summary>
    /// Runs once when the grid is built, and then on each UpdateDressGroup event that a tab sends.
    /// </summary>
    public void UpdateDressGroup(BigEquipType bigID)
    {
        if (bigID is BigEquipType.Body or BigEquipType.Background)
            UpdateColorGroup(bigID);
        else
            FinishGrid(FillGrid(Dress.DressItemDataDic[bigID]));
    }

    /// <summary>The category's pictures, then a swatch for each colour in place of its plain first item.</summary>
    public void UpdateColorGroup(BigEquipType bigID)
    {
        var (kind, plain) = bigID == BigEquipType.Background
            ? (DressModel.BgColor, DressData.BgColorDressID)
            : (DressModel.BodyColor, DressData.BodyColorDressID);

        // With 8 rows and 5 colours, the pictures take cells 0 to 6, the swatches take cells 7 to
        // 11, and the count ends at 12. The plain item must be the first row, and the colour rows
        // must be numbered from 1 without gaps.
        var count = FillGrid(Dress.DressItemDataDic[bigID].Skip(1));
        for (var row = 1; row <= Dress.ColorTableDic.Count; row++)
            FillCell(count++, plain).InitColorData(Dress.ColorTableDic[row], kind);
        FinishGrid(count);
    }

    /// <summary>Hands back the cells beyond the first <paramref name="num"/>.</summary>
    public void RemoveOverItem(int num)
    {
        var cells = Dress.TargetDressList;
        while (cells.Count > num)
        {
            // The index stays at num because RemoveAt moves the next cell down into it.
            DressItemPool.Instance.Remove(cells[num]);
            cells.RemoveAt(num);
        }
    }

    /// <returns>How many cells the rows took.</returns>
    static int FillGrid(IEnumerable<DressUpJsonObject> rows)
    {
        var count = 0;
        foreach (var row in rows)
            FillCell(count++, row.ID);
        return count;
    }

    static DressItem FillCell(int position, int id)
    {
        var cells = Dress.TargetDressList;
        if (position == cells.Count)
        {
            cells.Add(DressItemPool.Instance.Get(Dress.DressScroll!.scroll.Content.Get<ToggleGroup>(), id, position));
        }
        else
        {
            // InitItem does not reset the tint or the colour row, so a former swatch would pass
            // its colour on to the next picture. Positions must be filled in ascending order, as
            // only the one just past the end adds a cell.
            cells[position].Clean();
            cells[position].InitItem(cells[position].transform, id, position);
        }

        return cells[position];
    }

    void FinishGrid(int count)
    {
        RemoveOverItem(count);
        Dress.UpdateDressItemSelect();
        Dress.DressScroll!.ScrollToTop();
    }
}
