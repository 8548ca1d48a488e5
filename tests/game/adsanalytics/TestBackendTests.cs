/*
 * Runs the game with IsDebug on, where a test panel with its own banner and video takes the place
 * of the house ads. Request starts a video, and the tests end it with the panel's buttons. They
 * check the rewards, the device's notices and how the panel shares the screen with the game.
 */
namespace Wardrobia.Tests;

public class TestBackendTests
{
    readonly List<string> rewards = [];

    static IAds Ads => AdsController.Instance.AdsInstance;

    [FreshFact]
    public void Only_finishing_pays_and_only_the_latest_request()
    {
        using var game = AtHome().See("Banner").Gone("HouseBanner");
        Request("closed");
        game.Wait(0.5).See("Video/adName", "激励视频").Tap("Video/earlyBtn");
        Request("replaced");
        // Asks again while "replaced" is still open. The new request takes over its video, and the
        // earlier one is never paid.
        Request("finished");
        game.Wait(0.5).Tap("Video/finishBtn").Gone("TestAdPanel(Clone)/Video").See("Banner");

        Assert.Equal(["finished"], rewards);
        // Counts the requests, not the rewards: only one of the three was paid.
        Assert.Equal(3, Preferences.GetInt("StimulateAdsNum"));
        // The replaced video sends no end notice of its own, hence two trues in a row before the
        // last false.
        Assert.Equal([true, false, true, true, false], game.Options.Device.AdNotices);
        Assert.Empty(game.Published("video_", "ads_"));
    }

    [FreshFact]
    public void The_banner_lies_over_the_home_screen_and_leaves_its_buttons_alone()
    {
        using var game = AtHome();

        // A later sibling is drawn on top, so the panel could swallow presses; the tap below
        // proves that it lets them through.
        Assert.True(game.Node("TestAdPanel(Clone)").SiblingIndex > game.Node("Main(Clone)").SiblingIndex);
        game.Tap("down/AvatarBtn").Wait(2).See("DressPanel(Clone)");
    }

    [FreshFact]
    public void A_banner_asked_for_during_a_video_is_dropped_and_the_empty_panel_closes()
    {
        using var game = AtHome();
        Ads.HideBanner();
        // Hiding the banner alone leaves the panel open; it closes once a video ends with no
        // banner to show.
        game.Gone("Banner").See("TestAdPanel(Clone)");

        Request("a");
        Ads.ShowBanner(1);
        game.Wait(0.5).Gone("Banner").Tap("Video/finishBtn").Gone("TestAdPanel(Clone)");

        // The request made during the video was dropped, not put off, so the banner has to be
        // asked for again.
        Ads.ShowBanner(1);
        game.See("Banner");
    }

    [FreshFact]
    public void The_video_comes_up_over_the_battle_and_doubles_its_reward()
    {
        using var game = AtHome().ToBattle().ToResult();
        // Read before the video, while the screen still offers the doubled amount; afterwards the
        // player must own exactly that many.
        var doubled = game.TextOf("adsRewardTxt");

        game.Tap("adsRewardBtn").Wait(0.5).Tap("Video/finishBtn");

        Assert.Equal(doubled, $"{GrowRoadAndPKManager.Instance.bananaCount}");
    }

    static Playtest AtHome() => new Playtest(new() { Settings = new() { IsDebug = true } }).Wait(3);

    void Request(string placement) => Assert.True(Ads.PlayStimulateAds(() => rewards.Add(placement), placement));
}
