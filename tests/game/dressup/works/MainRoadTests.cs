/*
 * Follows works across several launches of the game. Each FreshCopy.Run stands for one launch, and
 * the runs of a test share nothing but the data folder passed to them, so whatever a later run
 * finds must have come from the disk. The runs build on each other and cannot be reordered. One
 * test ends its launches normally by disposing the Playtest; the other abandons them with Kill to
 * see what survives without a closing save.
 */
namespace Wardrobia.Tests;

/// <summary>Roads that lead over more than one launch.</summary>
public sealed class MainRoadTests : IDisposable
{
    const int Curls = 200603, Waves = 200602, Hoodie = 201002;

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so every test has its own folder,
    /// which Dispose removes after the last launch.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("wardrobia-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_look_is_dressed_saved_and_after_a_restart_renamed_edited_shared_and_deleted()
    {
        // The lambda is static and cannot capture the field, so the folder is handed over as an
        // argument.
        FreshCopy.Run(static folder =>
        {
            using var game = new Playtest(new() { DataFolder = folder });
            var dress = DressData.Instance;
            game.ToDressUp();
            // Wears the last item of every category, so that the later reset has a whole outfit to
            // take back.
            foreach (var category in Outfit.Categories)
                game.Wear(dress.GetListByDressBigEquipType((int)category)[^1]);
            var skin = dress.BodyColor;
            // One change and one undo must bring back exactly the skin noted before.
            game.OpenTab(BigEquipType.Body).TapCell(dress.TargetDressList[^2]).Tap("undoBtn");
            Assert.Equal(skin, dress.BodyColor);
            game.Tap("randomBtn").Wait(0.2).Tap("resetBtn").Wait(0.2);
            Assert.Equal(Outfit.Of(dress.InitialDress), dress.DressBodyDataDic);

            game.Wear(Curls, Hoodie).Tap("DownFunction/shareBtn").Wait(1).SaveAs("Sunday");
            Assert.Equal(["Sunday"], game.CardNames);
            Assert.Single(game.Shell.Shared);
        }, folder);

        FreshCopy.Run(static folder =>
        {
            using var game = new Playtest(new() { DataFolder = folder });
            // The name holds a path, a tag and Chinese characters. It must be stored as typed and
            // not affect where the file goes.
            game.ToGallery().See("roleName", "Sunday").Retype("roleName", "../<b>星期一");
            Assert.Equal("../<b>星期一", game.StoredWork(1).GetProperty("roleName").GetString());

            game.EditCard(1).Gone("WorksPanel(Clone)").Gone("EditWindows(Clone)").Gone("Main(Clone)");
            Assert.Equal(Curls, DressData.Instance.DressBodyDataDic[BigEquipType.HairStyle]);
            // The dialog is closed once without saving, then SaveAs opens it again. The hair
            // changes while the hoodie from the first launch must survive the edit.
            game.Wear(Waves).ToSaveDialog().See("nameText", "../<b>星期一").Tap("bg/closeBtn").Wait(0.4).SaveAs("Monday");
            var outfit = game.StoredWork(1).GetProperty("BodyDataDic");
            Assert.Equal(Waves, outfit.GetProperty("HairStyle").GetInt32());
            Assert.Equal(Hoodie, outfit.GetProperty("Clothing").GetInt32());
            Assert.Equal(["AvatarData_1.es3"], game.WorkFiles);

            game.Tap("mb").Wait(0.4).See("EditWindows(Clone)/bg/Text", "Monday").Tap("bg/ShareBtn").Tap("bg/ShareBtn").Wait(1);
            // Single also proves that the double tap on share sent one picture.
            using var picture = Texture.Decode(File.ReadAllBytes(Assert.Single(game.Shell.Shared).FilePath!))!;
            Assert.Equal(new Vector2(648), picture.Size);
            // The four corners and two points 40 pixels in from the left, one near each end (647 -
            // 40 = 607), must show the plain background.
            Assert.All([(0, 0), (647, 0), (0, 647), (647, 647), (40, 40), (40, 607)], corner =>
                Assert.Equal(DressData.Instance.InitialBgColor, picture.PixelAt(corner.Item1, corner.Item2)));
            Assert.Contains("\"watermark\":false", Assert.Single(game.Reported("qrx_share")));

            game.Tap("EditWindows(Clone)/bg/closeBtn").Wait(0.4).DeleteCard(1).See("bg/empty");
            Assert.Empty(game.WorkFiles);

            game.Tap("addPanel").Wait(1).SaveAs("");
            // Work 1 is deleted, yet the default name goes on to 2, as ids are not given out
            // again.
            Assert.Equal(["Caesar2"], game.CardNames);

            game.Tap("addPanel").Wait(1).Tap("homeBtn").Wait(0.6);
            game.See("HintPanel(Clone)/bg/Text", "Leave without saving this look?").Tap("bg/noBtn").Wait(0.4);
            game.Tap("homeBtn").Wait(0.6).Tap("bg/yesBtn").Poke("bg/yesBtn").ToHome().Gone("DressPanel(Clone)");
            Assert.Equal(["AvatarData_2.es3"], game.WorkFiles);
            Assert.Equal(2, game.Reported("game_fail").Length);
            Assert.Empty(game.Errors);
        }, folder);
    }

    [Fact]
    public void A_killed_game_loses_no_work_and_gives_no_id_twice()
    {
        // These playtests are never disposed: the game gets no chance to save on its way out.
        FreshCopy.Run(static folder => Kill(new Playtest(new() { DataFolder = folder }).ToDressUp().SaveAs("First")), folder);
        FreshCopy.Run(static folder =>
        {
            var game = new Playtest(new() { DataFolder = folder }).ToDressUp().SaveAs("Second");
            Assert.Equal(["Second", "First"], game.CardNames);
            // Card 1 is "Second", the work with the highest id, so its number no longer shows in
            // any file name.
            Kill(game.DeleteCard(1));
        }, folder);

        FreshCopy.Run(static folder =>
        {
            using var game = new Playtest(new() { DataFolder = folder });
            // Only ids 1 and 3 exist, so the counter itself outlived the kill; going by the files
            // alone would have given 2 again.
            Assert.Equal(["AvatarData_1.es3", "AvatarData_3.es3"], game.ToDressUp().SaveAs("Third").WorkFiles);
        }, folder);
    }

    /// <summary>Only waits for the journals, whose threads would not outlive a real process.</summary>
    static void Kill(Playtest game) => game.Options.Services.Flush();
}
