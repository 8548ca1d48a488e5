/*
 * Plays whole battles by tapping named nodes and waiting on the game's clock, then checks screens,
 * sounds, reports and the managers' counters. Each test makes its own Playtest, sets the state it
 * needs, such as a rank or a count of plain claims, and goes on through the preview, the battle
 * and the result screen. Scores() works out both sides' points from the outfits they wear, so the
 * expected figures come from the game's own scoring and not from constants. It needs both outfits
 * in place, so tests call it only once a battle has begun.
 */
using static Wardrobia.Tests.BattleJourneys;

namespace Wardrobia.Tests;

public sealed class BattleTests
{
    static GrowRoadAndPKManager Progress => GrowRoadAndPKManager.Instance;
    /// <summary>
    /// PkRewardPanel is taken out, so a reward popup does not affect the comparison, and the names
    /// are sorted because the order of opening does not matter here.
    /// </summary>
    static string[] OpenPanels => [.. PanelController.Instance.panels.Keys.Except(["PkRewardPanel"]).Order()];

    /// <summary>
    /// Only the exact group "A" is expected on the growth road with its rank unmoved; "B" and the
    /// lower-case "b" must both end on the ladder.
    /// </summary>
    [FreshTheory]
    [InlineData("A", true, false)]
    [InlineData("A", false, true)]
    [InlineData("B", true, true)]
    [InlineData("B", false, false)]
    [InlineData("b", true, false)]
    public void A_battle_pays_once_and_hands_over_to_the_groups_screen(string group, bool wins, bool watchesVideo)
    {
        // A place well inside the ladder leaves room to move both ways.
        const int Place = 19;
        using var game = new Playtest();
        RankManager.Instance.Rank = Place;
        game.ToBattle(group, wins ? Pushover : Champion).ToResult();
        game.See("winNameTxt", wins ? "YOU" : GrowRoadAndPKData.Instance.npcName).See("adsDoubleTxt", "x2");
        Assert.Equal(wins ? "WIN" : "LOSE", game.Sounds[^1]);
        // The player's own total is paid after a loss as well; the video doubles it, so 40 points
        // pay 40 or 80.
        var reward = Scores().Player.scoreTotal * (watchesVideo ? 2 : 1);
        Assert.Equal(reward, game.NumberOn(watchesVideo ? "adsRewardTxt" : "normalRewardTxt"));

        if (watchesVideo)
            game.Tap("adsRewardBtn").Wait(HouseAdTemplates.VideoSeconds + 0.1);
        else
            game.Tap("normalRewardBtn");
        // Both buttons are poked again after the claim: a second payment would upset the exact
        // counters compared below.
        game.Poke("normalRewardBtn").Poke("adsRewardBtn").Gone("HouseVideo").Wait(4);

        // A plain claim raises pkNoClickDouble to 1, while a watched video leaves it at 0.
        Assert.Equal((reward, watchesVideo ? 0 : 1), (Progress.bananaCount, Progress.pkNoClickDouble));
        Assert.Equal(group == "A" ? ["GrowthPanel", "Main"] : ["Main", "RankPanel"], OpenPanels);
        // A better place is a smaller number, so a win gives -1 and a loss 1; group A must stay at
        // 19.
        Assert.Equal(group == "A" ? 0 : wins ? -1 : 1, Math.Sign(RankManager.Instance.Rank - Place));
        // The report is searched as raw JSON text, where the character stands as a backslash
        // escape, hence the doubled backslash.
        Assert.Contains(wins ? "\\u8D62" : "\\u8F93", Assert.Single(game.Reported("game_complete")));
        var opponentsItems = GrowRoadAndPKData.Instance.DressBodyDataDic.Values.Where(item => item != Outfit.Nothing);
        Assert.All(opponentsItems,
            item => Assert.Single(game.Reported("item_use"), line => line.Contains($"\"item_id\":{item}")));
        Assert.Empty(game.Errors);
    }

    [FreshFact]
    public void The_scores_are_revealed_in_four_steps_and_the_bar_follows()
    {
        using var game = new Playtest();
        game.ToBattle().Gone("ViewPanel(Clone)").Gone("PkLoadingPanel(Clone)");
        // The slider and the starting time are taken here because the twelve seconds below are
        // counted from this moment.
        var (start, (player, npc), bar) = (Clock.Time, Scores(), game.Node("playerSlider").Get<Slider>());
        Assert.Equal(0.5f, bar.Value);

        // Only three steps are walked here; the fourth shows in the count of "score" sounds and in
        // the winner's name.
        for (var step = 0; step < 3; step++)
        {
            game.WaitFor("playerScore").Wait(0.4)
                .See("playerScore", $"{player.Through(step)}").See("npcScore", $"{npc.Through(step)}");
            // After step 0 the first light must be on and a second one absent, so the number of
            // lights equals the steps done.
            game.Wait(1.3).Gone("playerScore")
                .See($"playerPoints/point/lit#{step + 1}").Gone($"playerPoints/point/lit#{step + 2}");
            // The bar is the player's share of the points so far: 30 against 10 puts it at 0.75.
            Assert.Equal((float)player.Through(step) / (player.Through(step) + npc.Through(step)), bar.Value);
        }

        game.WaitFor("winNameTxt");
        Assert.Equal(12, Clock.Time - start, tolerance: 0.25);
        Assert.Equal(4, game.Sounds.Count(sound => sound == "score"));
    }

    [FreshFact]
    public void The_bar_stands_at_one_half_while_neither_side_has_scored()
    {
        using var game = new Playtest().ToHome();
        // The rows are zeroed before the battle is scored. The share would then be 0 / 0, which is
        // not a number, so the bar needs a value of its own.
        foreach (var row in GrowRoadAndPKData.Instance.ScoreTableDic.Values)
            (row.basicScore, row.adScore) = (0, 0);
        game.ToBattle().WaitFor("playerScore").Wait(0.4).See("playerScore", "0").See("npcScore", "0").Wait(1.3);

        Assert.Equal(0.5f, game.Node("playerSlider").Get<Slider>().Value);
    }

    [FreshFact]
    public void Enough_likes_crown_the_player_but_the_ladder_counts_the_loss()
    {
        const int Place = 19;
        using var game = new Playtest();
        RankManager.Instance.Rank = Place;
        game.ToBattle("B", Contender);
        var (player, npc) = Scores();
        // The test means something only if the opponent is ahead before any likes.
        Assert.True(npc.scoreTotal > player.scoreTotal);

        // One tap on hate shows no text; the second one does.
        game.Tap("hateBtn").Gone("ReduceTxt(Clone)").Tap("hateBtn").See("ReduceTxt(Clone)").Wait(1.1);
        // After the two taps the bar must count two more points on the player's side and none on
        // the opponent's.
        var pushed = player.Through(0) + 2f;
        Assert.Equal(pushed / (pushed + npc.Through(0)), game.Node("playerSlider").Get<Slider>().Value, 0.002);
        // With totals of 50 and 47 this taps 2 * (3 + 1) + 1 = 9 times, and the result must then
        // pay 51, one more than the opponent has.
        for (var taps = 2 * (npc.scoreTotal - player.scoreTotal + 1) + 1; taps > 0; taps--)
            game.Tap("likeBtn");
        game.Wait(0.8).Gone("AddTxt(Clone)");
        Assert.DoesNotContain("BANANA", game.Sounds); // The likes' sound belongs to the claim.

        game.ToResult().See("winNameTxt", "YOU").See("normalRewardTxt", $"{npc.scoreTotal + 1}").Tap("normalRewardBtn").Wait(4);
        // A larger number is a worse place: the result screen names the player, yet the rank drops
        // as for a defeat.
        Assert.True(RankManager.Instance.Rank > Place);
    }

    [FreshTheory]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    public void The_video_offer_improves_after_three_plain_claims(int plainClaims, int rate)
    {
        using var game = new Playtest();
        // The counter is set directly in place of earlier claims. Two still give the double rate,
        // three give the triple one, so a reward of 40 is offered as 120.
        Progress.pkNoClickDouble = plainClaims;
        var reward = game.ToBattle().ToResult().NumberOn("normalRewardTxt");

        game.See("adsDoubleTxt", $"x{rate}").See("adsRewardTxt", $"{rate * reward}")
            .Tap("adsRewardBtn").WaitFor("GrowthPanel(Clone)");
        Assert.Equal((rate * reward, 0), (Progress.bananaCount, Progress.pkNoClickDouble));
    }

    /// <summary>
    /// The late reward arrives once just after the plain claim and once long after it.
    /// </summary>
    [FreshTheory]
    [InlineData(0.1)]
    [InlineData(4.0)]
    public void A_video_closed_early_is_no_claim_and_its_late_reward_adds_nothing(double secondsAfterClaim)
    {
        using var game = new Playtest();
        var reward = game.ToBattle().ToResult().NumberOn("normalRewardTxt");
        game.Tap("adsRewardBtn").Wait(1).Tap("HouseVideo/closeBtn").Wait(2);
        Assert.Equal(0, Progress.bananaCount);

        game.Tap("normalRewardBtn").Wait(secondsAfterClaim);
        // The flag is raised by hand, as if the closed video had reported its reward after all;
        // the balance must still hold one plain reward.
        AdsController.Instance.isRewardCom = true;
        game.Wait(4);
        Assert.Equal((reward, 1), (Progress.bananaCount, Progress.pkNoClickDouble));
    }

    [FreshTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_home_screen_takes_no_press_until_the_hand_over_is_complete(bool inOneSlowFrame)
    {
        using var game = new Playtest();
        game.ToBattle().ToResult().Tap("normalRewardBtn").WaitFor("LoadingPanel(Clone)");
        // Either a single frame of two seconds jumps over the hand-over, or the home button is
        // poked while it already shows and the growth panel does not.
        if (inOneSlowFrame)
            game.Frame(2);
        else
            game.WaitFor("down/PkBtn").Gone("GrowthPanel(Clone)").Poke("down/PkBtn");

        game.Wait(3);
        Assert.Equal(["GrowthPanel", "Main"], OpenPanels);
        // Playing on to a second result proves that presses work again once the hand-over is over.
        game.Tap("GrowthPanel(Clone)/closeBtn").Wait(0.5).ToPreview().Tap("pkBtn").ToResult();
    }

    [FreshTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_versus_screen_makes_one_opponent_and_obeys_the_music_switch(bool music)
    {
        using var game = new Playtest();
        // Leaving the preview and opening it again would reveal a second figure or a second step
        // of the opponent's index.
        game.ToPreview().Tap("backBtn").Gone("ViewPanel(Clone)").Tap("viewBtn").Wait(1);
        MusicPanel.Instance.IsMusic = music;
        var figure = game.Node("bodyContent/BodyItem(Clone)(Clone)");
        game.Tap("pkBtn").Wait(1).Open("PkLoadingPanel", figure).Gone("npcContent/BodyItem(Clone)#2").ToResult();

        Assert.Equal(Pushover + 1, Progress.npcRandomIndex);
        Assert.Equal(music ? 1 : 0, game.Sounds.Count(sound => sound == "VS"));
    }

    [FreshFact]
    public void The_comments_fill_their_area_evenly_as_the_columns_loop()
    {
        using var game = new Playtest();
        var area = game.ToBattle().Node("comments").ScreenRect;
        var bubbles = game.Node("belt").Children.SelectMany(column => column.Children).ToList();
        for (var seconds = 0f; seconds < 45; seconds += 0.35f)
        {
            // Rectangles are read afresh at every sample because the columns move; only bubbles
            // left of the area's centre are compared, lowest Y first.
            var left = bubbles.Select(bubble => bubble.ScreenRect)
                .Where(cell => cell.Center.X < area.Center.X).OrderBy(cell => cell.Y).ToList();
            // The end bubbles must reach both edges of the area, or a gap would show as a column
            // loops.
            Assert.True(left[0].Y <= area.Y && left[^1].Max.Y >= area.Max.Y);
            Assert.All(left.Zip(left.Skip(1)), pair => Assert.Equal(pair.First.Max.Y, pair.Second.Y, tolerance: 0.5));
            game.Wait(0.35);
        }
    }

    [FreshFact]
    public void A_claim_is_on_disk_within_a_second()
    {
        using var game = new Playtest();
        var reward = game.ToBattle("B", Champion).ToResult().NumberOn("normalRewardTxt");
        game.Tap("normalRewardBtn").Wait(1.05);

        // Loading into a new manager proves that the amount comes from the file and not from the
        // live singleton.
        Assert.Equal(reward, SaveStore.Load(ES3FilePath.KEY, ES3FilePath.GLOBAL, new GrowRoadAndPKManager()).bananaCount);
    }

    static (PKScoreData Player, PKScoreData Npc) Scores()
    {
        var player = PKScoreData.CreatePkScoreData(DressData.Instance.DressBodyDataDic)!;
        var npc = PKScoreData.CreatePkScoreData(GrowRoadAndPKData.Instance.DressBodyDataDic)!;
        // FavourOver runs once both scores exist and before any total is read; the totals checked
        // by the tests include its effect.
        player.FavourOver(npc);
        return (player, npc);
    }
}
