/*
 * Checks the hidden debug panel, its log console and the click effect by playing with the pointer.
 * Loops makes the points of a circling stroke; Drag carries out a whole stroke, while Hold and
 * Move send one point a frame and leave the finger down. Three loops without a break open the
 * panel, and from there the tests use its buttons and read the console through Rows.
 */
namespace Wardrobia.Tests;

public class DebugPanelTests
{
    const string Panel = "GMPanel(Clone)", Console = LogConsole.ObjectName;
    /// <summary>
    /// The button names what the next tap will do, so the opening text shows while the console is
    /// closed.
    /// </summary>
    const string OpenLog = "打开日志系统", CloseLog = "关闭日志系统";

    static readonly Vector2 Centre = new(540, 1200);

    [FreshTheory]
    [InlineData(250, 30, 1, 0)]
    [InlineData(200, 70, 1, 0)]
    [InlineData(300, 2, 3, 0)] // Slowly, in a window 360 pixels wide.
    [InlineData(300, 4, 3, 1)] // The same with a shaky hand.
    public void Three_loops_open_the_panel(float radius, float unitsPerFrame, float unitsPerPixel, int shakePixels)
    {
        using var game = Started();
        // The fixed seed makes the shaky hand the same in each run.
        var shake = new Random(1);
        // Snaps a coordinate to whole window pixels, with the shake counted in pixels. With 3
        // units to a pixel, 301 becomes 300, and a shake of 1 makes it 297, 300 or 303. The + 1 is
        // there because the upper bound of Next is exclusive.
        float Pixel(float exact) =>
            (MathF.Round(exact / unitsPerPixel) + shake.Next(-shakePixels, shakePixels + 1)) * unitsPerPixel;

        Hold(game, Loops(3.2f, radius, unitsPerFrame).Select(point => new Vector2(Pixel(point.X), Pixel(point.Y))));

        game.See(Panel + "/bg/abtest/abtestTxt", GrowRoadAndPKManager.Instance.ABGroup);
    }

    [FreshFact]
    public void Lifting_the_finger_a_sharp_corner_or_a_second_finger_starts_over()
    {
        using var game = Started();
        var twoLoops = Loops(2);

        // Four loops in all, but the frame between the strokes makes the lift count, so neither
        // stroke has enough.
        game.Drag(twoLoops).Frame().Drag(twoLoops).Gone(Panel);
        // Turning back on the same circle makes the sharp corner that spoils the first two loops.
        game.Frame().Drag([.. twoLoops, .. twoLoops.Reverse()]).Gone(Panel);

        game.Frame();
        Hold(game, twoLoops);
        // Another finger touches while the mouse is still held after two loops. The two loops that
        // follow are then too few, and it takes a third to open the panel.
        Input.Press(7, new Vector2(20, 1500));
        Input.Release(7, new Vector2(20, 1500));
        game.Frame().Frame();
        Move(game, twoLoops).Gone(Panel);
        Move(game, Loops(1)).See(Panel);
    }

    /// <summary>
    /// Unlike the strokes above, no frame lies between these two, so 2 + 1 loops count as three.
    /// </summary>
    [FreshFact]
    public void A_stroke_that_follows_a_lift_in_the_next_frame_carries_the_loops_on() =>
        Started().Drag(Loops(2)).Drag(Loops(1)).See(Panel);

    [FreshFact]
    public void The_console_outlives_the_panel_and_the_log_button_names_its_next_action()
    {
        using var game = WithConsole();
        // Drawing the loops again while the panel is open must not create a second one.
        game.See("logBtn/Text", CloseLog).Drag(Loops(3)).Gone(Panel + "#2");

        game.Tap(Panel + "/bg/closeBtn").Gone(Panel).See(Console);
        game.Drag(Loops(3)).Wait(0.5).See("logBtn/Text", CloseLog);
        game.Tap("logBtn").Gone(Console).See("logBtn/Text", OpenLog);

        game.Tap("logBtn").Tap("foldBtn");
        // A folded console has to leave this part of the screen to the game; hitting nothing at
        // all is fine too.
        Assert.False(HitTest.At(new Vector2(540, 300))?.IsWithin(game.Node(Console)) ?? false);
        game.Tap("unfoldBtn").Tap("sheet/closeBtn").Gone(Console).See("logBtn/Text", OpenLog);
    }

    [FreshFact]
    public void The_gift_button_opens_the_shop()
    {
        using var game = Started().Drag(Loops(3)).Wait(0.5);
        game.Tap(Panel + "/bg/giftBtn").Tap(Panel + "/bg/closeBtn").WaitFor("ShopPanel(Clone)");
    }

    [FreshFact]
    public void The_console_follows_a_flood_from_other_threads_unless_the_reader_has_scrolled_back()
    {
        using var game = WithConsole();
        var flood = Task.Run(() => Parallel.For(0, 20_000, line => Log.Info(line)));
        // Frames keep running while the pool threads write, so the console takes in lines as they
        // arrive.
        while (!flood.IsCompleted)
            game.Frame();
        // Written only after the flood has ended, which makes it the last entry and the one that a
        // following console must show.
        Log.Warning("the last one");
        game.Frame().See("Warning/Count", "1");
        Assert.Contains("the last one", Rows(game));
        // The list keeps only a handful of row objects for its 20,000 entries.
        Assert.InRange(game.Node("entries/Viewport").Children.Length, 7, 10);

        game.Wheel("entries", 10).Wait(1);
        var reading = Rows(game);
        Log.Info("one more");
        // After scrolling back, a new entry must not move the rows that are being read.
        Assert.Equal(reading, Rows(game.Frame()));

        game.Tap("filters/Info");
        Assert.Equal(["the last one"], Rows(game));
        game.Tap("row(Clone)").See("detailTxt", "the last one").Tap("backBtn").Gone("detail");
    }

    [FreshFact]
    public void The_burst_plays_at_the_pointer_while_the_game_is_paused_and_takes_no_press()
    {
        using var game = Started();
        // Before the burst has been created the routine has nothing to play and ends at its first
        // step.
        Assert.False(ClickEffect.Instance.ClickTween().MoveNext());
        ClickEffect.Instance.InsClickPtc(PanelController.Instance.panelOrders[PanelOrder.CanvasTips]);
        var burst = Stage.Find("clickPtc(Clone)")!;
        Assert.DoesNotContain(burst.Children, image => image.ScreenRect.Overlaps(Stage.Screen));

        // With the game's clock stopped, the burst can only move if it runs on unscaled time.
        Clock.Scale = 0;
        game.TapAt(new Vector2(40, 1000));
        GameLanuch._instance.StartRoutine(ClickEffect.Instance.ClickTween());
        game.Wait(0.6);
        Assert.Equal(new Vector2(40, 1000), burst.Position);
        Assert.Equal(1, burst.Find<Image>("img_2").Color.A);
        Assert.False(HitTest.At(burst.Position)!.IsWithin(burst));

        game.Wait(0.7);
        Assert.All(burst.GetInChildren<Image>(), image => Assert.Equal(0, image.Color.A));
        // The first two children are not stars. The others fly out between 150 and 249 units, with
        // a tenth allowed for rounding.
        Assert.All(burst.Children.Skip(2), star => Assert.InRange(star.LocalPosition.Length(), 149.9f, 249.1f));
    }

    static Playtest Started() => new Playtest().Wait(3);

    static Playtest WithConsole() => Started().Drag(Loops(3)).Wait(0.5).See("logBtn/Text", OpenLog).Tap("logBtn").Frame();

    /// <summary>
    /// Sorted by Index, because the order of the row objects need not be that of the entries.
    /// </summary>
    static string[] Rows(Playtest game) =>
        [.. game.Node("entries").GetInChildren<LogRow>().OrderBy(row => row.Index).Select(row => row.message.Value)];

    /// <summary>
    /// The points lie step units apart along the circle, starting to the right of the centre. With
    /// radius 250 and step 25 each point turns 0.1 radians further, so one loop has 62 steps and 63
    /// points.
    /// </summary>
    static Vector2[] Loops(float count, float radius = 250, float step = 25) =>
    [
        .. Enumerable.Range(0, (int)(count * MathF.Tau * radius / step) + 1)
            .Select(i => Centre + radius * new Vector2(MathF.Cos(i * step / radius), MathF.Sin(i * step / radius))),
    ];

    /// <summary>
    /// Presses and moves but never lifts, so a following Move continues the same stroke. The points
    /// are read twice, so a shaken sequence may press at a slightly different spot from its first
    /// move.
    /// </summary>
    static void Hold(Playtest game, IEnumerable<Vector2> points)
    {
        Input.Press(Input.Mouse, points.First());
        Move(game, points);
    }

    /// <summary>
    /// Runs one frame for each point, so the spacing of the points sets the speed of the finger.
    /// </summary>
    static Playtest Move(Playtest game, IEnumerable<Vector2> points)
    {
        foreach (var point in points)
        {
            Input.Move(Input.Mouse, point);
            game.Frame();
        }

        return game;
    }
}
