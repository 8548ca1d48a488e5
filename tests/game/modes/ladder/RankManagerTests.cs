/*
 * Checks the ladder's rules on RankManager itself, without opening its screen: daily boxes, the
 * size of moves, row indexes and names. Started() brings the game up and calls Init, and Restart()
 * swaps in a new manager, so whatever survives it must come from saved state.
 */
namespace Wardrobia.Tests;

public class RankManagerTests
{
    static RankManager Ladder => RankManager.Instance;

    [FreshFact]
    public void Boxes_above_the_player_reopen_on_a_new_day_or_an_unreadable_one()
    {
        using var game = Started();
        Assert.DoesNotContain(Ladder.rewardDatas.Keys, Ladder.GetRewardReceivedData);

        (string Day, Action Pass, bool Reopens)[] restarts =
        [
            ("the same", () => game.Time.Advance(3600), false),
            ("the next", () => game.Time.Advance(TimeSpan.FromDays(1).TotalSeconds), true),
            ("early next month", () => game.Time.Advance(TimeSpan.FromDays(18).TotalSeconds), true),
            ("unreadable", () => Preferences.SetString("BeforeDateTime", "soon"), true),
            ("the same again", () => { }, false),
        ];
        // The cases share one clock and one stored day, so their order matters: the last shows
        // that the unreadable day was replaced by a good one.
        foreach (var (day, pass, reopens) in restarts)
        {
            Ladder.Rank = 80;
            Ladder.SetRewardReceivedData(70, true);
            Ladder.SetRewardReceivedData(80, false);
            pass();
            Restart();
            // At place 80 a new day empties box 70, which lies ahead, and marks box 80 as
            // received, since the player already stands there. The next reward is then 70 instead
            // of 60.
            Assert.Equal((day, !reopens, reopens), (day, Ladder.GetRewardReceivedData(70), Ladder.GetRewardReceivedData(80)));
            Assert.Equal(reopens ? 70 : 60, Ladder.GetNextRewardByRank(80));
        }
    }

    [FreshFact]
    public void A_battle_moves_by_the_row_for_the_place_except_for_a_loss_at_fifth()
    {
        using var game = Started();
        (int Rank, bool IsWin, int[] Moves)[] cases =
        [
            (100, true, [10, 11, 12]), (91, false, [1, 2, 3]), (20, false, [-2, -1]), (150, true, [0]),
            (6, false, [-1, 0]), (5, false, [0]), (4, false, [-1, 0]), (5, true, [1, 2]),
        ];
        foreach (var (rank, isWin, moves) in cases)
        {
            Ladder.Rank = rank;
            // A hundred random draws are reduced to a sorted set, so a missing move fails as
            // surely as an extra one.
            Assert.Equal(moves, Enumerable.Range(0, 100).Select(_ => Ladder.GetRankUpCount(isWin)).Distinct().Order());
        }
    }

    [FreshFact]
    public void Rows_count_the_boxes_above_and_names_repeat_only_when_they_run_out()
    {
        using var game = Started();
        // Place 90 has 89 places above it but index 99, as other rows lie between. Places outside
        // 1 to 105 give -1.
        Assert.Equal([-1, 1, 3, 99, 101, 115, -1], new[] { 0, 1, 2, 90, 91, 105, 106 }.Select(Ladder.GetRankItemIndexInList));
        Assert.Equal(110, Ladder.nameList.Distinct().Count());

        var names = GrowRoadAndPKData.Instance.NpcNameTableDic;
        // Three names are left for 110 places, which forces repeats.
        names.Keys.Where(id => id > 3).ToList().ForEach(id => names.Remove(id));
        Restart();
        Assert.Equal((110, 3), (Ladder.nameList.Count, Ladder.nameList.Distinct().Count()));
    }

    static Playtest Started()
    {
        var game = new Playtest().ToHome();
        Ladder.Init();
        return game;
    }

    static void Restart() => (RankManager.Instance = new RankManager()).Init();
}
