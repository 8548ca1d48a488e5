using System.Collections;
using System.Reflection;
using VX;

namespace Wardrobia.Bench;

/// <summary>
/// An hour of game time under the monkey, as fast as it goes. The window is drawn a few times in each game second, which
/// takes every screen's sprites through the driver.
/// </summary>
static class LongPlay
{
    const int Rounds = 6, RoundSeconds = 600;
    const double SecondsBetweenPictures = 0.2, BytesPerMegabyte = 1 << 20;

    /// <summary>Holds whatever the last dress-up screen had to spare, up to a limit of its own.</summary>
    static Transform CellPool => DressItemPool.Instance.pool.poolTf!;

    public static IEnumerable<Figure> Measure()
    {
        var rounds = Trial.Run(Play);
        yield return Figure.Under(300, " MB", "resident after an hour of the monkey", rounds[^1].Megabytes,
            $"{EveryTenMinutes(round => round.Megabytes)}, peak {rounds[^1].PeakMegabytes:0}");
        yield return Growth("nodes", round => round.Nodes) with
        {
            Detail = $"{EveryTenMinutes(round => round.Nodes)}, beside {rounds[^1].SpareCells} pooled grid cells",
        };
        yield return Growth("tweens", round => round.Tweens);
        yield return Growth("timers and routines", round => round.Timers);
        yield return Growth("listeners", round => round.Listeners);

        // Services start as they are first used, so the first round is the yardstick.
        Figure Growth(string what, Func<Census, double> count) =>
            Figure.AtMost(0, "", $"growth back home: {what}", count(rounds[^1]) - count(rounds[0]), EveryTenMinutes(count));

        string EveryTenMinutes(Func<Census, double> count) => string.Join(' ', rounds.Select(round => $"{count(round):0}"));
    }

    static List<Census> Play(string folder)
    {
        NativeHeap.KeepLean();
        using var window = new BareWindow();
        using var game = new Playtest(new PlaytestOptions { DataFolder = folder });
        var monkey = new Monkey(game, game.Options.Seed);
        var rounds = new List<Census>();
        while (rounds.Count < Rounds)
        {
            for (var until = Clock.UnscaledTime + RoundSeconds; Clock.UnscaledTime < until;)
            {
                monkey.Play(SecondsBetweenPictures);
                window.Draw(Renderer.DrawScreen);
            }

            game.GoHome();
            rounds.Add(Count());
        }

        return rounds;
    }

    static Census Count() => new(
        Environment.WorkingSet / BytesPerMegabyte,
        Process.GetCurrentProcess().PeakWorkingSet64 / BytesPerMegabyte,
        Stage.Root.Descendants().Count(node => node.Parent?.IsWithin(CellPool) is not true),
        CellPool.Children.Length,
        Tweens.Count,
        Routines.Count + Hidden<ICollection>(typeof(Timer), "activeTaskCls").Count,
        Hidden<Dictionary<Enum, Delegate?>>(typeof(EventCenter), "m_EventTable").Values
            .Sum(chain => chain?.GetInvocationList().Length ?? 0));

    static T Hidden<T>(Type owner, string field) =>
        (T)owner.GetField(field, BindingFlags.Static | BindingFlags.NonPublic)!.GetValue(null)!;

    sealed record Census(
        double Megabytes, double PeakMegabytes, int Nodes, int SpareCells, int Tweens, int Timers, int Listeners);
}
