/*
 * Plays the game against a mediation service that the tests script, and checks what the player is
 * paid, what the publisher and the other services are told, and when the banner shows. A test
 * starts the game through the service, asks for a video with Request, raises ad events from
 * another thread and then runs frames, because the game acts on an event only in a later frame.
 * Expected journal lines end in DayOne.
 */
using System.Globalization;
using static Wardrobia.Tests.Journals;

namespace Wardrobia.Tests;

public class MediationTests
{
    /// <summary>
    /// xUnit builds a new object of this class for each test case, so the service's calls and the
    /// paid placements start empty.
    /// </summary>
    readonly ScriptedMediation service = new();
    readonly List<string> rewards = [];

    /// <summary>
    /// Looked up at each use, so nothing reaches for the controller before the game has started.
    /// </summary>
    static IAds Ads => AdsController.Instance.AdsInstance;

    // The service may report the close before the reward or after it, in one frame or in two. A load ends nothing.
    [FreshTheory]
    [InlineData(AdEvent.Reward, 0, AdEvent.Closed, true, 1)]
    [InlineData(AdEvent.Reward, 1, AdEvent.Closed, true, 1)]
    [InlineData(AdEvent.Reward, 90, AdEvent.Closed, true, 1)]
    [InlineData(AdEvent.Reward, 1, AdEvent.Reward, true, 1)]
    [InlineData(AdEvent.Reward, 0, AdEvent.Loaded, true, 1)]
    [InlineData(AdEvent.Closed, 0, AdEvent.Reward, true, 2)]
    [InlineData(AdEvent.Closed, 1, AdEvent.Reward, true, 2)]
    [InlineData(AdEvent.Closed, 30, AdEvent.Reward, true, 2)]
    [InlineData(AdEvent.Closed, 0, AdEvent.Loaded, false, 1)]
    [InlineData(AdEvent.Closed, 90, AdEvent.Reward, false, 1)]
    [InlineData(AdEvent.ShowFailed, 0, AdEvent.Loaded, false, 1)]
    public void A_video_has_one_outcome_and_the_device_hears_when_it_ends(
        AdEvent first, int framesBetween, AdEvent second, bool isPaid, int endNotices)
    {
        // Thirty frames after a close a reward still pays, ninety frames after it no longer does.
        // A close that gets its reward in time tells the device twice that the video ended:
        // Closed, 1, Reward gives true, false, false for "a", then true, false for "b".
        using var game = service.Start();
        Request("a");
        service.Video(first);
        game.Wait(framesBetween * Playtest.FrameSeconds);
        service.Video(second);
        game.Wait(1.1);

        // A second video that is closed without a reward shows that nothing of the first is left
        // over: it must fail under its own name and pay nothing.
        Request("b");
        service.Video(AdEvent.Closed);
        // No later request settles this close, so the wait has to outlast the time the game allows
        // for a late reward.
        game.Wait(1.1);

        string[] outcome = isPaid ? ["""video_success {"video_name":"a",""" + DayOne] : [];
        // A video that could not be shown publishes neither success nor failure, yet the device
        // still hears that it ended.
        string[] failure = first == AdEvent.ShowFailed ? [] : ["""video_fail {"game_name":"a",""" + DayOne];
        Assert.Equal(isPaid ? ["a"] : [], rewards);
        Assert.Equal([.. isPaid ? outcome : failure, """video_fail {"game_name":"b",""" + DayOne],
            game.Published("video_success", "video_fail"));
        Assert.Equal([true, .. Enumerable.Repeat(false, endNotices), true, false], game.Options.Device.AdNotices);
        Assert.Contains("show house-video rwd", service.Calls);
    }

    /// <summary>The game may be closed straight away, or from another window, where no frame runs.</summary>
    [FreshTheory]
    [InlineData(1, false)]
    [InlineData(30, false)]
    [InlineData(1, true)]
    public void A_close_still_waiting_when_the_game_is_closed_fails_there_and_then(int framesBetween, bool isAway)
    {
        // The test names the folder itself because the journal is read after the game is gone.
        var folder = Directory.CreateTempSubdirectory("wardrobia-").FullName;
        try
        {
            // The inner block ends the game before the journal is read. Both delays are shorter
            // than the wait for a late reward, so only the closing can have settled the video.
            using (var game = service.Start(folder))
            {
                Request("a");
                service.Video(AdEvent.Closed);
                game.Wait(framesBetween * Playtest.FrameSeconds);
                if (isAway)
                    game.Blur();
            }

            // The whole journal is read, so other lines are filtered out first. The exact list
            // also rules out a second failure for the same video.
            Assert.Equal(["""video_fail {"game_name":"a",""" + DayOne],
                Read(folder, "publisher", "event", "json").Where(line => line.StartsWith("video_success") || line.StartsWith("video_fail")));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [FreshFact]
    public void A_close_that_waits_for_its_reward_still_fails_when_the_next_video_starts()
    {
        using var game = service.Start();
        Request("a");
        service.Video(AdEvent.Closed);
        // This frame lets the game take in the close of "a" before "b" is asked for.
        game.Frame();
        Request("b");
        // The reward arrives while "b" is playing, so it must pay "b" and not the close that was
        // still waiting.
        service.Video(AdEvent.Reward);
        game.Wait(1.1);

        Assert.Equal(["b"], rewards);
        Assert.Equal(["""video_fail {"game_name":"a",""" + DayOne, """video_success {"video_name":"b",""" + DayOne],
            game.Published("video_success", "video_fail"));
    }

    [FreshFact]
    public void A_request_that_finds_no_video_blocks_the_next_for_two_seconds_even_after_a_second_start()
    {
        using var game = service.Start();
        // Starting the ads twice must not make the game handle an event twice; the single
        // video_success at the end shows it.
        RestartAds();
        service.IsReady = false;
        Assert.False(Request("a"));
        game.Frame();
        Assert.Contains(Stage.Root.GetInChildren<Text>(), text => text.Value == "AD loading at.....");

        service.IsReady = true;
        game.Wait(1.5);
        // A video is ready again, but only 1.5 seconds have passed. The refused request does not
        // renew the block, or "c" at about 2.1 seconds would be refused too.
        Assert.False(Request("b"));
        game.Wait(0.6);
        Assert.True(Request("c"));
        service.Video(AdEvent.Reward);
        game.Frame();

        Assert.Equal(["c"], rewards);
        // The clicks are those of "a", "b" and "c". Only "a" adds video_noAds: a request refused
        // by the block leaves its click and nothing more.
        Assert.Equal(["video_click", "video_noAds", "video_click", "video_click", "video_play", "video_success"],
            game.Published("video_").Select(line => line.Split(' ')[0]));
    }

    [FreshFact]
    public void A_banner_that_loads_early_waits_for_the_home_screen()
    {
        using var game = service.Start();
        // The load is reported right after the first frame, well before the home screen is up.
        service.Banner(AdEvent.Loaded);
        game.Wait(3);

        // Comparing the whole list proves that the banner is displayed once, and only after it was
        // hidden.
        Assert.Equal(
            ["load house-banner TopCenter", "hide house-banner", "load house-video", "display house-banner"], service.Calls);
    }

    [FreshFact]
    public void An_impression_is_reported_once_to_each_service_on_the_main_thread_and_in_the_players_culture()
    {
        // German writes a decimal comma, so a number formatted by culture would show up as 0,125
        // in the lines below.
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = new CultureInfo("de-DE");
        using var game = service.Start();
        RestartAds();
        service.Impression(
            new() { ["tpAdUnitId"] = "house-video", ["ecpm"] = "125", ["adSourceName"] = "Net", ["isBiddingNetwork"] = true });
        // The service's thread has already finished its call, yet nothing is published until the
        // game runs a frame.
        Assert.Empty(game.Published("ads_revenue"));
        game.Frame();

        const string Parameters =
            """{"ad_platform":"TradPlus","ad_source":"Net","ad_format":"RewardVideo","ad_unit_name":"Bidding",""" +
            "\"currency\":\"USD\",\"value\":0.125}";
        // The ecpm is a price for a thousand impressions: 125 / 1000 = 0.125.
        Assert.Equal(["""ads_revenue {"revenue":0.125,"adzcode":"RewardVideo",""" + DayOne], game.Published("ads_revenue"));
        // One impression of 0.125 is already more than a cent, so the total is reported along with
        // it.
        Assert.Equal(
            ["ad_impression " + Parameters, "Ad_Impression_Revenue " + Parameters,
                """Total_Ads_Revenue_001 {"currency":"USD","value":0.125}"""],
            game.Journal("app", "event", "parameters"));
        Assert.Equal(
            """{"monetizationNetwork":"Net","mediationNetwork":"TradPlus","revenue":0.125,"currency":"USD","parameters":""" +
            """{"country":"US","ad_unit":"house-video","ad_type":"RewardVideo","placement":"place"}}""",
            Assert.Single(game.Journal("attribution", "record")));
        // The reports must not get their decimal point by leaving the player's culture changed.
        Assert.Equal(("de-DE", "de-DE"), (CultureInfo.CurrentCulture.Name, CultureInfo.CurrentUICulture.Name));
    }

    [FreshFact]
    public void Revenue_adds_up_to_a_cent_and_odd_prices_do_not_spoil_it()
    {
        // The second number is the saved total after the step. 4 adds 0.004, 250 and the unusable
        // prices add nothing, "3.5abc" adds 0.003, and 5.0 brings 0.012, which passes a cent, is
        // reported and returns the total to 0. The final 200 does the same.
        using var game = service.Start();
        (object? Ecpm, float Total)[] steps =
            [(4, 0.004f), (250, 0.004f), ("NaN", 0.004f), (-500, 0.004f), ("-Infinity", 0.004f),
                (double.PositiveInfinity, 0.004f), (null, 0.004f), ("3.5abc", 0.007f), (5.0, 0), ("0.5", 0.0005f), (200, 0)];

        // Missing data is handled in the same frame as the first step and must not disturb its
        // total.
        service.Impression(null);
        foreach (var (ecpm, total) in steps)
        {
            service.Impression(new() { ["tpAdUnitId"] = "other", ["ecpm"] = ecpm });
            game.Frame();
            Assert.Equal(total, Preferences.GetFloat("ads_revenue"), 1e-6);
        }

        Assert.Equal(steps.Length - 1, game.Published("ads_revenue").Count(line => line.Contains("\"adzcode\":\"Null\"")));
        Assert.DoesNotContain(game.Published("ads_revenue"), line => line.Contains("\"revenue\":-"));
        // The two reports belong to the steps 5.0 and 200, the only ones whose total is expected
        // to fall back to 0 from above.
        Assert.Equal(2, game.Journal("app", "event").Count(name => name == "Total_Ads_Revenue_001"));
    }

    [FreshFact]
    public void A_total_spoilt_by_an_earlier_price_below_nothing_starts_again_from_nothing()
    {
        using var game = service.Start();
        Preferences.SetFloat("ads_revenue", -0.5f);
        // 12 is worth 0.012. Counted from 0 it passes a cent, is reported and leaves 0; added to
        // -0.5 it would leave -0.488 and no report.
        service.Impression(new() { ["tpAdUnitId"] = "other", ["ecpm"] = 12 });
        game.Frame();

        Assert.Equal(0, Preferences.GetFloat("ads_revenue"));
        Assert.Single(game.Journal("app", "event"), name => name == "Total_Ads_Revenue_001");
    }

    /// <summary>
    /// Sends the start message once more to the object that handles it, which therefore has to
    /// exist: the game must have run its first frame.
    /// </summary>
    static void RestartAds() => Stage.Find("InitAds")!.Deliver("InitAdsMethod", "");

    /// <summary>
    /// Returns whether the video was accepted and leaves the check to the caller, as some tests
    /// expect a refusal. The placement joins rewards only when the game pays.
    /// </summary>
    bool Request(string placement) => Ads.PlayStimulateAds(() => rewards.Add(placement), placement);
}
