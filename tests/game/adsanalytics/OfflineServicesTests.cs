/*
 * Runs the game with its default offline services and checks the house banner, the house video and
 * the journals on disk. The tests drive the screen by node names and game time, then compare the
 * rewards and published lines, or read the journal files directly.
 */
namespace Wardrobia.Tests;

public class OfflineServicesTests
{
    int rewards;

    [FreshFact]
    public void The_banner_waits_for_the_home_screen_and_keeps_to_its_strip()
    {
        using var game = new Playtest();
        // Checks frame by frame, so a banner that flashed up only briefly would be caught too.
        while (Clock.Time < 1.5)
            game.Frame().Gone("HouseBanner");
        Assert.Empty(game.Published("ads_revenue"));

        var banner = game.Wait(1).Node("HouseBanner");
        var rect = banner.ScreenRect;
        Assert.Equal(Stage.Width / 2, rect.Center.X);
        // The top edge lies at most 150 units above the bottom of the screen, and low enough for
        // the whole banner to fit.
        Assert.InRange(rect.Min.Y, Stage.Height - 150, Stage.Height - banner.Size.Y);
        // One point off the top left corner, one just above and one just to the right: a press
        // there must not land on anything under the banner's parent.
        Vector2[] beside = [rect.Min - Vector2.One, new(rect.Center.X, rect.Min.Y - 1), new(rect.Max.X + 1, rect.Center.Y)];
        Assert.All(beside, point => Assert.False(HitTest.At(point) is { } hit && hit.IsWithin(banner.Parent!)));
        Assert.Single(game.Tap("HouseBanner").Published("ads_revenue"));
    }

    [FreshFact]
    public void A_video_pays_only_when_watched_to_the_end_and_the_next_is_ready_after_each()
    {
        using var game = new Playtest().Wait(3);
        Play();
        // The countdown still shows 1 after 4.5 seconds, so this close comes just before the end
        // and pays nothing.
        game.Wait(4.5).See("HouseVideo/countdown/Text", "1").Tap("HouseVideo/closeBtn").Gone("HouseVideo").Wait(2);
        Assert.Equal(0, rewards);

        Play();
        // The minute away does not count: 2 + 2.9 = 4.9 seconds leave the video open, and 0.2 more
        // end it.
        game.Wait(2).Blur().Wait(60).Focus().Wait(2.9).See("HouseVideo").Wait(0.2).Gone("HouseVideo");
        Assert.Equal(1, rewards);
        Assert.Equal(["video_fail", "video_success"], game.Published("video_f", "video_s").Select(line => line.Split(' ')[0]));
    }

    [FreshFact]
    public void A_journal_stays_within_its_bounds_and_loses_none_of_its_latest_lines()
    {
        using var game = new Playtest().Frame();
        // About 3 MB of text, roughly three times what the journal may keep.
        for (var i = 0; i < 300; i++)
            AnalyticsController.Event("x", "n", i, "filler", new string('.', 10_000));
        game.Blur();

        var path = Journals.PathOf(game.DataFolder, "publisher");
        // The older file comes first, so the numbers read from both run upwards.
        string[] files = [path + ".old", path];
        // Taking three digits works because lines of 10,000 characters leave room for about 104 in
        // 1 MiB, so the kept numbers are all above 99.
        var numbers = files.SelectMany(File.ReadLines).Where(line => line.Contains("filler"))
            .Select(line => line.Split("\"n\":")[1][..3]).ToList();
        Assert.InRange(files.Sum(file => new FileInfo(file).Length), 400_000, 1024 * 1024);
        // The kept numbers must end at 299 without a gap: 60 of them would be 240 to 299.
        Assert.Equal(Enumerable.Range(300 - numbers.Count, numbers.Count).Select(n => $"{n}"), numbers);
    }

    [FreshFact]
    public void A_journal_that_cannot_be_written_disturbs_nothing_and_recovers()
    {
        using var game = new Playtest();
        // An empty file takes the place of the journals' folder, so the folder can't be created
        // until the file is deleted.
        var obstacle = Path.Combine(game.DataFolder, "analytics");
        File.WriteAllText(obstacle, "");
        game.Wait(3).Blur().Focus().See("HouseBanner");
        Assert.Empty(game.Errors);

        File.Delete(obstacle);
        OrbAndroidSDK.OnNewEvent("x", "not\njson");
        // Only the new line is there, with its line break intact; what was published while the
        // file stood in the way does not turn up later.
        Assert.Equal(["x not\njson"], game.Published());
    }

    void Play() => Assert.True(AdsController.Instance.AdsInstance.PlayStimulateAds(() => rewards++, "test"));
}
