using static Wardrobia.Tests.BattleJourneys;

namespace Wardrobia.Tests.Sturdiness;

/// <summary>The places that a claimed battle wins on the ladder outlive a game that is closed before they are shown.</summary>
public class HurriedClimbTests
{
    const string Popup = "PkRewardPanel(Clone)", Ladder = "RankPanel(Clone)", Close = "Bg/CloseBtn";

    /// <summary>
    /// A win at 52 climbs 4 to 6 places past the box after 50; a loss at 91 still climbs 1 to 3, past the box after 90. The
    /// game is closed while the likes count up, during the hand-over to the ladder, or while the ladder moves; or the focus
    /// goes and comes back, and the move runs to its popup before the game is closed.
    /// </summary>
    [Theory]
    [InlineData(true, false, 0.0, false, 0.0)]
    [InlineData(true, false, 1.5, true, 0.0)]
    [InlineData(true, true, 0.5, false, 0.0)]
    [InlineData(false, false, 0.0, false, 0.0)]
    [InlineData(true, false, 2.0, false, 0.0)]
    [InlineData(true, false, 2.8, false, 0.0)]
    [InlineData(false, true, 3.5, true, 0.0)]
    [InlineData(true, false, 2.8, true, 6.0)]
    public void A_climb_claimed_just_before_the_game_is_closed_is_kept_with_its_box_and_its_suit_shown_once(
        bool wins, bool watchesVideo, double seconds, bool blurs, double thenSeconds) =>
        Ordeal.TryEach([(wins, watchesVideo, seconds, blurs, thenSeconds)], (_, folder) =>
        {
            var from = wins ? 52 : 91;
            var likes = Assert.Single(OwnProcess.Run(ClaimAndLeave, folder, from, wins, watchesVideo, seconds, blurs, thenSeconds));
            var told = OwnProcess.Run(Return, folder);

            var (highest, lowest) = wins ? (46, 48) : (88, 90);
            Assert.InRange(int.Parse(told[0]), highest, lowest);
            var owed = thenSeconds == 0 ? "shown 1" : "shown none";
            Assert.Equal([likes, "1", owed, "shown none", "shown none"], told[1..]);
        });

    static void ClaimAndLeave(
        string folder, int from, bool wins, bool watchesVideo, double seconds, bool blurs, double thenSeconds)
    {
        using var game = new Playtest(new() { DataFolder = folder }).ToHome();
        var ladder = RankManager.Instance;
        GrowRoadAndPKManager.Instance.ABGroup = ABTestManager.LadderGroup;
        ladder.Init();
        ladder.Rank = from;
        foreach (var box in ladder.rewardDatas.Keys)
            ladder.SetRewardReceivedData(box, box >= from);

        game.ToBattle(ABTestManager.LadderGroup, wins ? Pushover : Champion).ToResult();
        if (watchesVideo)
            game.Tap("adsRewardBtn").Wait(HouseAdTemplates.VideoSeconds + 0.1);
        else
            game.Tap("normalRewardBtn");
        game.Wait(seconds);
        if (blurs)
            game.Blur().Wait(0.5);
        if (thenSeconds > 0)
            game.Focus().Wait(thenSeconds).Gone(Ladder + "/StayReward").WaitFor(Popup);

        Assert.True(GrowRoadAndPKManager.Instance.bananaCount > 0);
        Console.WriteLine(GrowRoadAndPKManager.Instance.bananaCount);
        Assert.Empty(game.Errors);
    }

    /// <summary>Prints the place, the likes and the suits won, then the popups on the home screen and the ladder's next two openings.</summary>
    static void Return(string folder)
    {
        using var game = new Playtest(new() { DataFolder = folder }).ToHome().Wait(1);
        var progress = GrowRoadAndPKManager.Instance;
        Console.WriteLine(RankManager.Instance.Rank);
        Console.WriteLine(progress.bananaCount);
        Console.WriteLine(string.Join(' ', progress.unlockSuitList));
        TellPopup(game);
        for (var opening = 0; opening < 2; opening++)
        {
            game.Tap("middle/shopBtn").WaitFor(Close).Wait(1);
            TellPopup(game);
            game.Tap(Close).Gone(Ladder);
        }

        Assert.Empty(game.Errors);
    }

    static void TellPopup(Playtest game)
    {
        if (!game.Shows(Popup))
        {
            Console.WriteLine("shown none");
            return;
        }

        Console.WriteLine($"shown {GrowRoadAndPKData.Instance.suitID}");
        game.Tap("okBtn").Wait(0.5).Gone(Popup);
    }
}
