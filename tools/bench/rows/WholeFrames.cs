/*
 * Sets the cost of a whole frame against the cost of drawing alone. After a frame of play, the
 * same screen is recorded as a list of draw calls, which is then played back and timed. Each trial
 * returns the pairs of times for one screen, from which come a ratio of medians and a 99th
 * percentile.
 */
using SkiaSharp;

namespace Wardrobia.Bench;

/// <summary>What the game adds to the bare drawing: each frame is followed by a replay of its own draw calls.</summary>
static class WholeFrames
{
    const int ScrolledFrames = 600;

    public static IEnumerable<Figure> Measure() =>
        Describe("dress-up, scrolling", Trial.Run(DressUp)).Concat(Describe("battle", Trial.Run(Battle)));

    static IEnumerable<Figure> Describe(string screen, List<Pair> pairs)
    {
        var frames = pairs.ConvertAll(pair => pair.Frame);
        var (whole, replay) = (frames.Median(), pairs.Select(pair => pair.Replay).Median());
        yield return Figure.AtMost(1.25, "x", $"{screen}: against a replay", whole / replay, $"{whole:0.00} / {replay:0.00} ms");
        // Of 600 frames this is the 594th smallest, so six slower ones do not affect the target.
        yield return Figure.Under(16.7, " ms", $"{screen}: 99th percentile", frames.Percentile(99),
            $"{frames.Count} frames, worst {frames.Max():0.0} ms");
    }

    static List<Pair> DressUp(string folder)
    {
        using var player = new Player(folder);
        player.ToDressUp().Tap("randomBtn").Wait(1).OpenTab(BigEquipType.HairStyle);
        var pairs = new List<Pair>();
        // The callback runs after the frame's cost has been noted, so the replay does not add to
        // it.
        player.Scroll("ItemPanel", ScrolledFrames, () => pairs.Add(ReplayLastFrame(player)));
        return pairs;
    }

    /// <summary>From the press that calls the opponent to the winner's stage, with a few likes a second.</summary>
    static List<Pair> Battle(string folder)
    {
        const int FramesPerLike = 12;
        using var player = new Player(folder);
        player.ToPreview().Tap("pkBtn");
        // The tap's last frame is already drawn, so its replay starts the list.
        var pairs = new List<Pair> { ReplayLastFrame(player) };
        while (!Player.CanPress("normalRewardBtn"))
        {
            // Click looks the node up without waiting, so the button must be within reach first.
            // With 12 frames per like, it is tried at 12, 24, 36 pairs, and the next frame handles
            // the press.
            if (pairs.Count % FramesPerLike == 0 && Player.CanPress("likeBtn"))
                player.Click("likeBtn");
            pairs.Add(ReplayLastFrame(player.Frame()));
        }

        return pairs;
    }

    static Pair ReplayLastFrame(Player player)
    {
        var window = player.Game.Window;
        using var recorder = new SKPictureRecorder();
        // Recording walks the game's screen before the clock starts, leaving only the playback to
        // be timed.
        Renderer.DrawScreen(recorder.BeginRecording(SKRect.Create(window.Viewport.Pixels)), window.Viewport.Screen);
        using var drawCalls = recorder.EndRecording();

        var start = Stopwatch.GetTimestamp();
        var canvas = window.BeginDrawing();
        canvas.Clear(SKColors.Black);
        drawCalls.Playback(canvas);
        window.Present();
        // Ends the timing as a played frame does, with the driver's work finished, so that both
        // times cover the same span.
        OpenGl.Finish();
        return new Pair(player.LastFrame.Milliseconds, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    sealed record Pair(double Frame, double Replay);
}
