using SkiaSharp;

namespace Wardrobia.Bench;

/// <summary>From starting the process to the first picture in its window. The game and the empty window take turns.</summary>
static class Launch
{
    const int Turns = 9;

    public static IEnumerable<Figure> Measure()
    {
        var turns = Enumerable.Range(0, Turns).Select(_ => (Game: Time(StartGame), Empty: Time(OpenEmptyWindow))).ToList();
        var (game, empty) = (turns.Select(turn => turn.Game).Median(), turns.Select(turn => turn.Empty).Median());
        yield return Figure.AtMost(1.5, "x", "first frame, against an empty window", game / empty, $"{game:0} / {empty:0} ms");
    }

    /// <param name="start">Answers with the timestamp of its first picture; all processes share that clock.</param>
    static double Time(Func<string, long> start) =>
        Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), Trial.Run(start)).TotalMilliseconds;

    static long StartGame(string location)
    {
        using var folder = new DataFolder(location);
        using var log = new LogFile(location);
        using var game = new DesktopGame(location, Player.SettingsFile);
        OpenGl.Finish();
        return Stopwatch.GetTimestamp();
    }

    static long OpenEmptyWindow(string location)
    {
        using var window = new BareWindow();
        window.Draw((canvas, _) => canvas.Clear(SKColors.Pink));
        return Stopwatch.GetTimestamp();
    }
}
