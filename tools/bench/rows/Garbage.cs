/*
 * Plays through the home screen and the dress-up screen in one trial and reports the median
 * allocation per frame for each stretch. Moving between screens happens outside the recorded
 * stretches, so loading does not count.
 */
namespace Wardrobia.Bench;

/// <summary>What steady frames allocate.</summary>
static class Garbage
{
    const int Seconds = 4, ScrolledFrames = 240;

    /// <summary>
    /// Of 240 frames the median is the 120th smallest, so 0 B is reached when at least 120 allocate
    /// nothing.
    /// </summary>
    public static IEnumerable<Figure> Measure() => Trial.Run(Play).Select(screen =>
        Figure.AtMost(0, " B", $"median frame: {screen.Key}", screen.Value.Select(frame => (double)frame.Bytes).Median(),
            $"{screen.Value.Count(frame => frame.Bytes > 0)} of {screen.Value.Length} frames allocate"));

    static Dictionary<string, FrameCost[]> Play(string folder)
    {
        using var player = new Player(folder);
        var frames = new Dictionary<string, FrameCost[]>();
        player.ToHome();
        frames["home"] = player.During(() => player.Wait(Seconds));
        player.ToDressUp();
        frames["dress-up, still"] = player.During(() => player.Wait(Seconds));
        frames["dress-up, scrolling"] = player.During(() => player.Scroll("ItemPanel", ScrolledFrames));
        return frames;
    }
}
