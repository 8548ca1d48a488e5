using SkiaSharp;
using static Wardrobia.Tests.BattleJourneys;

namespace Wardrobia.Tests;

/// <summary>
/// Every frame of a stretch of play is drawn twice, as a window keeps it (only the changes, over the last picture) and
/// whole, and the two must agree. Each stretch is played where a unit is a whole number of pixels (540 wide) and where
/// it is not, so that edges fall between pixels. The classes run side by side.
/// </summary>
public static class ChangedAreasTests
{
    /// <summary>
    /// The processor steps a scaled image's samples along a row from where the clip starts the row, and weighs them in
    /// sixteenths of a pixel. Moved off the sixteenths, a sample still lies now and then so near one that where a changed
    /// area starts the row decides its side: a sixteenth of the contrast between two of the image's pixels, which these
    /// plays show only at a changed area's corner on the soft edge of a battle's score star, by 3. Kept pictures add a
    /// level where they are half transparent. What is left stale, drawn in the wrong place, composed over another picture
    /// or swapped for a kept picture without being drawn again differs by more, as a soft edge drawn over the last picture
    /// instead of black does by 18, or the save dialog's figure drawn in a layer that starts elsewhere by 13.
    /// </summary>
    const int Tolerance = 3;

    public class DressingUp
    {
        /// <summary>
        /// The home screen's decorations and showcase; dress-up with a tap on an item, the grid scrolled by wheel and by
        /// drag, the tab row scrolled and another tab opened; a share, and a popup that opens and closes.
        /// </summary>
        [FreshTheory]
        [InlineData(540)]
        [InlineData(423)]
        public void Drawing_only_what_changed_shows_the_same_as_drawing_everything(int width)
        {
            using var game = new Playtest();
            Compare(game.ToHome(), width, () =>
            {
                game.Wait(3).Tap("down/AvatarBtn").WaitFor("DownFunction/saveBtn").Wait(0.5);
                Dress(game);
                game.Tap("homeBtn").Wait(0.6).Tap("bg/noBtn").Wait(0.6).Gone("bg/noBtn");
            });
        }
    }

    public class Gallery
    {
        /// <summary>A look saved, renamed, opened, shared, edited and saved again, and deleted.</summary>
        [FreshTheory]
        [InlineData(540)]
        [InlineData(360)]
        public void Drawing_only_what_changed_shows_the_same_as_drawing_everything(int width)
        {
            using var game = new Playtest();
            Compare(game.ToDressUp(), width, () =>
            {
                game.Wear(DressData.Instance.GetListByDressBigEquipType((int)BigEquipType.HairStyle)[^1]).SaveAs("Sunday");
                game.RenameCard(1, "Monday").Wait(0.5);
                game.Tap("mb").Wait(0.6).Tap("bg/ShareBtn").Wait(1).Tap("EditWindows(Clone)/bg/closeBtn").Wait(0.5);
                game.EditCard(1).Wait(0.5).SaveAs("Tuesday");
                game.DeleteCard(1).Wait(0.5).See("bg/empty");
            });
        }
    }

    public class Battle
    {
        /// <summary>A battle to its result and the claim, and then the leaderboard's climb or the growth road.</summary>
        [FreshTheory]
        [InlineData(540, ABTestManager.LadderGroup)]
        [InlineData(423, ABTestManager.RoadGroup)]
        public void Drawing_only_what_changed_shows_the_same_as_drawing_everything(int width, string group)
        {
            using var game = new Playtest();
            Compare(game.ToHome(), width, () => Fight(game, group));
        }
    }

    public class GrowthRoad
    {
        /// <summary>The growth road opened from the home screen, a level reached on it, its suit shown, and the road closed.</summary>
        [FreshFact]
        public void Drawing_only_what_changed_shows_the_same_as_drawing_everything()
        {
            using var game = new Playtest();
            var progress = GrowRoadAndPKManager.Instance;
            Compare(game.ToHome(), 540, () =>
            {
                progress.ABGroup = ABTestManager.RoadGroup;
                var likes = GrowRoadAndPKData.Instance.GrowupTableDic[1].totalLikes + 100;
                (GrowRoadAndPKData.Instance.addLikeCount, progress.bananaCount) = (likes - progress.bananaCount, likes);
                game.Tap("middle/shopBtn").WaitFor("PkRewardPanel(Clone)").Wait(0.5).Tap("okBtn").Wait(0.5);
                game.Tap("GrowthPanel(Clone)/closeBtn").Wait(0.5);
            });
        }
    }

    public class BackgroundWork
    {
        /// <summary>
        /// With the real background workers, pictures and pixels are ready some frames after they are asked for, and
        /// then drawn where they belong.
        /// </summary>
        [FreshFact]
        public void Drawing_only_what_changed_shows_the_same_as_drawing_everything()
        {
            using var game = new Playtest(new() { Workers = TaskScheduler.Default });
            Compare(game.ToHome(), 360, () =>
            {
                Dress(game.Tap("down/AvatarBtn").WaitFor("DownFunction/saveBtn").Wait(0.5));
                Fight(game.GoHome(), ABTestManager.LadderGroup);
            });
        }
    }

    static void Dress(Playtest game)
    {
        game.TapCell(DressData.Instance.TargetDressList[2]).Wait(0.5);
        game.Wheel("ItemPanel", 1).Wait(0.5);
        var grid = game.Node("ItemPanel").ScreenRect.Center;
        game.Drag(grid, grid + new Vector2(0, 240)).Wait(0.8);
        var tabs = game.Node("TypeScroll").ScreenRect.Center;
        game.Drag(tabs, tabs - new Vector2(300, 0)).Wait(0.8).Wheel("TypeScroll", -1).Wait(0.5);
        game.OpenTab(BigEquipType.Clothing).Wait(0.3).OpenTab(BigEquipType.Body).Wait(0.3);
        game.Tap("DownFunction/shareBtn").Wait(1);
    }

    static void Fight(Playtest game, string group)
    {
        game.ToBattle(group, Pushover).ToResult().Tap("normalRewardBtn").Wait(4);
        game.Wait(1);
        if (group == ABTestManager.LadderGroup)
            game.WaitFor("Bg/CloseBtn").Wait(1);
        if (game.Shows("PkRewardPanel(Clone)"))
            game.Wait(0.5).Tap("okBtn").Wait(0.5);
        if (group == ABTestManager.LadderGroup)
            game.Tap("Bg/CloseBtn").Wait(0.5);
    }

    /// <summary>Draws every frame of the play in part over the picture kept from the last, and whole, and fails where they differ.</summary>
    static void Compare(Playtest game, int width, Action play)
    {
        using var kept = new SKBitmap(width, width * Stage.Height / Stage.Width);
        using var canvas = new SKCanvas(kept);
        var (frames, partly) = (0, 0);
        canvas.Clear(SKColors.Black);
        Renderer.DrawScreen(canvas, kept.Info.Rect);
        game.AfterFrame = () =>
        {
            frames++;
            if (Stage.NeedsRedraw && Renderer.DrawChanges(canvas, kept.Info.Rect) is not null)
                partly++;
            using var whole = DrawWhole(width);
            AssertAlike(whole, kept, frames);
        };

        play();
        game.AfterFrame = null;
        Assert.True(partly > frames / 2, $"only {partly} of {frames} frames were drawn in part");
    }

    /// <summary>
    /// The whole screen as the last drawing found it. A drawing of the screen would take in the kept pictures finished
    /// since, begin others, and clear the damage and the redraw flag that its own survey set: the next drawing in part
    /// would then start from what no window leaves it.
    /// </summary>
    static SKBitmap DrawWhole(int width)
    {
        var bitmap = new SKBitmap(width, width * Stage.Height / Stage.Width);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        Renderer.DrawScreenAside(canvas, bitmap.Info.Rect);
        return bitmap;
    }

    static void AssertAlike(SKBitmap expected, SKBitmap actual, int frame)
    {
        var want = expected.GetPixelSpan();
        var got = actual.GetPixelSpan();
        for (var i = want.CommonPrefixLength(got); i < want.Length; i++)
            if (Math.Abs(want[i] - got[i]) > Tolerance)
            {
                var (x, y) = (i / sizeof(uint) % actual.Width, i / sizeof(uint) / actual.Width);
                Assert.Fail($"frame {frame} at {actual.Width} wide: ({x}, {y}) is {actual.GetPixel(x, y)} where a whole "
                    + $"drawing gives {expected.GetPixel(x, y)}");
            }
    }
}
