/*
 * Plays the dress-up screen by taps, drags and the wheel, and compares what it shows with the
 * state that DressData keeps. Tabs fill the grid with cells, a tapped cell changes the outfit map,
 * and the figure's layers follow that map. Cells are parked in a pool and used again, and the
 * panel can be shown again while it is open, so several tests look for leftovers of an earlier
 * tab, visit or show.
 */
using static BigEquipType;

namespace Wardrobia.Tests;

public class DressUpScreenTests
{
    const int Freckles = 200102, Hair = 200602, Spectacles = 200401;

    static DressData Dress => DressData.Instance;
    static List<DressItem> Cells => Dress.TargetDressList;

    /// <summary>
    /// The query runs again at each use, so it gives the cells ticked at that moment, not those
    /// ticked before the last tap.
    /// </summary>
    static IEnumerable<DressItem> Ticked => Cells.Where(cell => cell.checkmark.Node.IsShown);

    [FreshFact]
    public void Every_category_can_be_reached_and_worn_with_a_mouse_alone()
    {
        using var game = new Playtest().ToDressUp().Gone("earlierBtn");

        foreach (var category in Outfit.Categories)
        {
            var rows = Dress.GetListByDressBigEquipType((int)category);
            game.Wear(rows[^1]);

            // Only the body and the background have swatches after their rows, one fewer than the
            // colour table has entries.
            var swatches = category is Body or BigEquipType.Background ? Dress.ColorTableDic.Count - 1 : 0;
            Assert.Equal(rows.Count + swatches, Cells.Count);
            Assert.Equal(Cells.Select(cell => cell.transform), Dress.DressScroll!.scroll.Content.Children);
            Assert.Equal(rows[^1], Dress.DressBodyDataDic[category]);
            Assert.Equal(rows[^1], Assert.Single(Ticked).dressid);
            Assert.Equal(category, Assert.Single(Dress.DressTypeDic.Values, tab => tab.check.Active).bigEquipType);
            Assert.StartsWith($"{rows[^1]}", game.Node(Dress.GetFilePathType((int)category).path).Get<Image>().Sprite!.Name);
        }

        Assert.Empty(game.Gone("laterBtn").Errors);
    }

    [FreshFact]
    public void The_tabs_scroll_by_drag_and_by_wheel_and_a_drag_chooses_nothing()
    {
        using var game = new Playtest().ToDressUp();
        var (tabs, grid) = (game.Node("TypeScroll").ScreenRect.Center, game.Node("ItemPanel").ScreenRect.Center);

        // The arrow buttons tell where the row stands: laterBtn goes at its end and earlierBtn at
        // its start, so the drag and the wheel must each reach an edge.
        game.Drag(tabs, tabs - new Vector2(500, 0)).Wait(1).Gone("laterBtn");
        game.Wheel("TypeScroll", 5).Wait(1).Gone("earlierBtn");
        game.Drag(grid, grid + new Vector2(0, 150)).Wait(1);

        // The upward drag of 150 has to scroll the grid by more than 100, and its release over a
        // cell must not count as a tap: category and outfit stay as they were.
        Assert.True(Dress.DressScroll!.scroll.Offset > 100);
        Assert.Equal(Body, Dress.currentOpenGroup);
        Assert.Equal(Outfit.Of(Dress.InitialDress), Dress.DressBodyDataDic);
        game.OpenTab(HairStyle);
        Assert.Equal(0, Dress.DressScroll.scroll.Offset);
    }

    [FreshFact]
    public void A_swatch_tints_the_plain_body_and_the_ticked_cell_does_nothing()
    {
        using var game = new Playtest().ToDressUp();
        game.TapCell(Assert.Single(Ticked));
        Assert.Empty(Dress.OldDressIDDic[Body]);

        // The last cell is the last colour's swatch. Tapping it takes the freckled body off again,
        // because a swatch colours the plain body, BodyColorDressID.
        game.Wear(Freckles).TapCell(Cells[^1]);

        var colour = ColorText.Parse(Dress.ColorTableDic.Values.Last().skinColor);
        Assert.Equal((DressData.BodyColorDressID, colour), (Dress.DressBodyDataDic[Body], Dress.BodyColor));
        Assert.Equal(colour, game.Node("1_body").Get<Image>().Color);
        Assert.Same(Cells[^1], Assert.Single(Ticked));

        // Cells that showed swatches can serve this tab too, so a tint left on one would colour a
        // hair icon.
        game.OpenTab(HairStyle);
        Assert.All(Cells, cell => Assert.Equal(Color.White, cell.spr.Color));
    }

    [FreshFact]
    public void Taking_off_empties_the_slot_and_hides_both_layers_of_the_hands()
    {
        using var game = new Playtest().ToDressUp().Wear(201102).See("11_hands/Image");

        game.TapCell(Cells[0]).Gone("11_hands");

        Assert.Equal(Outfit.Nothing, Dress.DressBodyDataDic[Hands]);
        Assert.Equal(DressModel.Delete, Assert.Single(Ticked).type);
    }

    [FreshFact]
    public void Badges_go_when_their_tab_and_their_cell_are_tapped()
    {
        using var game = new Playtest().ToHome();
        Dress.SaveDressNewID(Hair);

        // The two badges go separately: opening the tab clears the tab's badge, while the cell
        // keeps its own until it is tapped.
        game.ToDressUp().See("TypeItem(Clone)/new").OpenTab(HairStyle).Gone("TypeItem(Clone)/new");
        Assert.Equal(Hair, Assert.Single(Cells, cell => cell.newsp.Node.IsShown).dressid);

        game.Wear(Hair).Gone("Background/new");
        Assert.Empty(Dress.DressNewList);
        Assert.Empty(Dress.DressTypeNewList);
    }

    [FreshFact]
    public void Parked_cells_serve_the_next_visit()
    {
        using var game = new Playtest().ToDressUp().OpenTab(HairStyle);
        var last = Cells[^1];
        game.OpenTab(Glasses);
        var parked = DressItemPool.Instance.pool.m_queue.Count;
        // This cell was parked when the tab changed. If a second Remove queued it again, the pool
        // could hand out one cell for two places in the grid.
        DressItemPool.Instance.Remove(last);
        Assert.Equal(parked, DressItemPool.Instance.pool.m_queue.Count);

        game.Tap("homeBtn").Wait(0.6).Tap("yesBtn").ToDressUp().OpenTab(HairStyle).TapCell(last);

        Assert.Equal(last.dressid, Dress.DressBodyDataDic[HairStyle]);
        // One tap leaves one entry in the history; a tap handler left over from the first visit
        // would add another.
        Assert.Single(Dress.OldDressIDDic[HairStyle]);
    }

    [FreshFact]
    public void A_work_opens_as_it_was_saved_and_survives_being_opened_twice()
    {
        using var game = new Playtest().ToHome();
        int[] worn = [Freckles, Hair, 201001, 201201];
        var work = new AvatarDressData { roleID = 7, BodyColor = "5F3926FF", BodyDataDic = Outfit.Of(worn) };
        Dress.isEdit = true;

        game.Open("DressPanel", work).WaitFor("DownFunction").Open("DressPanel", work).Wear(Spectacles);

        // The screen dresses the work's own map, so the spectacles worn after the second opening
        // appear in the work itself.
        Assert.Equal(Outfit.Of([.. worn, Spectacles]), work.BodyDataDic);
        Assert.Equal(ColorText.Parse("5F3926"), game.Node("BodyPanel/BodyItem(Clone)/1_body").Get<Image>().Color);
        Assert.Equal((true, 7), (Dress.isEdit, Dress.MyAvararDressData.roleID));

        // Opened without a work, the panel forgets the edit: isEdit falls back to false and the
        // role to 0.
        game.Open("DressPanel");
        Assert.Equal((false, 0), (Dress.isEdit, Dress.MyAvararDressData.roleID));
    }

    [FreshFact]
    public void A_second_show_starts_afresh_in_the_mode_of_that_show()
    {
        using var game = new Playtest().ToDressUp().Wear(Spectacles);
        Assert.True(OrbMgr.GetInstance().calcDress);

        GameLanuch._instance.gameModleType = GameModleType.PK;
        // The figure has twelve categories, so a 13th tab or a second figure could only be left
        // from the show before.
        game.Open("DressPanel").See("viewBtn").Gone("saveBtn").Gone("TypeItem(Clone)#13").Gone("BodyItem(Clone)#2");
        Assert.Equal(Outfit.Of(Dress.InitialDress), Dress.DressBodyDataDic);
        Assert.True(OrbMgr.GetInstance().calcPK);
        Assert.Equal("PK", game.Sounds[^1]);

        GameLanuch._instance.gameModleType = GameModleType.Game;
        game.Open("DressPanel").See("saveBtn").Gone("viewBtn");
        Assert.Equal("DressMusic", game.Sounds[^1]);
        Assert.Null(game.Wear(Hair).Node("randomBtn").Get<Image>().Material);
    }

    [FreshFact]
    public void A_still_screen_asks_for_no_drawing()
    {
        using var game = new Playtest().ToDressUp().Wear(Hair).Wait(2);
        // Drawing clears the redraw flag, and its size does not matter here. Anything still moving
        // in the second that follows would set the flag again.
        game.Draw(108).Dispose();

        game.Wait(1);

        Assert.False(Stage.NeedsRedraw);
    }
}
