/*
 * Plays whole careers through the interface, one along the road and one up the ladder, until ten
 * suits are unlocked. Both tests choose the group, enter from the home screen and loop over Fight,
 * which dresses, battles, claims the reward and notes a suit popup. The battle, loss and suit
 * records build up in fields during a test, and AssertCareerComplete judges them at the end.
 */
namespace Wardrobia.Tests;

/// <summary>From a new install to the last suit by presses alone. Only the player's group is chosen for them.</summary>
public sealed class CareerTests : IDisposable
{
    const int Suits = 10, MostBattles = 45, ClaimsBeforeBetterOffer = 3;

    readonly Playtest game = new();
    readonly List<int> suitsShown = [];
    int battles, losses;

    static GrowRoadAndPKManager Progress => GrowRoadAndPKManager.Instance;
    static RankManager Ladder => RankManager.Instance;

    public void Dispose() => game.Dispose();

    [FreshFact]
    public void Battles_lead_up_the_road_to_the_tenth_suit_and_into_the_dressing_room()
    {
        Progress.ABGroup = ABTestManager.RoadGroup;
        game.ToHome().Tap("middle/shopBtn");
        // Dresses plainly until the first battle is lost and to win from then on, so the career
        // includes a loss.
        while (Progress.unlockSuitList.Count < Suits)
            Fight("GrowthPanel(Clone)", "GrowthPanel(Clone)/pkBtn", carelessly: losses == 0);

        AssertCareerComplete();
        game.Tap("dressUpBtn").WaitFor("DownFunction/saveBtn").SaveAs("Tenth");
        var suit = GrowRoadAndPKData.Instance.GrowupTableDic[Suits].suitReward.SplitByOperation();
        var saved = game.StoredWork(1).GetProperty("BodyDataDic").EnumerateObject().Select(slot => slot.Value.GetInt32());
        // The first argument is the superset: the saved work must contain each item of the tenth
        // suit, but may hold others.
        Assert.Subset(saved.ToHashSet(), suit.ToHashSet());
    }

    [FreshFact]
    public void Battles_lead_up_the_ladder_to_the_first_place_in_spite_of_a_fall()
    {
        const int WhereLossesCost = 30;
        Progress.ABGroup = ABTestManager.LadderGroup;
        game.ToHome().Tap("middle/shopBtn");
        var hasFallen = false;
        while (Ladder.Rank > RankManager.TopRank)
        {
            var before = Ladder.Rank;
            // A careless fight is risked only from place 30 upward and only until a fall has
            // happened; after that the player dresses to win.
            Fight("RankPanel(Clone)", "BattleButton", carelessly: !hasFallen && before <= WhereLossesCost);
            // Places count down to the top, so a larger number after the battle means a fall. A
            // loss that leaves the place unchanged does not count.
            hasFallen |= Ladder.Rank > before;

            var row = Assert.Single(game.See("Bg/CloseBtn").Node("RankItemRoot").GetInChildren<RankItem>(), it => it.IsPlayer);
            Assert.Equal(($"No.{Ladder.Rank}", $"{Progress.bananaCount}"), (row.rankText.Value, row.likeText.Value));
        }

        Assert.True(hasFallen);
        AssertCareerComplete();
    }

    /// <summary>From the road or the ladder, through a battle and back. The video is watched when it pays three times.</summary>
    void Fight(string screen, string battleButton, bool carelessly)
    {
        Assert.True(++battles <= MostBattles, "the career never ends");
        game.Tap(battleButton).WaitFor("DownFunction/viewBtn").Frame();
        (carelessly ? game.DressPlainly() : game.DressToWin()).Submit().Tap("ViewPanel(Clone)/call/pkBtn");
        Hurry(seconds: 13).ToResult();
        if (game.TextOf("winNameTxt") != "YOU")
            losses++;

        var (likes, reward) = (Progress.bananaCount, game.NumberOn("normalRewardTxt"));
        // With three claims before a better offer, battles 4, 8, 12 and so on must show x3 and the
        // others x2. The normal button is pressed on the x2 offers and pays the reward once.
        var isBetterOffer = battles % (ClaimsBeforeBetterOffer + 1) == 0;
        game.See("adsDoubleTxt", isBetterOffer ? "x3" : "x2").Tap(isBetterOffer ? "adsRewardBtn" : "normalRewardBtn");
        game.WaitFor(screen);
        // The likes were read before the button was pressed. With 100 likes and a reward of 50,
        // the balance must become 250 at x3 and 150 otherwise.
        Assert.Equal(likes + (isBetterOffer ? 3 : 1) * reward, Progress.bananaCount);

        // Five seconds pass before the check, since the suit popup opens after the return to the
        // screen, if at all.
        if (Hurry(seconds: 5).Shows("PkRewardPanel(Clone)"))
        {
            suitsShown.Add(GrowRoadAndPKData.Instance.suitID);
            game.Tap("okBtn");
        }
    }

    /// <summary>Long frames, for the stretches in which there is nothing to press.</summary>
    Playtest Hurry(int seconds)
    {
        const int FramesPerSecond = 10;
        for (var frame = 0; frame < seconds * FramesPerSecond; frame++)
            game.Frame(1f / FramesPerSecond);
        return game;
    }

    void AssertCareerComplete()
    {
        // At least one loss and one win are required, so neither way of dressing decided the whole
        // career.
        Assert.InRange(losses, 1, battles - 1);
        Assert.Equal(Enumerable.Range(1, Suits), Progress.unlockSuitList);
        // Equality in order means that each suit's popup came exactly once, from 1 to 10.
        Assert.Equal(Progress.unlockSuitList, suitsShown);
        Assert.Empty(game.Errors);
    }
}
