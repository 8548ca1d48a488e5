/*
 * Follows the growth road, where likes fill a row of levels and each full level wins a suit. Tests
 * start from AtHome(), which puts the player in the road's group, and then call Open() with a
 * total of likes, as if a battle had just earned them. Items() reads the bars in level order,
 * while Level() and Suit() take thresholds and clothes from the game's table, so expectations
 * follow the data. Waits of fractions of a second matter, since levels fill one after another.
 */
namespace Wardrobia.Tests;

public class GrowthRoadTests
{
    const string Popup = "PkRewardPanel(Clone)", Road = "GrowthPanel(Clone)", CloseRoad = Road + "/closeBtn";

    static GrowRoadAndPKManager Progress => GrowRoadAndPKManager.Instance;

    [FreshFact]
    public void The_road_leads_from_nothing_to_the_tenth_suit_and_into_the_dressing_room()
    {
        using var game = AtHome();
        Open(game, likes: 0).Wait(1).Gone(Popup).Gone("dressUpBtn");
        // A background material marks a level still locked; the count further down expects it to
        // be null once the level is won.
        Assert.All(Items(game), item => Assert.Equal((0, true), (item._slider.Value, item.bg.Material is not null)));
        Assert.DoesNotContain("grow_up", game.Sounds);

        for (var level = 1; level <= 10; level++)
        {
            // The road left open by the round before is closed first, then opened with exactly the
            // likes this level needs. At 0.4 seconds the suit is not yet won; 0.2 seconds later
            // its popup must show.
            Open(game.Tap(CloseRoad), Level(level).totalLikes).Wait(0.4);
            Assert.DoesNotContain(level, Progress.unlockSuitList);

            game.Wait(0.2).See(Popup);
            Assert.All(Suit(level), id => Assert.Contains(id, DressData.Instance.DressNewList));
            var clothing = game.Node("mirror/bg/parent/BodyItem(Clone)/10_clothing").Get<Image>();
            // Sprites are named after item ids, so the mirror's figure is seen to wear the new
            // suit's clothing.
            Assert.Equal($"{Outfit.Of(Suit(level))[BigEquipType.Clothing]}", clothing.Sprite!.Name);
            game.Wait(0.5).Tap("okBtn").Gone(Popup);
            Assert.Equal(Enumerable.Range(1, level), Progress.unlockSuitList);
            Assert.Equal(level, Items(game).Count(item => item.dressUpBtn.Node.Active && item.bg.Material is null));

            // The newest level's button is the topmost, and the road has opened where it can be reached.
            var button = game.Node("dressUpBtn");
            Assert.True(ShownNodes.TakesPressAt(button, button.ScreenRect.Center), $"level {level}");
        }

        Assert.Equal(10, game.Sounds.Count(sound => sound == "grow_up"));
        // Battle mode is set on purpose: the dress-up button must still lead to the screen with
        // saveBtn, not to the battle's viewBtn.
        GameLanuch._instance.gameModleType = GameModleType.PK;
        game.Tap("dressUpBtn").Gone(Road).WaitFor("DownFunction/saveBtn");
        // The player wears the suit and its body and nothing else; sets are compared because the
        // slots do not matter.
        Assert.Equal(Suit(10).Append(Level(10).bodyID).ToHashSet(),
            DressData.Instance.DressBodyDataDic.Values.Where(id => id != Outfit.Nothing).ToHashSet());
        Assert.Empty(game.Errors);
    }

    [FreshFact]
    public void One_gain_past_three_levels_fills_them_in_turn_and_shows_only_the_last_suit()
    {
        using var game = AtHome();
        var likes = Level(3).totalLikes + 100;
        Open(game, likes).Wait(0.73);
        // A level takes about half a second, so at 0.73 the first is full, the second about
        // halfway and the third untouched.
        Assert.Equal([1, 0.5, 0, 0], Items(game).Take(4).Select(item => Math.Round(item._slider.Value, 1)));

        game.Wait(1.2).Gone(Popup).Wait(0.1).See(Popup).Wait(0.5).Tap("okBtn");
        // The fourth bar shows all likes against its own threshold, not just the 100 left over:
        // 400 of 500 would stand at 0.8.
        Assert.Equal([1, 1, 1, (float)likes / Level(4).totalLikes, 0], Items(game).Take(5).Select(item => item._slider.Value));

        // Without a new battle, only the level in progress fills again.
        Open(game.Tap(CloseRoad), likes);
        Assert.Equal([1, 1, 1, 0], Items(game).Take(4).Select(item => Math.Round(item._slider.Value, 1)));
        game.Wait(2).Gone(Popup);
        // Four fills belong to the first opening and one to the second.
        Assert.Equal(5, game.Sounds.Count(sound => sound == "grow_up"));
        // The whole gain is reported once, with the threshold of the last level reached.
        Assert.Equal([("成长之路", Level(3).totalLikes)], game.LevelUps());
    }

    [FreshFact]
    public void A_suit_cut_short_by_closing_is_shown_over_the_road_when_it_next_opens()
    {
        using var game = AtHome();
        // Closing at 0.2 seconds comes before the level is full, so no suit may be recorded.
        Open(game, Level(1).totalLikes).Wait(0.2).Tap(CloseRoad).Wait(1);
        Assert.Empty(Progress.unlockSuitList);

        // The likes are unchanged and the gain is zero, yet the suit owed must appear at once.
        Open(game, Level(1).totalLikes).Tap("okBtn").See("dressUpBtn");
        Assert.Equal([1], Progress.unlockSuitList);
    }

    [FreshFact]
    public void A_closed_road_does_not_hurry_the_next_one()
    {
        using var game = AtHome();
        // The road closes in mid-fill. Anything still running from it would start the second
        // level's bar early on the next road.
        Open(game, 100).Wait(0.3).Tap(CloseRoad);
        Open(game, Level(2).totalLikes).Wait(0.4);
        Assert.Equal(0, Items(game)[1]._slider.Value);
    }

    [FreshFact]
    public void A_suit_is_on_the_disk_a_second_after_it_is_won()
    {
        using var game = AtHome();
        Open(game, Level(1).totalLikes).Wait(1.6);
        var crashed = Directory.CreateTempSubdirectory("wardrobia-").FullName;
        Directory.CreateDirectory(Path.Combine(crashed, "GlobleData"));
        // The files are copied while the game still runs, as a crash would leave them, so nothing
        // written at shutdown can help.
        foreach (var file in new[] { ES3FilePath.GLOBAL, "GlobleData/GlobleData.es3" })
            File.Copy(Path.Combine(game.DataFolder, file), Path.Combine(crashed, file));

        FreshCopy.Run(static folder =>
        {
            using var next = new Playtest(new PlaytestOptions { DataFolder = folder }).ToHome();
            Assert.Equal([1], Progress.unlockSuitList);
            Assert.Subset(DressData.Instance.AllUnlockItem.Values.SelectMany(ids => ids).ToHashSet(), Suit(1).ToHashSet());
        }, crashed);
        Directory.Delete(crashed, recursive: true);
    }

    [FreshFact]
    public void The_home_screen_left_under_the_dressing_room_asks_for_no_drawing_until_it_is_back()
    {
        using var game = AtHome();
        // Drawing once settles the redraw already due, so a later request must come from something
        // that still moves.
        Open(game, Level(1).totalLikes).Wait(1).Tap("okBtn").Tap("dressUpBtn").Wait(2).Draw(108).Dispose();
        game.Wait(3).See("Main(Clone)");
        Assert.False(Stage.NeedsRedraw);

        game.Node("Main(Clone)").BringToFront();
        Assert.True(Stage.NeedsRedraw);
        game.Draw(108).Dispose();
        // Back in front, the home screen asks again on the very next frame after being drawn.
        game.Frame();
        Assert.True(Stage.NeedsRedraw);
    }

    [FreshFact]
    public void The_battle_button_leaves_for_the_dressing_room_in_battle_mode()
    {
        using var game = AtHome();
        Open(game, 0).Tap(Road + "/pkBtn").WaitFor("DownFunction/viewBtn").Gone(Road).Gone("Main(Clone)");
    }

    static Playtest AtHome()
    {
        var game = new Playtest().ToHome();
        // The same shop button opens the ladder for the other group, so the group must be set
        // before it is tapped.
        Progress.ABGroup = ABTestManager.RoadGroup;
        return game;
    }

    /// <summary>Opens the road as after a battle that has brought the player's likes up to this many.</summary>
    static Playtest Open(Playtest game, int likes)
    {
        // The gain is taken before the balance is overwritten: going from 100 to 250 gives 150,
        // and repeating the same total gives 0.
        GrowRoadAndPKData.Instance.addLikeCount = likes - Progress.bananaCount;
        Progress.bananaCount = likes;
        return game.Tap("middle/shopBtn");
    }

    /// <summary>
    /// The children stand with the highest level first; reversing them puts level 1 at index 0.
    /// </summary>
    static GrowthItem[] Items(Playtest game) => [.. game.Node("growItemContent").GetInChildren<GrowthItem>().Reverse()];

    static GrowthUpJsonObject Level(int id) => GrowRoadAndPKData.Instance.GrowupTableDic[id];

    static List<int> Suit(int level) => Level(level).suitReward.SplitByOperation();
}
