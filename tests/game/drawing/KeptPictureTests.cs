using SkiaSharp;

namespace Wardrobia.Tests;

public class KeptPictureTests
{
    /// <summary>
    /// The picture's pixels are rounded to whole levels before they are laid over what lies below, where drawing the
    /// children directly rounds once: a level or two where they are half transparent, never a tint or a sample apart.
    /// </summary>
    const int Tolerance = 2;

    /// <summary>
    /// A figure drawn from its kept picture shows what drawing its layers there shows, upright on the home screen and
    /// tilted on the battle's screen, in a window whose unit is a whole pixel and in two whose unit is not.
    /// </summary>
    [FreshFact]
    public void A_kept_picture_shows_what_drawing_its_children_directly_shows()
    {
        using var game = new Playtest();
        game.ToHome().Wait(1);
        AssertKeptAsDrawn(game);
        game.ToPreview().Tap("pkBtn").WaitFor("likeBtn").Wait(0.3);
        AssertKeptAsDrawn(game);
    }

    static void AssertKeptAsDrawn(Playtest game)
    {
        var keepers = Keepers(Stage.Root).ToList();
        Assert.NotEmpty(keepers);
        foreach (var width in (int[])[540, 423, 360])
        {
            // Without a picture, the next drawing draws the children, and the ones after it make one and draw that.
            foreach (var node in keepers)
                (node.KeepsPicture, node.KeepsPicture) = (false, true);
            var steps = DrawingSteps(width);
            using var drawn = game.Draw(width);
            for (var i = 0; i < 2; i++)
                game.Draw(width).Dispose();
            Assert.True(DrawingSteps(width) < steps, $"at {width} the screen is not drawn from kept pictures");
            using var kept = game.Draw(width);

            var want = drawn.GetPixelSpan();
            var got = kept.GetPixelSpan();
            for (var i = 0; i < want.Length; i++)
                if (Math.Abs(want[i] - got[i]) > Tolerance)
                {
                    var (x, y) = (i / sizeof(uint) % width, i / sizeof(uint) / width);
                    Assert.Fail($"at {width}, ({x}, {y}) is {kept.GetPixel(x, y)} where drawing directly gives {drawn.GetPixel(x, y)}");
                }
        }
    }

    /// <summary>How many steps a recording of the whole screen takes.</summary>
    static int DrawingSteps(int width)
    {
        var pixels = SKRect.Create(width, width * Stage.Height / Stage.Width);
        using var recorder = new SKPictureRecorder();
        Renderer.DrawScreen(recorder.BeginRecording(pixels), pixels);
        using var drawing = recorder.EndRecording();
        return drawing.ApproximateOperationCount;
    }

    static IEnumerable<Transform> Keepers(Transform node) =>
        node.Children.SelectMany(Keepers).Prepend(node).Where(it => it.KeepsPicture && it.IsShown);
}
