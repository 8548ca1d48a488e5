/*
 * Plays the ladder screen's moves and checks that rows, boxes, suits, gift bar and buttons agree
 * with RankManager. StandAt() sets the place and the boxes already received, Move() opens the
 * panel as after a battle, and the panel then carries out the move. A positive count climbs
 * towards place 1, a negative one falls. AssertRowsAround() reads the visible rows by their
 * position and compares them with the manager's list; it holds only once the rows are at rest,
 * which the tests recognise by the close button.
 */
namespace Wardrobia.Tests;

public class RankPanelTests
{
    const string Popup = "PkRewardPanel(Clone)", Screen = "RankPanel(Clone)", Close = "Bg/CloseBtn";

    static RankManager Ladder => RankManager.Instance;
    static List<int> SuitsWon => GrowRoadAndPKManager.Instance.unlockSuitList;

    [FreshFact]
    public void Battle_after_battle_leads_from_the_bottom_to_the_top_with_a_suit_for_every_box()
    {
        using var game = AtHome();
        var popups = new List<int>();
        for (var battle = 1; Ladder.Rank > 1; battle++)
        {
            // Every fourth battle is lost, so the journey includes falls as well; the close button
            // appears only when the move has ended.
            Move(game, Ladder.GetRankUpCount(isWin: battle % 4 != 0)).WaitFor(Close).Wait(1);
            // The popup comes only after a climb past a box, so it is noted when present and not
            // required.
            if (game.Shows(Popup))
            {
                popups.Add(GrowRoadAndPKData.Instance.suitID);
                game.Tap("okBtn");
            }

            AssertRowsAround(game, Ladder.Rank);
            game.Tap(Close).Gone(Screen);
        }

        Assert.Equal(Enumerable.Range(1, 10), popups);
        // The first suit is reported with 90, the second with 80, and the tenth with 0.
        Assert.Equal(Enumerable.Range(1, 10).Select(level => ("排行榜", 100 - 10 * level)), game.LevelUps());
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The moves run at the usual frame length and at the longest the clock allows, since large
    /// steps may jump over several rows.
    /// </summary>
    [FreshTheory]
    [InlineData(Playtest.FrameSeconds)]
    [InlineData(Clock.LongestFrame)]
    public void Every_move_ends_with_the_rows_in_order_and_each_crossed_box_received(float frameSeconds)
    {
        using var game = AtHome();
        (int From, int Up, int Slot)[] moves =
        [
            (6, 4, 2), (3, 2, 0), (6, 30, 0), (1, 1, 0), (2, -3, 5), (1, -1, 2),
            (91, 1, 3), (92, 1, 3), (60, 25, 3), (100, 99, 3), (7, 2, 3), (55, 3, 3), (13, 4, 3),
            (20, -1, 3), (19, -2, 3), (17, -6, 3), (12, -70, 3), (95, -40, 3), (100, -2, 3),
            (6, -1, 6), (3, -30, 3), (1, -10, 0),
        ];
        var boxes = Ladder.rewardDatas.Keys;
        foreach (var (from, up, slot) in moves)
        {
            // Moves stop at the ends: 6 up 30 ends at 1, and 95 down 40 ends at 100.
            var to = Math.Clamp(from - up, 1, 100);
            StandAt(from);
            Move(game, up);
            // Frames are stepped by hand to keep the chosen length, and twenty seconds bound the
            // wait.
            for (var seconds = 0f; seconds < 20 && !game.Shows(Close); seconds += frameSeconds)
                game.Frame(frameSeconds);

            // From and up stand on both sides only so that a failure names its case.
            Assert.Equal((from, up, slot), (from, up, AssertRowsAround(game, to)));
            Assert.Equal(to, Ladder.Rank);
            // A box at the starting place does not count, one at the final place does: from 60 to
            // 35 the boxes at 50 and 40 are crossed, giving suits 1 and 2.
            var crossed = boxes.Count(place => to <= place && place < from);
            Assert.Equal(Enumerable.Range(1, crossed), SuitsWon);
            // A fall takes no box back: after 12 to 82 the limit is still 12.
            Assert.Equal(boxes.Where(box => box >= Math.Min(from, to)), boxes.Where(Ladder.GetRewardReceivedData));
            if (crossed > 0)
                game.WaitFor(Popup).Tap("okBtn");
            game.Wait(0.5).Gone(Popup).Gone("StayReward").Tap(Close);
        }
    }

    /// <summary>
    /// The ticks follow rows, not places: 60 up 23 passes 23 places and the boxes at 50 and 40,
    /// which makes 25. The short climb and the fall do not tick, and the fall has no fanfare.
    /// </summary>
    [FreshTheory]
    [InlineData(6, 4, 1, 0, 1)]
    [InlineData(60, 23, 3, 25, 1)]
    [InlineData(31, -23, 3, 0, 0)]
    public void A_move_takes_its_time_and_both_buttons_wait_for_it(int from, int up, int seconds, int ticks, int fanfares)
    {
        using var game = AtHome();
        StandAt(from);
        Move(game, up).Gone(Close);
        // The battle button is pressed throughout the move and must do nothing. The loop stops a
        // tenth of a second before the expected end, and the wait after it passes that moment.
        for (var settles = Clock.Time + 0.5 + seconds + 0.3; Clock.Time < settles - 0.1;)
            game.Tap("BattleButton").Gone(Close);

        Assert.Equal((ticks, fanfares), (game.Sounds.Count(s => s == "RankUp"), game.Sounds.Count(s => s == "RankUpComplete")));
        game.Wait(0.2).Tap("BattleButton").Gone(Screen).WaitFor("DownFunction/viewBtn").Gone("Main(Clone)");
    }

    [FreshFact]
    public void The_gift_bar_shows_the_way_through_the_bracket()
    {
        using var game = AtHome();
        (int Stored, double Bar, string Gifts)[] cases =
        [
            (150, 0, "No.90 No.80 No.70"), (101, 0, "No.90 No.80 No.70"), (90, 0.3, "No.90! No.80 No.70"),
            (71, 0.87, "No.90! No.80! No.70"), (70, 0, "No.60 No.50 No.40"), (20, 0.6, "No.30! No.20! No.10"),
            (10, 0, "No.1"), (1, 0.81, "No.1"),
        ];
        // The bar spans three boxes at a time: 71 is almost through the first bracket, while 70
        // opens the next one at zero with none of its gifts lit.
        foreach (var (stored, bar, gifts) in cases)
        {
            StandAt(stored);
            game.Tap("middle/shopBtn");
            Assert.Equal((stored, bar, gifts), (stored, Bar(), Gifts()));
            // A stored place beyond 100 is shown as 100.
            AssertRowsAround(game, Math.Min(stored, 100));
            game.Tap(Close);
        }

        StandAt(72);
        Move(game, 5).WaitFor(Close);
        // Climbing from 72 to 67 leaves the old bracket in view, nearly full and with its three
        // gifts lit, although a fresh opening at 70 would show the next.
        Assert.Equal((0.99, "No.90! No.80! No.70!"), (Bar(), Gifts()));

        double Bar() => Math.Round(game.Node("GiftPro").Get<Slider>().Value, 2);

        // An exclamation mark stands for a gift whose "on" mark is active.
        string Gifts() => string.Join(' ', game.Node("RewardBg").Children
            .Where(gift => gift.Active && gift.Name.StartsWith("gift", StringComparison.Ordinal))
            .Select(gift => gift.Find<Text>("Text").Value + (gift.Find("on").Active ? "!" : "")));
    }

    [FreshFact]
    public void After_the_tenth_suit_a_box_is_received_without_one()
    {
        using var game = AtHome();
        StandAt(52);
        // The suits are added after StandAt, which empties the list.
        SuitsWon.AddRange(Enumerable.Range(1, 10));
        Move(game, 3).WaitFor("StayReward").WaitFor(Close).Wait(1).Gone(Popup).Gone("StayReward");
        Assert.Equal((true, 10), (Ladder.GetRewardReceivedData(50), SuitsWon.Count));
    }

    /// <summary>Between the end of the climb and the popup, the battle button leads on at once.</summary>
    [FreshTheory]
    [InlineData("BattleButton", 1.85, "DownFunction/viewBtn")]
    [InlineData("BattleButton", 1.95, "DownFunction/viewBtn")]
    [InlineData("BattleButton", 2.5, "DownFunction/viewBtn")]
    [InlineData(Close, 2.35, "down/AvatarBtn")]
    public void Leaving_just_after_a_climb_past_a_box_still_shows_its_suit_once(string button, double seconds, string next)
    {
        using var game = AtHome();
        var modes = GrowRoadAndPKData.Instance;
        StandAt(52);

        // From 52 up 3 the player lands on 49, past the box at 50. The waits fall on either side
        // of the climb's end, before the popup would open by itself.
        Move(game, 3).Wait(seconds).Tap(button).Gone(Screen).WaitFor(next).WaitFor(Popup);
        // An empty unLockItem shows that the suit has left the queue, so it cannot appear a second
        // time.
        Assert.Equal((1, 0), (modes.suitID, modes.unLockItem.Count));
        game.Tap("okBtn").Wait(1).Gone(Popup);

        game.GoHome();
        // The next climb, from 49 to 39, crosses the box at 40 and must bring suit 2, not suit 1
        // again.
        Move(game, 10).WaitFor(Popup);
        Assert.Equal((2, 0), (modes.suitID, modes.unLockItem.Count));
    }

    [FreshFact]
    public void A_player_of_an_unknown_group_gets_a_working_ladder()
    {
        using var game = AtHome();
        (GrowRoadAndPKManager.Instance.ABGroup, RankManager.Instance) = ("b", null);
        // With no manager in place, tapping the button must itself bring up a ladder, with the
        // player at 100.
        AssertRowsAround(game.Tap("middle/shopBtn"), 100);
    }

    static Playtest AtHome()
    {
        var game = new Playtest().ToHome();
        GrowRoadAndPKManager.Instance.ABGroup = ABTestManager.LadderGroup;
        Ladder.Init();
        return game;
    }

    /// <summary>Puts a player who has no suits at a place, with every box above it still to win.</summary>
    static void StandAt(int rank)
    {
        Ladder.Rank = rank;
        SuitsWon.Clear();
        // A box at the player's own place counts as received: at 50, box 50 is taken and box 40 is
        // still open.
        foreach (var box in Ladder.rewardDatas.Keys)
            Ladder.SetRewardReceivedData(box, box >= rank);
    }

    static Playtest Move(Playtest game, int upCount) =>
        game.Open("RankPanel", new RankPanelData { source = RankPanelSource.Battle, upCount = upCount });

    /// <summary>The seven slots read as the ladder does around a place, boxes included. Returns the player's slot.</summary>
    static int AssertRowsAround(Playtest game, int place)
    {
        var rows = game.Node("RankItemRoot").GetInChildren<RankItem>().ToList();
        var player = Assert.Single(rows, row => row.IsPlayer);
        // Slot 0 lies at Y 446 and each slot is 148 lower, so a row at Y 2 is in slot 3.
        var playerSlot = (int)MathF.Round((446 - player.Y) / 148);
        Assert.InRange(playerSlot, 0, 6);
        Assert.Equal(("YOU", $"No.{place}", Vector2.One), (player.nameText.Value, player.rankText.Value, player.Node.Scale));

        var slots = Enumerable.Range(0, 7).ToList();
        // This is the list index of the topmost visible row. It may fall outside the list; the
        // missing row then reads as an empty text and the slot must be empty too.
        var top = Ladder.GetRankItemIndexInList(place) - playerSlot;
        // Rows sharing a slot are joined with a plus sign, so an overlap fails the comparison just
        // as a gap does.
        Assert.Equal(
            slots.Select(slot => Ladder.rankAllItemDatas.GetValueOrDefault(top + slot))
                .Select(row => row is null ? "" : row.reward > 0 ? "box" : $"No.{row.rank}"),
            slots.Select(slot => string.Join('+', rows
                .Where(row => Math.Abs(row.Y - (446 - 148 * slot)) < 0.1)
                .Select(row => row.rewardParent.Active ? "box" : row.rankText.Value))));
        return playerSlot;
    }
}
