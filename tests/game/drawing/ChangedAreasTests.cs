using SkiaSharp;

namespace Wardrobia.Tests;

public class ChangedAreasTests
{
    const int Width = 540, Height = Width * Stage.Height / Stage.Width;

    /// <summary>
    /// A scaled sprite's samples are stepped along each span from where the span starts, in sixteenths of a pixel, so
    /// where a clip starts a span a sample can land a sixteenth apart: on a sharp edge, up to a sixteenth of the contrast.
    /// What is left stale, or drawn in the wrong place, differs by far more.
    /// </summary>
    const int Tolerance = 16;

    /// <summary>
    /// Every frame of a stretch of play is drawn twice, as a window keeps it (only the changes, over the last picture) and
    /// whole, and the two must agree: the home screen's decorations and showcase, dress-up with a tap on an item and a
    /// scroll of the grid, and a popup that opens and closes.
    /// </summary>
    [FreshFact]
    public void Drawing_only_what_changed_shows_the_same_as_drawing_everything()
    {
        using var game = new Playtest();
        using var kept = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(kept);
        var (frames, partly) = (0, 0);
        game.ToHome();
        canvas.Clear(SKColors.Black);
        Renderer.DrawScreen(canvas, kept.Info.Rect);
        game.AfterFrame = () =>
        {
            frames++;
            if (Stage.NeedsRedraw && Renderer.DrawChanges(canvas, kept.Info.Rect) is not null)
                partly++;
            using var whole = game.Draw(Width);
            AssertAlike(whole, kept, frames);
        };

        game.Wait(3).Tap("down/AvatarBtn").WaitFor("DownFunction/saveBtn").Wait(0.5);
        game.TapCell(DressData.Instance.TargetDressList[2]).Wait(0.5);
        game.Wheel("ItemPanel", 1).Wait(0.5);
        game.Tap("homeBtn").Wait(0.6).Tap("bg/noBtn").Wait(0.6).Gone("bg/noBtn");

        Assert.True(partly > frames / 2, $"only {partly} of {frames} frames were drawn in part");
    }

    static void AssertAlike(SKBitmap expected, SKBitmap actual, int frame)
    {
        var want = expected.GetPixelSpan();
        var got = actual.GetPixelSpan();
        for (var i = want.CommonPrefixLength(got); i < want.Length; i++)
            if (Math.Abs(want[i] - got[i]) > Tolerance)
            {
                var (x, y) = (i / sizeof(uint) % Width, i / sizeof(uint) / Width);
                Assert.Fail($"frame {frame}: ({x}, {y}) is {actual.GetPixel(x, y)} where a whole drawing gives {expected.GetPixel(x, y)}");
            }
    }
}
