/*
 * Presses the toolbar's buttons (undo, dice, reset, view, share and home) and checks the outfit,
 * the tints, the shared pictures and the click journals that result. A press takes effect only
 * after a short feedback, so the tests wait for Feedback or longer before they look at what a
 * button such as the dice did. Undo works from a history kept for each category in OldDressIDDic,
 * and battles also count the categories that were changed, which is a separate record.
 */
using System.Text.RegularExpressions;
using SkiaSharp;
using static BigEquipType;

namespace Wardrobia.Tests;

public class DressUpToolbarTests
{
    /// <summary>
    /// Both go on the hands, but the bare hand is colourable and takes the skin's colour, while the
    /// glove is drawn in its own colours, under a white tint.
    /// </summary>
    const int BareHand = 201102, Glove = 201113;
    const double Feedback = 0.2;

    static DressData Dress => DressData.Instance;

    [FreshTheory]
    [InlineData(Body, 200101)]
    [InlineData(Body, 200102)]
    [InlineData(BigEquipType.Background, 201201)]
    [InlineData(BigEquipType.Background, 201202)]
    public void Undo_brings_back_an_item_in_the_colour_that_it_had(BigEquipType category, int id)
    {
        using var game = new Playtest().ToDressUp().OpenTab(category);
        var layer = Dress.GetFilePathType((int)category).path;
        // The third cell from the end is a swatch, so the colour to bring back is not the one that
        // the last swatch sets. A swatch wears its category's plain item, and Wear is needed only
        // where the case names another.
        game.TapCell(Dress.TargetDressList[^3]);
        if (Dress.DressBodyDataDic[category] != id)
            game.Wear(id);
        var before = (Dress.BodyColor, Dress.BgColor, TintOf(game, layer));

        game.TapCell(Dress.TargetDressList[^1]).Tap("undoBtn");

        Assert.Equal(id, Dress.DressBodyDataDic[category]);
        Assert.Equal(before, (Dress.BodyColor, Dress.BgColor, TintOf(game, layer)));
    }

    [FreshFact]
    public void Undo_works_on_the_open_category_alone_and_gives_bare_hands_their_skin()
    {
        using var game = new Playtest().ToDressUp().Wear(200602, BareHand, Glove);
        Assert.Equal(Color.White, TintOf(game, "11_hands"));

        game.Tap("undoBtn");
        Assert.Equal(Dress.BodyColor, TintOf(game, "11_hands"));

        // The first of these undoes the bare hand and leaves the hands empty. The second finds no
        // history for the hands and must not reach back to the hair, which was worn earlier.
        game.Tap("undoBtn").Tap("undoBtn").Gone("11_hands");
        Assert.Equal(200602, Dress.DressBodyDataDic[HairStyle]);
    }

    [FreshFact]
    public void The_dice_keep_the_body_pair_the_eyes_and_never_leave_hands_white()
    {
        using var game = new Playtest().ToDressUp().Wear(200102, Glove);
        // The outfit is the live map, which the dice change in place, so the loop reads each roll
        // through it; the skin is a copy from before the first roll.
        var (outfit, skin) = (Dress.DressBodyDataDic, Dress.BodyColor);
        var hands = new HashSet<int>();

        for (var roll = 0; roll < 30; roll++)
        {
            game.Tap("randomBtn").Wait(Feedback);
            Assert.Equal((200102, skin), (outfit[Body], Dress.BodyColor));
            // A pair of eyes has ids 100 apart, as 200201 and 200301 are.
            Assert.Equal(outfit[LeftEye] + 100, outfit[RightEye]);
            Assert.All([HairStyle, Mouth, Clothing, BigEquipType.Background],
                category => Assert.NotEqual(Outfit.Nothing, outfit[category]));
            // Ids ending in 00 belong to the take-off cells, which the dice must not pick as if
            // they were items. Empty hands are stored as Outfit.Nothing instead, which passes this
            // check.
            Assert.DoesNotContain(outfit.Values, id => id % 100 == 0);
            Assert.Equal(Dress.BgColor, TintOf(game, "12_background"));
            hands.Add(outfit[Hands]);
            if (Dress.IsColourable(outfit[Hands]))
                Assert.Equal(skin, TintOf(game, "11_hands"));
        }

        // One roll cannot show both outcomes: among the thirty, the hands must have been empty at
        // least once and have worn something colourable at least once.
        Assert.Contains(Outfit.Nothing, hands);
        Assert.Contains(hands, Dress.IsColourable);
        Assert.Empty(Dress.OldDressIDDic[HairStyle]);
        // Only the body and the hands, worn by tapping, count as changed; thirty rolls add no
        // category.
        Assert.Equal(2, GrowRoadAndPKData.Instance.changeBigTypeDic.Count);
    }

    [FreshFact]
    public void A_battle_bans_the_dice_and_takes_three_changed_categories_which_a_reset_keeps()
    {
        using var game = new Playtest().ToBattleDressUp().Gone("saveBtn");
        game.Tap("randomBtn").Wait(Feedback).See("ToastTip(Clone)/Text", "Random is banned in PK mode!").Wait(4);
        Assert.NotNull(game.Node("randomBtn").Get<Image>().Material);
        Assert.Equal(Outfit.Of(Dress.InitialDress), Dress.DressBodyDataDic);

        // These three taps change two categories, body and hair, since the second hairstyle counts
        // with the first. The glasses below make the third.
        game.TapCell(Dress.TargetDressList[^1]).Wear(200602, 200603).Tap("viewBtn").Wait(Feedback)
            .See("ToastTip(Clone)/Text", "You can submit it only after dressing up 3 parts.");
        Assert.NotNull(game.Node("viewBtn").Get<Image>().Material);

        game.Wear(200401).Tap("resetBtn").Wait(Feedback);
        Assert.Equal(Outfit.Of(Dress.InitialDress), Dress.DressBodyDataDic);
        Assert.Equal(Dress.InitialBodyColor, TintOf(game, "1_body"));
        Assert.All(Dress.OldDressIDDic.Values, Assert.Empty);
        // The reset empties the outfit and the undo history but not the count of changed
        // categories, so the view button stays open.
        Assert.Null(game.Node("viewBtn").Get<Image>().Material);
        game.Tap("viewBtn").WaitFor("ViewPanel(Clone)", 1);
    }

    [FreshFact]
    public void A_second_button_during_the_feedback_opens_nothing()
    {
        using var game = new Playtest().ToDressUp();

        game.Tap("saveBtn").Tap("homeBtn").Tap("shopBtn").Wait(1);

        // The keys are sorted because a dictionary promises no order. Only the first press
        // counted, so the save dialog is the one panel added.
        Assert.Equal(["DressPanel", "SaveWindows"], PanelController.Instance.panels.Keys.Order());
    }

    [FreshTheory]
    [InlineData(0)]
    [InlineData(2)]
    public void Each_share_sends_a_picture_of_its_own_with_the_watermark_and_no_button(float stall)
    {
        using var game = new Playtest().ToDressUp();
        var (panel, button) = (game.Node("BodyPanel").ScreenRect, game.Node("randomBtn").ScreenRect.Center);
        var watermark = Dress.DressBodyItem!.transform.Parent!.Find("watermark").ScreenRect.Center;

        // The second press comes while the first share is still under way.
        for (var shares = 0; shares < 2; shares++)
            game.Tap("shareBtn").Wait(0.22).Frame(stall);
        game.Wait(1).Gone("watermark");

        Assert.Equal(2, game.Shell.Shared.Count);
        var background = new SKColor(Dress.BgColor.R, Dress.BgColor.G, Dress.BgColor.B);
        foreach (var share in game.Shell.Shared)
        {
            using var picture = SKBitmap.Decode(share.FilePath);
            // Screen points count upwards and picture rows downwards, so the row is the distance
            // from the panel's top edge: a point 100 below that edge is read from row 100.
            SKColor At(Vector2 point) => picture.GetPixel((int)point.X, (int)(panel.Min.Y + panel.Height - point.Y));
            Assert.Equal((1080, 1080), (picture.Width, picture.Height));
            Assert.Equal(background, At(button));
            Assert.NotEqual(background, At(watermark));
        }
    }

    [FreshFact]
    public void A_refused_share_does_not_send_the_earlier_picture()
    {
        using var game = new Playtest(new() { Device = new() { ApiLevel = 28 } }).ToDressUp().Tap("shareBtn").Wait(1);

        // The first share was granted and has left a picture behind; sending that one again would
        // make the count two.
        game.Options.Device.GrantsPermissions = false;
        game.Tap("shareBtn").Wait(1).Gone("watermark");

        Assert.Single(game.Shell.Shared);
    }

    [FreshFact]
    public void Clicks_are_counted_but_an_undo_of_nothing_is_not()
    {
        using var game = new Playtest().ToDressUp().Tap("undoBtn").Wear(200602).Tap("undoBtn");
        game.Tap("shopBtn").WaitFor("ShopPanel(Clone)", 1).Wait(0.5).Tap("closeBtn").Wait(0.5);
        foreach (var button in new[] { "randomBtn", "resetBtn", "shareBtn", "homeBtn" })
            game.Tap(button).Wait(0.6);
        game.Blur();

        Assert.Equal(["back", "gift", "random", "refresh", "share", "home"], Clicks("events"));
        Assert.Equal(["back", "gift", "refresh", "share", "home"], Clicks("publisher"));

        // Takes the names in the order they were written, so a value of click_back gives back.
        IEnumerable<string> Clicks(string service) =>
            Regex.Matches(File.ReadAllText(Journals.PathOf(game.DataFolder, service)), @":""click_(\w+)""")
                .Select(click => click.Groups[1].Value);
    }

    static Color TintOf(Playtest game, string layer) => game.Node("BodyPanel/BodyItem(Clone)/" + layer).Get<Image>().Color;
}
