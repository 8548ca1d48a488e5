/*
 * Checks the home screen: the looks that slide through its mirror, the guide and pulse of the
 * battle button, the other buttons, the cost of a frame and the bananas. Each test starts its own
 * Playtest, reaches home with ToHome and moves time on with Wait or Frame, so results depend on
 * how much play time has passed. A look changes every 2.6 seconds, and several tests step by that
 * period to meet the showcase at the same point of its cycle. AssertShowcase compares the standing
 * figure with a row of DressData's main table.
 */
namespace Wardrobia.Tests;

public class HomeTests
{
    [FreshFact]
    public void The_showcase_runs_through_its_ten_looks_and_starts_over_on_a_new_home_screen()
    {
        using var game = new Playtest();
        game.ToHome();
        // Rows 1 and 2 come again at the end to prove the wrap after row 10.
        foreach (var row in (int[])[1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 1, 2])
        {
            AssertShowcase(game, row);
            game.Wait(2.6);
        }

        // The loop leaves the showcase at row 3, so finding row 1 after the trip to dress-up shows
        // a restart, not a continuation.
        game.Tap("down/AvatarBtn").Wait(6).Tap("homeBtn").Wait(0.6).Tap("bg/yesBtn").ToHome();
        AssertShowcase(game, 1);
    }

    [FreshFact]
    public void The_backgrounds_of_two_looks_in_the_mirror_meet_all_through_a_slide()
    {
        using var game = new Playtest();
        var glass = game.ToHome().Node("panel/bg").ScreenRect;
        var sliding = 0;
        for (var frame = 0; frame < 200; frame++)
        {
            var figures = game.Frame().Node("panel/bg/parent").Children;
            // A single figure is a look at rest; two are in the mirror only while one slides out
            // and the next slides in.
            if (figures.Length < 2)
                continue;

            sliding++;
            // A backdrop may be widened by pieces under a node named "reach", so those count as
            // cover along with the background layer itself.
            var backdrops = figures.SelectMany(figure => figure.Find(BodyItem.BackgroundLayer).Descendants())
                .Where(node => node.IsShown && (node.Name == BodyItem.BackgroundLayer || node.Parent?.Name == "reach"))
                .Select(node => node.ScreenRect)
                .OrderBy(rect => rect.X);
            // Walks the backdrops from left to right and moves the covered edge on only if the
            // next one starts within half a unit of it. With glass from 0 to 600, pieces 0 to 400
            // and 400.3 to 700 reach 700, but a second piece starting at 402 leaves the edge at
            // 400 and the test fails. Sorting by X beforehand is what makes one pass enough.
            var covered = backdrops.Aggregate(glass.X, (reached, rect) => rect.X <= reached + 0.5f ? Math.Max(reached, rect.Max.X) : reached);
            Assert.True(covered >= glass.Max.X - 0.5f, $"the glass shows through from x {covered} in frame {frame}");
        }

        // Proves that a slide was really seen, as the loop would pass without checking anything if
        // no frame held two figures.
        Assert.InRange(sliding, 30, 40);
        foreach (var reflection in game.Node("panel/bg/parent").Descendants().Where(node => node.Name == "reflection"))
            Assert.Same(reflection.Parent!.Parent!.Parent!.Get<Image>().Sprite, reflection.Get<Image>().Sprite);
    }

    [FreshFact]
    public void Only_the_first_home_screen_points_at_the_battle_and_the_guide_takes_no_press()
    {
        using var game = new Playtest();
        // The press is aimed beside the button's centre while the guide is showing, and must still
        // open the battle.
        game.ToHome().See("down/Guide_Mask").TapAt(game.Node("PkBtn").Position + new Vector2(100, -80)).WaitFor("viewBtn");
        Assert.Contains("\"game_name\":\"PK\"", Assert.Single(game.Reported("game_start")));

        game.Tap("homeBtn").Wait(0.6).Tap("bg/yesBtn").ToHome().Gone("Guide_Mask");
        // A scale of exactly one means the button is not pulsing on the second home screen.
        Assert.Equal(Vector2.One, game.Node("PkBtn").Scale);
    }

    [FreshFact]
    public void The_battle_buttons_pulse_grows_it_a_whole_pixel_at_a_time_to_its_full_size_and_back()
    {
        using var game = new Playtest();
        game.ToHome().Draw(540).Dispose();
        var button = game.Node("PkBtn");
        var widths = new List<float>();
        // Sampled after each frame: scale times size is the width in stage units, and
        // PixelsPerUnit turns it into the width in pixels that must be whole.
        game.AfterFrame = () => widths.Add(button.Scale.X * button.Size.X * Renderer.PixelsPerUnit);
        game.Wait(2);

        Assert.All(widths, width => Assert.Equal(MathF.Round(width), width, 0.01f));
        Assert.InRange(widths.Max() / widths.Min(), 1.065f, 1.075f);
        // Counts the frames whose width differs from the one before. The lower bound fails a pulse
        // that stands still or jumps in a few big steps.
        var steps = widths.Zip(widths.Skip(1)).Count(pair => pair.First != pair.Second);
        Assert.InRange(steps, 20, 26);
    }

    [FreshTheory]
    [InlineData("down/AvatarBtn")]
    [InlineData("down/PkBtn")]
    [InlineData("middle/fileBtn")]
    [InlineData("middle/shopBtn")]
    [InlineData("middle/socialBtn")]
    public void A_second_button_is_ignored_while_dress_up_bounces(string second)
    {
        using var game = new Playtest();
        // The second button is pressed with no wait after the first, while the dress-up button is
        // still in its bounce. In the first case it is the same button twice.
        game.ToHome().Tap("down/AvatarBtn").Poke(second).Wait(2).See("DownFunction/saveBtn");

        // Dress-up as the sole open panel shows that the second press opened nothing, now or
        // later.
        Assert.Equal([nameof(DressPanel)], PanelController.Instance.panels.Keys);
        Assert.Single(game.Reported("game_start"));
    }

    [FreshTheory]
    [InlineData("A", "GrowthPanel(Clone)")]
    [InlineData("B", "RankPanel(Clone)")]
    public void The_players_group_picks_the_progression_screen(string group, string screen)
    {
        using var game = new Playtest();
        // Set before home is built and the button pressed, so the choice of screen sees it.
        GrowRoadAndPKManager.Instance.ABGroup = group;

        game.ToHome().Tap("middle/shopBtn").Wait(1).See(screen);
    }

    [FreshFact]
    public void The_music_button_switches_the_music_and_shows_how_it_stands()
    {
        using var game = new Playtest();
        var picture = game.ToHome().Node("musicBtn").Get<Image>();
        var heard = new List<EventType>();
        EventCenter.AddListener(EventType.PlayMusic, () => heard.Add(EventType.PlayMusic));
        EventCenter.AddListener(EventType.StopMusic, () => heard.Add(EventType.StopMusic));

        game.Tap("musicBtn");
        Assert.Equal(("Music2", false), (picture.Sprite!.Name, MusicPanel.Instance.IsMusic));
        game.Tap("musicBtn");
        Assert.Equal(("Music1", true), (picture.Sprite!.Name, MusicPanel.Instance.IsMusic));
        // Distinct keeps the order of first appearance, so this checks that stop came before play
        // without counting how often each was sent.
        Assert.Equal([EventType.StopMusic, EventType.PlayMusic], heard.Distinct());
    }

    [FreshFact]
    public void Between_two_looks_the_home_screen_allocates_nothing()
    {
        using var game = new Playtest();
        // Three whole periods let first-time work settle and end where a slide begins.
        game.ToHome().Wait(3 * 2.6);

        // Each window is the first second of a slide. Work that the start-up left on other threads may come back in
        // one of them, the later the busier the machine, so the quietest window counts; what every slide does shows
        // in all of them.
        var allocating = Enumerable.Range(0, 3).Min(_ =>
        {
            // Counts frames in which this thread allocated at all, not the number of bytes.
            var frames = Enumerable.Range(0, 60).Count(_ =>
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                game.Frame();
                return GC.GetAllocatedBytesForCurrentThread() > before;
            });
            // Sixty frames make one second, and 1.6 more complete the 2.6 of a period, so the next
            // window opens at the next slide.
            game.Wait(1.6);
            return frames;
        });

        Assert.InRange(allocating, 0, 1); // Once a second the play time is noted, on any screen.
    }

    [FreshTheory]
    [InlineData(0, 0)]
    [InlineData(1, 1600)]
    public void A_banana_crosses_the_screen_again_and_again(int index, float afterSixSeconds)
    {
        using var game = new Playtest();
        var node = Resources.Require<Template>(AssetPath.BananaItem).Instantiate(game.EmptyScreen());
        _ = new BananaItem(node, index);

        // The waits add up, so the position is read at 6 and at 18 seconds. Finding the same place
        // 12 seconds later means the banana has come round again.
        foreach (var seconds in (int[])[6, 12])
        {
            game.Wait(seconds);
            Assert.Equal(afterSixSeconds, node.AnchoredPosition.X, tolerance: 10f);
        }
    }

    static void AssertShowcase(Playtest game, int row)
    {
        // Exactly one figure also means that no slide is under way, so call this between slides.
        var figure = Assert.Single(game.Node("panel/bg/parent").Children);
        var look = DressData.Instance.MainTableDic[row];
        Assert.Equal(Vector2.Zero, figure.AnchoredPosition);
        // A sprite's name starts with its six-digit item id. Both sides are sorted because the
        // order of the layers need not be that of the suit.
        Assert.Equal(look.suitGroup.Select(id => $"{id}").Order(),
            figure.Children.Where(layer => layer.Active).Select(layer => layer.Get<Image>().Sprite!.Name[..6]).Order());
        Assert.Equal(ColorText.Parse(look.skinColor), (Color32)figure.Find<Image>(BodyItem.BodyLayer).Color);
    }
}
