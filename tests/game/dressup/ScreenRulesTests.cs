/*
 * Drives the game through Playtest as a player would and checks layout and look on the screens
 * that come up. The first test walks home, gallery, edit window, dress-up, hint and save dialog in
 * that order, so each tap relies on the screen the step before left open. At each stop
 * AssertBannerStripFree scans the shown nodes. The other tests start from a new Playtest and look
 * at name input and at the skin of an untinted figure.
 */
using Wardrobia.Views;

namespace Wardrobia.Tests;

/// <summary>What every screen of the main road keeps to, whatever its look.</summary>
public class ScreenRulesTests
{
    const float BannerStrip = 150;

    [FreshFact]
    public void Screens_leave_the_banner_its_strip_block_what_lies_beneath_and_frame_the_figure_where_pictures_are_taken()
    {
        using var game = new Playtest();
        game.PutWork(1, "Mine");

        AssertBannerStripFree(game.ToHome());
        // Measured before the gallery opens, since the hit test afterwards asks what now lies over
        // the spot where this button was.
        var beneath = game.Node("down/AvatarBtn").ScreenRect.Center;
        AssertBannerStripFree(game.Tap("middle/fileBtn").Wait(1));
        Assert.StartsWith(game.Node("WorksPanel(Clone)").Path, HitTest.At(beneath)?.Path);

        AssertBannerStripFree(game.Tap("mb").Wait(1));
        var portrait = game.Node("EditWindows(Clone)/bg/BodyMask").ScreenRect;
        Assert.Equal(new Vector2(Stage.Width / 2f, Stage.Height / 2f - 115), portrait.Center);

        AssertBannerStripFree(game.Tap("bg/EditBtn").Wait(1.2));
        Assert.Equal(new Rect(0, 170, 1080, 1080), game.Node("MiddleFunction/BodyPanel").ScreenRect);

        beneath = game.Node("undoBtn").ScreenRect.Center;
        AssertBannerStripFree(game.Tap("homeBtn").Wait(1));
        Assert.Equal(game.Node("HintPanel(Clone)"), HitTest.At(beneath));
        AssertBannerStripFree(game.Tap("bg/noBtn").Wait(0.5).Tap("saveBtn").Wait(1));
    }

    [FreshFact]
    public void A_name_keeps_twenty_characters_of_any_script_and_shows_them_as_typed()
    {
        using var game = new Playtest().ToDressUp().ToSaveDialog();
        // Seven characters four times make 28, so the cut at 20 falls inside the third repeat,
        // after 名, and the ribbon and x are lost.
        var typed = string.Concat(Enumerable.Repeat("<b>Ωя名/", 4)) + "🎀x";

        game.Retype("nameBan/nameText", typed);

        var field = game.Node("nameBan/nameText").Get<TextInput>();
        Assert.Equal(typed[..20], field.Value);
        Assert.Equal(field.Value, field.Label.Value);
        Assert.False(field.Label.ReadsColorTags);
    }

    [FreshFact]
    public void A_figure_that_nobody_tints_wears_a_skin_from_the_swatches()
    {
        using var game = new Playtest().ToHome();
        var figure = Resources.Require<Template>(AssetPath.BodyItem).Instantiate(game.EmptyScreen());

        var skin = (Color32)figure.Find<Image>(BodyItem.BodyLayer).Color;

        // The figure is made straight from the template and gets no colour here, so its skin is
        // the template's own and has to match a row of the table.
        Assert.Contains(skin, DressData.Instance.ColorTableDic.Values.Select(row => ColorText.Parse(row.skinColor)));
        Assert.Equal(skin, (Color32)figure.Find<Image>(BodyItem.HandsLayer).Color);
    }

    /// <summary>Nothing that can be read or pressed lies in the strip at the top, where the banner goes.</summary>
    static void AssertBannerStripFree(Playtest game)
    {
        // Y grows upwards on the stage, so the strip begins 150 below the top edge.
        var strip = new Rect(0, Stage.Height - BannerStrip, Stage.Width, BannerStrip);
        var trespassers = ShownNodes.All()
            .Where(node => node.Path.Contains("(Clone)") && !node.Path.Contains("Banner"))
            .Where(node => node.TryGet<Button>() is not null || node.TryGet<Text>() is { Value.Length: > 0 })
            .Where(node => node.ScreenRect.Overlaps(strip))
            .Select(node => node.Path);
        Assert.Empty(trespassers);
    }
}
