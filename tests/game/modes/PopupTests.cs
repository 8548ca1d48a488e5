/*
 * Covers the popups reached from the home and dress-up screens: rating, gift, shop and community
 * links. Each test starts from a game already at home and presses its way in; Save leads through
 * the save dialog to the rating popup. Gifts are checked twice, in DressData's memory and through
 * StoredGifts in the save file, because a gift may be given in memory without being kept.
 */
namespace Wardrobia.Tests;

public sealed class PopupTests : IDisposable
{
    readonly Playtest game = new Playtest().ToHome();

    public void Dispose() => game.Dispose();

    [FreshFact]
    public void Two_stars_close_the_popup_for_good_and_earn_nothing()
    {
        Save().Tap("star2").Gone("PraiseRewardPanel(Clone)").Wait(1).Gone("RewardPanel(Clone)");

        Assert.False(PraiseRewardData.Instance.IsRewardSave);
        Assert.Empty(game.Shell.Opened);
        Assert.Empty(DressData.Instance.DressNewList);
        game.Tap("WorksPanel(Clone)/bg/closeBtn").Wait(0.4);
        // A second save must not bring the popup back, though two stars earned nothing.
        Save().Gone("PraiseRewardPanel(Clone)");
    }

    [FreshFact]
    public void Five_stars_open_the_store_and_earn_the_gift_whatever_is_pressed_next()
    {
        // Presses on lower stars follow at once and must change neither the rating nor the single
        // store page opened.
        Save().Tap("star5").Poke("star1").Poke("star4");
        Assert.Equal("Stars2", game.Node("star5").Get<Image>().Sprite?.Name);
        game.Wait(1).Gone("PraiseRewardPanel(Clone)").See("RewardItem(Clone)#3").Gone("IconBan");

        var gifts = DressData.Instance.GetGlobalData("Praiseandreward").param1.SplitByOperation();
        Assert.StartsWith("market://details?id=", Assert.Single(game.Shell.Opened));
        Assert.Equal(gifts, DressData.Instance.DressNewList);
        // Both sides are sorted because StoredGifts flattens lists grouped by category, which need
        // not keep the gift order.
        Assert.Equal(gifts.Order(), StoredGifts().Order());
        game.Tap("RewardPanel(Clone)/bg/closeBtn").Wait(0.5).Gone("RewardPanel(Clone)");
    }

    /// <summary>The store page takes the focus, and game time stops with it; the player may close the game from there.</summary>
    [FreshTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_gift_of_five_stars_is_kept_when_the_store_takes_the_focus_and_given_once(bool comesBack)
    {
        // Losing and regaining the focus before any star is pressed must store no gift.
        Save().Blur().Focus().Wait(1);
        Assert.Empty(StoredGifts());
        // No time passes between the star and the loss of focus, so the gift has to be stored by
        // then and cannot depend on a later frame.
        game.Tap("star5").Blur();
        var gifts = DressData.Instance.GetGlobalData("Praiseandreward").param1.SplitByOperation();
        Assert.Equal(gifts.Order(), StoredGifts().Order());

        if (comesBack)
        {
            game.Focus().Wait(1).See("RewardItem(Clone)#3");
            // A second trip away and back must neither open another reward panel nor add the gifts
            // again; the exact list below would reveal duplicates.
            game.Blur().Focus().Wait(1);
            Assert.Single(Stage.Root.Descendants(), node => node.Name == "RewardPanel(Clone)" && node.IsShown);
            Assert.Equal(gifts, DressData.Instance.DressNewList);
        }
    }

    [FreshFact]
    public void A_single_gift_is_shown_large()
    {
        game.Open("RewardPanel", new List<int> { 200701 }).Wait(0.5).Gone("bg/ItemScroll");

        Assert.Equal("200701", game.Node("IconBan/spr").Get<Image>().Sprite?.Name);
    }

    [FreshFact]
    public void The_shop_slides_in_every_good_as_owned()
    {
        // The wait stops partway through the slide: the fifth good is still off its resting place,
        // and half a second later its offset is zero.
        game.ToDressUp().Tap("MiddleFunction/shopBtn").WaitFor("ShopPanel(Clone)").Wait(0.52);
        var goods = Stage.Root.Descendants().Where(node => node.Name == "ShopItem(Clone)").ToArray();
        Assert.NotEqual(Vector2.Zero, goods[4].Find("spr").LocalPosition);
        game.Wait(0.5);
        Assert.Equal(Vector2.Zero, goods[4].Find("spr").LocalPosition);

        Assert.Equal(ShopData.Instance.ShopTableDic.Count, goods.Count(good => good.Find("spr/mb").IsShown));
        game.See("spr/mb").Gone("videoBtn").Gone("FreeBtn");
        game.Tap("bg/closeBtn").Wait(0.5).Gone("ShopPanel(Clone)");
    }

    [FreshFact]
    public void Each_link_opens_its_page_and_the_last_copies_the_address()
    {
        game.Tap("middle/socialBtn").Wait(0.5);
        // Six buttons are pressed but five pages are expected, since btn5 copies the address to
        // the clipboard.
        for (var number = 0; number <= 5; number++)
            game.Tap($"btn{number}");

        var links = game.Options.Settings.Links;
        Assert.Equal([links.Discord, links.Instagram, links.Facebook, links.TikTok, links.YouTube], game.Shell.Opened);
        Assert.Equal("support@wardrobia.example", game.Shell.Clipboard);
        game.See("ToastTip(Clone)/Text", "Copy success").Tap("bg/closeBtn").Wait(0.5).Gone("CommunityWindows(Clone)");
    }

    /// <summary>
    /// Reads the file itself, so it shows what would survive if the game were closed now.
    /// </summary>
    static IEnumerable<int> StoredGifts() =>
        SaveStore.Load<Dictionary<BigEquipType, List<int>>>("UnLockDressData", "GlobleData/GlobleData.es3", []).Values.SelectMany(ids => ids);

    /// <summary>
    /// The wait gives the rating popup time to appear, so callers can press a star straight away.
    /// </summary>
    Playtest Save() => game.ToDressUp().ToSaveDialog().Tap("bg/saveBtn").Wait(1.2);
}
