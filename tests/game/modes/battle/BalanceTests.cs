/*
 * Simulates battles straight from the shipped tables, without the screens, to keep win rates and
 * career lengths within bounds. A dressing method supplies the item ids; Fight scores them against
 * the next opponent, and WinRate or Career repeats that many times. The outfits are drawn at
 * random, so the bounds apply to rates and extremes over many runs. Fight also advances the shared
 * opponent index, which Career resets for each new player.
 */
using Xunit.Abstractions;
using static Wardrobia.Tests.BattleJourneys;

namespace Wardrobia.Tests;

/// <summary>The tables as they ship, played by the game's own rules. Run with a detailed logger to see the figures.</summary>
public sealed class BalanceTests(ITestOutputHelper output)
{
    const int Battles = 10_000, Careers = 200;

    [FreshFact]
    public void Dressing_well_wins_and_dressing_carelessly_seldom_does()
    {
        using var game = new Playtest().ToHome();
        var (careless, best) = (WinRate(ThreeRandomChanges), WinRate(BestOutfit));
        output.WriteLine($"three random changes win {careless:P1}, the best outfit {best:P1}");

        Assert.InRange(careless, 0.1, 0.4);
        Assert.InRange(best, 0.85, 1);
    }

    [FreshTheory]
    [InlineData("A")]
    [InlineData("B")]
    public void The_first_suit_comes_at_once_and_the_last_takes_a_career(string group)
    {
        using var game = new Playtest().ToHome();
        (Func<List<int>>, bool)[] players = [(ThreeRandomChanges, false), (GoodOutfit, true), (BestOutfit, true)];
        // The careless player is followed to the first suit only; the two better dressers go on to
        // the tenth.
        foreach (var (dress, toTheEnd) in players)
        {
            var careers = Enumerable.Range(0, Careers).Select(_ => Career(group, dress, toTheEnd ? 10 : 1)).ToList();
            var (first, last) = (careers.ConvertAll(suits => suits[0]), careers.ConvertAll(suits => suits[^1]));
            output.WriteLine($"{dress.Method.Name}: suit 1 after {first.Min()} to {first.Max()} battles, "
                + $"suit {careers[0].Count} after {last.Min()} to {last.Max()}");

            // Tests the slowest of 200 careers, not the average: nobody may wait beyond the second
            // battle for the first suit.
            Assert.InRange(first.Max(), 1, 2);
            if (toTheEnd)
                Assert.All(last, battles => Assert.InRange(battles, 20, 45));
        }
    }

    /// <summary>The number of the battle that brings each suit to a new player who never watches a video.</summary>
    static List<int> Career(string group, Func<List<int>> dress, int suits)
    {
        // The managers are shared by all careers of a game, so each career puts the opponent and
        // the rank back to their starting values.
        var (tables, ladder) = (GrowRoadAndPKData.Instance, RankManager.Instance);
        (GrowRoadAndPKManager.Instance.npcRandomIndex, ladder.Rank) = (1, RankManager.StartRank);
        List<int> battles = [];
        for (int battle = 1, likes = 0; battles.Count < suits; battle++)
        {
            Assert.True(battle < 200, "the career never ends");
            var (wins, reward) = Fight(dress());
            // The reward is the player's own score, and it is added after a loss as well.
            likes += reward;
            ladder.Rank -= ladder.GetRankUpCount(wins);
            // On the road, counts the levels whose total the likes have reached. On the ladder,
            // counts the unlocking rows at or below the player's place: at rank 30, a row for rank
            // 40 counts and one for rank 20 does not.
            var reached = group == ABTestManager.RoadGroup
                ? tables.GrowupTableDic.Values.Count(level => level.totalLikes <= likes)
                : tables.RankTableDic.Values.Count(row => row.unlockNum > 0 && row.rank >= ladder.Rank);
            // One battle can reach several suits, and each then gets that battle's number: going
            // from 1 suit to 3 in battle 6 adds 6 twice.
            while (battles.Count < reached)
                battles.Add(battle);
        }

        return battles;
    }

    static double WinRate(Func<List<int>> dress) =>
        Enumerable.Range(0, Battles).Count(_ => Fight(dress()).Wins) / (double)Battles;

    static (bool Wins, int Reward) Fight(List<int> items)
    {
        var player = PKScoreData.CreatePkScoreData(Outfit.Of(items))!;
        var npc = PKScoreData.CreatePkScoreData(Outfit.Of(NextOpponent()))!;
        // Must come before the comparison, because it raises the player's score and rules out a
        // tie.
        player.FavourOver(npc);
        return (player.scoreTotal > npc.scoreTotal, player.scoreTotal);
    }

    static List<int> ThreeRandomChanges() =>
        [.. DressData.Instance.InitialDress, .. AnyCategories(3).Select(category => Any(Wearables(category)))];

    /// <summary>Something in every category, and showy in eight of the twelve.</summary>
    static List<int> GoodOutfit() => Dressed(showy: 8);

    static List<int> BestOutfit() => Dressed(showy: 12);

    /// <summary>
    /// The categories are shuffled before the index is compared, so with showy at 8 a different
    /// eight may get unlockType 1 each time, and the other four get 0.
    /// </summary>
    static List<int> Dressed(int showy) => [.. AnyCategories(12)
        .Select((category, i) => Any(Wearables(category).Where(row => row.unlockType == (i < showy ? 1 : 0))))];

    static IEnumerable<BigEquipType> AnyCategories(int count) => Outfit.Categories.ToList().ShuffleList().Take(count);

    static int Any(IEnumerable<DressUpJsonObject> rows) => rows.ToList().ShuffleList()[0].ID;
}
