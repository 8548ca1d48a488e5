/*
 * Checks how a look becomes a work file: the stored form, the choice of id, editing, failures, and
 * a save interrupted by loss of focus. Most tests go from dress-up through the save dialog to the
 * gallery, then compare the file with DressData and the reported events. The id comes from the
 * counter in WorksData together with the files already there, so tests that set the counter do it
 * after the game has started and before saving. The last test feeds the serializer directly,
 * without a game.
 */
using System.Text.Json;

namespace Wardrobia.Tests;

public class SavingTests
{
    [FreshFact]
    public void A_double_tap_on_save_stores_one_work_in_the_agreed_form()
    {
        using var game = new Playtest();
        // The further presses on save and close come while the first save is still running, and
        // must not store a second work or break off the first.
        game.ToDressUp().ToSaveDialog().Tap("bg/saveBtn").Poke("bg/saveBtn").Poke("bg/closeBtn").Wait(0.3);
        game.Poke("bg/saveBtn").Wait(2);

        game.See("Main(Clone)").See("WorksPanel(Clone)").Gone("SaveWindows(Clone)").Gone("DressPanel(Clone)");
        // Comes up here because this test does not switch off IsRewardSave, as SaveAs does.
        Assert.Contains(nameof(PraiseRewardPanel), PanelController.Instance.panels.Keys);
        Assert.Equal(["AvatarData_1.es3"], game.WorkFiles);
        var (stored, dress) = (game.StoredWork(1).EnumerateObject().ToList(), DressData.Instance);
        // The order counts too: the outfit is taken by its position, 4, further down.
        Assert.Equal(["roleID", "roleName", "BodyColor", "BgColor", "BodyDataDic", "isWaterMark", "SaveNameID"],
            stored.Select(it => it.Name));
        // JsonElement writes a JSON false as "False", hence the capital.
        Assert.Equal(["1", "Caesar1", dress.BodyColor.ToHex(), dress.BgColor.ToHex(), "False", "0"],
            stored.Where(it => it.Name != "BodyDataDic").Select(it => it.Value.ToString()));
        Assert.Equal(dress.DressBodyDataDic, stored[4].Value.Deserialize<Dictionary<BigEquipType, int>>());
        Assert.Equal(dress.InitialDress.Count, game.Reported("item_use").Length);
        Assert.Single(game.Reported("game_complete"));
    }

    /// <summary>
    /// Normally the new id is one above the higher of the counter and the highest id taken: 0 with
    /// 1 and 7 gives 8, 20 with 7 gives 21. A negative counter starts at 1. When that sum would
    /// pass int.MaxValue, a free id is found instead: counter 3 with 4 taken gives 5, and a counter
    /// at the top goes round to the lowest gap, 3 when 1, 2 and 4 are taken.
    /// </summary>
    [FreshTheory]
    [InlineData(0, new[] { 1, 7 }, 8)]
    [InlineData(20, new[] { 7 }, 21)]
    [InlineData(-5, new int[0], 1)]
    [InlineData(0, new[] { int.MaxValue - 1 }, int.MaxValue)]
    [InlineData(3, new[] { 4, int.MaxValue }, 5)]
    [InlineData(int.MaxValue, new[] { 1, 2, 4 }, 3)]
    [InlineData(int.MaxValue - 1, new[] { 1, int.MaxValue }, 2)]
    public void A_new_work_never_takes_the_place_of_another(int counter, int[] taken, int expected)
    {
        using var game = new Playtest();
        Array.ForEach(taken, id => game.PutWork(id, "Old"));
        game.ToDressUp();
        WorksData.Instance.DressSaveRoleID = counter;

        game.SaveAs("New");

        Assert.Equal("New", game.StoredWork(expected).GetProperty("roleName").GetString());
        // None of the old works may have been overwritten.
        Assert.Equal(taken.Length, game.CardNames.Count(name => name == "Old"));
    }

    [FreshFact]
    public void An_edited_work_keeps_its_id_and_an_emptied_name_follows_the_counter()
    {
        using var game = new Playtest();
        game.PutWork(2, "Old").ToGallery();
        // Set apart from the work's id of 2, to tell which number the default name uses.
        WorksData.Instance.DressSaveRoleID = 9;

        game.EditCard(1).SaveAs("");

        Assert.Equal(["AvatarData_2.es3"], game.WorkFiles);
        Assert.Equal(["Caesar9"], game.CardNames);
        // Editing uses up no id, so the counter stays where it was.
        Assert.Equal(9, WorksData.Instance.DressSaveRoleID);
    }

    [FreshFact]
    public void A_failed_save_says_so_and_leaves_the_look_to_be_saved_again()
    {
        var disk = new LockableWorksDisk { IsLocked = true };
        using var game = new Playtest(new() { Disk = disk });

        game.ToDressUp().Wear(201002).SaveAs("Mine").Gone("SaveWindows(Clone)").Gone("Main(Clone)");
        Assert.Equal(["Your look could not be saved."], game.Toasts());
        // Use and completion are reported only for a look that was really stored.
        Assert.Empty(game.Reported("item_use").Concat(game.Reported("game_complete")));

        disk.IsLocked = false;
        // Saved again without dressing again, so the hoodie shows that the look was kept. Id 1 is
        // still free, as the failure left no file.
        Assert.Equal(201002, game.SaveAs("Mine").StoredWork(1).GetProperty("BodyDataDic").GetProperty("Clothing").GetInt32());
    }

    [FreshFact]
    public void A_save_written_as_the_focus_went_is_written_once_and_the_popup_goes_on_when_it_returns()
    {
        using var game = new Playtest();
        game.ToDressUp().ToSaveDialog().Retype("nameBan/nameText", "Away").Tap("bg/saveBtn").Blur();
        // Checked while the game is still out of focus: the work must be on the disk before the
        // player comes back.
        Assert.Equal(["AvatarData_1.es3"], game.WorkFiles);

        game.Focus().Wait(2);

        game.See("WorksPanel(Clone)").Gone("SaveWindows(Clone)").Gone("DressPanel(Clone)");
        Assert.Equal(["Away"], game.CardNames);
        // A second write on return would show as a counter of 2 or another completion report.
        Assert.Equal(1, WorksData.Instance.DressSaveRoleID);
        Assert.Single(game.Reported("game_complete"));
    }

    [FreshFact]
    public void The_save_dialog_and_the_gallery_hold_their_titles_and_leave_them_as_the_view_has_them()
    {
        using var game = new Playtest();
        game.ToDressUp().ToSaveDialog();
        var dialog = (SaveWindows)PanelController.Instance.panels[nameof(SaveWindows)];
        Assert.Same(game.Node("SaveWindows(Clone)/bg/titleText").Get<Text>(), dialog.titleText);

        // Keeps the rating popup away, so that the save leads straight to the gallery.
        LocalDataManager.Instance.SaveGlobleData(ConstClass.IsRewardSave, false);
        game.Tap("bg/saveBtn").Wait(1.2);
        var gallery = (WorksPanel)PanelController.Instance.panels[nameof(WorksPanel)];
        Assert.Same(game.Node("WorksPanel(Clone)/bg/titleText").Get<Text>(), gallery.titleText);
        // The dialog has closed by now, but its object still holds the label, so both titles can
        // be read together.
        Assert.Equal(("Looking good!", "Gallery"), (dialog.titleText.Value, gallery.titleText.Value));
    }

    [FreshFact]
    public void Reading_skips_strange_properties_and_leaves_missing_ones_at_their_defaults()
    {
        // The unknown "hat" holds a roleID of its own. It must be skipped whole, or 9 would get
        // into the work instead of 4. The null name in the second work must leave the default in
        // place.
        var reader = new Utf8JsonReader(
            """[{"hat":{"roleID":9},"BgColor":"102030FF","roleID":4},{"roleName":null,"isWaterMark":false}]"""u8);

        var works = new AvatarDressDataSerializer().ReadArray(ref reader, JsonSerializerOptions.Default);

        // Strict comparison covers every member, so a default changed by accident also fails.
        Assert.Equivalent(new AvatarDressData { roleID = 4, BgColor = "102030FF" }, works[0], strict: true);
        Assert.Equivalent(new AvatarDressData { isWaterMark = false }, works[1], strict: true);
    }
}
