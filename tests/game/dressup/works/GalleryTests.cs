/*
 * Puts work files on the disk, opens the gallery and checks what its cards show and what renaming,
 * editing, deleting and sharing do to the files. The steps come from WorkSteps, where cards are
 * counted from 1 in display order, highest id first, so card 1 is seldom work 1. Files must be in
 * place before ToGallery. Most tests then compare the screen with the disk through CardNames,
 * WorkFiles and StoredWork, so that neither can drift from the other unnoticed.
 */
namespace Wardrobia.Tests;

public class GalleryTests
{
    [FreshFact]
    public void The_highest_id_comes_first_and_every_card_in_sight_has_its_figure()
    {
        using var game = new Playtest();
        int[] ids = [.. Enumerable.Range(1, 41).Reverse()];
        Array.ForEach(ids, id => game.PutWork(id, $"No. {id}"));

        Assert.Equal(ids.Select(id => $"No. {id}"), game.ToGallery().CardNames);
        game.Drag(new(540, 400), new(540, 1400));
        Assert.True(game.Node("ItemScroll").Get<ScrollView>().Offset > 900);
        game.Wheel("ItemScroll", -100);
        // Checked frame by frame while the list moves, so a card that comes into sight without its
        // figure for even one frame fails.
        for (var frame = 0; frame < 60; frame++)
            AssertFiguresInSight(game.Frame());

        // Card 41 is work 1, the last of the list. Once it is gone, card 40 is work 2, which is
        // why the empty name is looked up there.
        AssertFiguresInSight(game.DeleteCard(41));
        game.RenameCard(40, "").Wait(0.1);
        Assert.Equal(["No. 3", ""], game.CardNames[^2..]);
        Assert.Equal("", game.StoredWork(2).GetProperty("roleName").GetString());
    }

    [FreshFact]
    public void A_name_too_long_for_its_place_ends_with_an_ellipsis_at_the_place_s_one_size_and_stays_whole()
    {
        using var game = new Playtest();
        var longest = new string('W', 20);
        // The long name has the higher id and so sits on card 1, with Ann on card 2.
        game.PutWork(1, "Ann").PutWork(2, longest).ToGallery();

        Text[] cards = [.. new[] { "roleName#1", "roleName#2" }.Select(card => game.Node(card).Get<TextInput>().Label)];
        Assert.Equal([true, false], cards.Select(card => card.Shown.EndsWith('…')));
        Assert.Equal(cards[0].InkSize.Y, cards[1].InkSize.Y);
        // Without its ellipsis, the shown text must be an untouched beginning of the name.
        Assert.StartsWith(cards[0].Shown[..^1], longest, StringComparison.Ordinal);

        game.Tap("roleName#1");
        Assert.Equal(longest, cards[0].Shown);
        // The name already has its full twenty characters, so the X is refused and the stored name
        // stays the same.
        game.Press(Key.End).Type("X").Press(Key.Enter);
        Assert.EndsWith("…", cards[0].Shown);
        Assert.Equal(longest, game.StoredWork(2).GetProperty("roleName").GetString());

        var titles = new[] { "mb#1", "mb#2" }.Select(card =>
        {
            var title = game.Tap(card).Wait(0.4).Node("EditWindows(Clone)/bg/Text").Get<Text>();
            var shown = (title.Shown, title.InkSize.Y);
            game.Tap("EditWindows(Clone)/bg/closeBtn").Wait(0.4);
            return shown;
        }).ToArray();
        Assert.EndsWith("…", titles[0].Shown);
        Assert.Equal(("Ann", titles[0].Y), titles[1]);
    }

    /// <summary>
    /// The cases are JSON that breaks off, a missing outfit, an id that is text, an id beyond int
    /// with an array as content, a name without the extension, and an empty hidden file.
    /// </summary>
    [FreshTheory]
    [InlineData("AvatarData_1.es3", "{\"AvatarDressData\":{\"roleID\":2,")]
    [InlineData("AvatarData_1.es3", "{\"AvatarDressData\":{\"roleID\":2}}")]
    [InlineData("AvatarData_1.es3", "{\"AvatarDressData\":{\"roleID\":\"two\",\"BodyDataDic\":{}}}")]
    [InlineData("AvatarData_99999999999.es3", "[]")]
    [InlineData("AvatarData_2", "a note")]
    [InlineData(".hidden", "")]
    public void A_file_that_is_no_work_says_so_and_can_only_be_deleted(string file, string content)
    {
        using var game = new Playtest();
        // A folder with the name of a work file. It is not listed as a work, but its id counts as
        // taken.
        Directory.CreateDirectory(Path.Combine(game.WorksFolder, "AvatarData_3.es3", "inside"));
        game.PutWork(2, "Good").PutFile(file, content).ToGallery();

        game.See("UnreadableWork(Clone)/file/Text", file).Gone("mb#2").Gone("roleName#2");
        var name = game.Node("UnreadableWork(Clone)/file/Text").Get<Text>();
        Assert.True(name.InkSize.X <= name.Node.Size.X, name.Shown);
        // The unreadable card comes after the good one, so it is the second delete button.
        game.DeleteCard(2).Gone("UnreadableWork(Clone)");
        Assert.Equal(["AvatarData_2.es3"], game.WorkFiles);
        // Work 2 is the highest left and the folder blocks 3, so the new work gets 4.
        Assert.Equal(["AvatarData_2.es3", "AvatarData_4.es3"], game.Tap("addPanel").Wait(1).SaveAs("New").WorkFiles);
    }

    /// <summary>
    /// All three copies hold id 2 inside. A file properly named for id 1 is edited in place and two
    /// cards remain; for the other names the edit becomes a new work, and the copy stays last as
    /// "Renamed".
    /// </summary>
    [FreshTheory]
    [InlineData("AvatarData_1.es3", new[] { "Original", "Edited" })]
    [InlineData("AvatarData_02.es3", new[] { "Edited", "Original", "Renamed" })]
    [InlineData("AvatarData_2 (copy).es3", new[] { "Edited", "Original", "Renamed" })]
    public void Nothing_done_to_a_copy_reaches_the_work_whose_id_it_holds(string copy, string[] afterEditing)
    {
        using var game = new Playtest();
        game.PutWork(2, "Original").PutWork(2, "Copy", copy).ToGallery();

        game.RenameCard(2, "Renamed").EditCard(2).SaveAs("Edited");
        Assert.Equal(afterEditing, game.CardNames);

        // In each case the last card is the copy, so this must remove its file and not work 2.
        game.DeleteCard(afterEditing.Length);
        Assert.DoesNotContain(copy, game.WorkFiles);
        Assert.Equal("Original", game.StoredWork(2).GetProperty("roleName").GetString());
    }

    [FreshFact]
    public void A_work_with_unknown_items_draws_what_it_can_and_a_rename_keeps_them()
    {
        using var game = new Playtest();
        // 209999 stands for an item the game does not know.
        game.PutWork(1, "Odd", outfit: """{"HairStyle":200603,"Clothing":209999}""").ToGallery();

        game.See("BodyMask/BodyItem(Clone)/1_body").Retype("roleName", "Still odd");
        Assert.Equal(209999, game.StoredWork(1).GetProperty("BodyDataDic").GetProperty("Clothing").GetInt32());

        game.EditCard(1);
        var dress = DressData.Instance;
        Assert.Equal(200603, dress.DressBodyDataDic[BigEquipType.HairStyle]);
        // Dress-up cannot wear the unknown item, so that slot falls back to a piece of the
        // starting outfit.
        Assert.Contains(dress.DressBodyDataDic[BigEquipType.Clothing], dress.InitialDress);
        Assert.Empty(game.Errors);
    }

    [FreshFact]
    public void A_failed_rename_or_delete_says_so_and_the_card_stays_as_it_is_on_the_disk()
    {
        // The lock can be on from the start because PutWork writes with File directly and not
        // through this disk.
        using var game = new Playtest(new() { Disk = new LockableWorksDisk { IsLocked = true } });
        game.PutWork(1, "Kept").ToGallery();

        game.Retype("roleName", "Lost").Wait(0.3).See("roleName", "Kept");
        Assert.Equal(["The new name could not be saved."], game.Toasts());
        // After the wait the rename's message is no longer among the toasts, so the next check
        // sees the delete's alone.
        game.Wait(4).DeleteCard(1).Gone("HintPanel(Clone)").See("roleName", "Kept");
        Assert.Equal(["This look could not be deleted."], game.Toasts());
    }

    [FreshFact]
    public void Close_followed_by_edit_only_closes_and_the_next_look_is_a_new_work()
    {
        using var game = new Playtest();
        game.PutWork(1, "Old").ToGallery().Tap("mb").Wait(0.4);

        game.Tap("EditWindows(Clone)/bg/closeBtn").Poke("bg/EditBtn").Wait(1.5).Gone("DressPanel(Clone)");
        Assert.False(DressData.Instance.isEdit);
        // Had the edit gone through, this save would have overwritten work 1 instead of adding
        // work 2.
        Assert.Equal(["AvatarData_1.es3", "AvatarData_2.es3"], game.Tap("addPanel").Wait(1).SaveAs("New").WorkFiles);
    }

    [FreshFact]
    public void A_slow_frame_shares_the_new_picture_and_a_refusal_shares_none()
    {
        var device = new PlaytestDevice { ApiLevel = 29 };
        using var game = new Playtest(new() { Device = device });
        game.PutWork(1, "Mine").ToGallery().Tap("mb").Wait(0.4);

        game.Tap("bg/ShareBtn").Frame(2).Wait(2);
        Assert.True(File.Exists(Assert.Single(game.Shell.Shared).FilePath));

        device.GrantsPermissions = false;
        game.Tap("bg/ShareBtn").Wait(2);
        Assert.Single(device.PermissionRequests);
        // Still the picture from the first share; the refused one added nothing.
        Assert.Single(game.Shell.Shared);
    }

    static void AssertFiguresInSight(Playtest game)
    {
        var inSight = ShownNodes.All().Where(node => node.Name == "BodyMask" && Stage.Screen.Contains(node.Position)).ToList();
        // Needed because a check over all items of an empty list would pass.
        Assert.NotEmpty(inSight);
        Assert.All(inSight, portrait => Assert.Single(portrait.Children));
    }
}
