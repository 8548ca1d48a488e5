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
    /// A figure drawn from its kept picture shows what drawing its layers there shows, upright on the home screen, tilted
    /// on the battle's screen, cut by the round corners of the gallery's cards and scaled into the save dialog's frame,
    /// in a window whose unit is a whole pixel and in windows whose unit is not.
    /// </summary>
    [FreshFact]
    public void A_kept_picture_shows_what_drawing_its_children_directly_shows()
    {
        using var game = new Playtest();
        for (var id = 1; id <= 5; id++)
            game.PutWork(id, $"Look {id}");
        game.ToHome().Wait(1);
        AssertKeptAsDrawn(game, 540, 423, 360);
        game.ToGallery().Wait(1);
        AssertKeptAsDrawn(game, 540, 423, 360);
        game.Tap("closeBtn").Wait(0.5).ToDressUp().ToSaveDialog();
        AssertKeptAsDrawn(game, 540, 423, 360);
        game.Tap("bg/closeBtn").Wait(0.5).GoHome().ToPreview().Tap("pkBtn").WaitFor("likeBtn").Wait(0.3);
        AssertKeptAsDrawn(game, 540, 423, 360);
    }

    /// <summary>
    /// The frame in which a kept picture takes over from drawing the children directly draws it where the figure lies,
    /// however little else has changed: otherwise a window that draws only the changes goes on showing the direct
    /// drawing there until the next change, where a whole drawing shows the picture.
    /// </summary>
    [FreshFact]
    public void A_picture_that_takes_over_is_drawn_in_that_frame_where_only_changes_are_drawn()
    {
        using var game = new Playtest();
        game.ToDressUp().ToSaveDialog();
        var figure = Keepers(Stage.Root).Last();
        using var screen = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(screen);
        (figure.KeepsPicture, figure.KeepsPicture) = (false, true);
        for (var i = 0; i < 2; i++)
            Renderer.DrawScreen(canvas, screen.Info.Rect);

        using var changed = new SKRegion();
        foreach (var area in Renderer.DrawChanges(canvas, screen.Info.Rect) ?? [screen.Info.Rect])
            changed.Op(area, SKRegionOperation.Union);
        var (rect, scale) = (figure.ScreenRect, screen.Width / (float)Stage.Width);
        var pixels = SKRectI.Round(SKRect.Create(rect.X * scale, (Stage.Height - rect.Max.Y) * scale, rect.Width * scale,
            rect.Height * scale));
        pixels.Inflate(-2, -2);
        pixels.Intersect(screen.Info.Rect);
        Assert.True(changed.Contains(pixels), $"{pixels} is not drawn again in the frame that its picture takes over");
    }

    static void AssertKeptAsDrawn(Playtest game, params int[] widths)
    {
        var keepers = Keepers(Stage.Root).ToList();
        Assert.NotEmpty(keepers);
        foreach (var width in widths)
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
