/*
 * Lets seeded monkeys press at random through minutes of game time, each in a process of its own,
 * and checks that the game reports no error and never leaves a wrong set of panels open. Play
 * drives one monkey, compares the open panels with Companies after each burst and prints the
 * screens it met. The test gathers those lines from all runs into one bag and fails if too many of
 * Screens were never reached.
 */
using System.Collections.Concurrent;
using Xunit.Abstractions;

namespace Wardrobia.Tests.Sturdiness;

public class MonkeyTests(ITestOutputHelper output)
{
    /// <summary>Every screen that presses can reach, by a node that only it shows.</summary>
    static readonly string[] Screens =
    [
        "Main(Clone)", "DressPanel(Clone)", "HintPanel(Clone)", "SaveWindows(Clone)", "WorksPanel(Clone)", "EditWindows(Clone)",
        "PraiseRewardPanel(Clone)", "RewardPanel(Clone)", "CommunityWindows(Clone)", "ShopPanel(Clone)", "ViewPanel(Clone)",
        "PkLoadingPanel(Clone)", "likeBtn", "normalRewardBtn", "HouseVideo", "finishBtn", "GrowthPanel(Clone)",
        "RankPanel(Clone)", "PkRewardPanel(Clone)", "GMPanel(Clone)", LogConsole.ObjectName,
    ];

    /// <summary>What may be open together once a hand-over has ended. The debug panel can put the shop over anything.</summary>
    static readonly string[][] Companies =
    [
        [nameof(Main), nameof(CommunityWindows)],
        [nameof(Main), nameof(GrowthPanel), nameof(PkRewardPanel)],
        [nameof(Main), nameof(RankPanel), nameof(PkRewardPanel)],
        [nameof(Main), nameof(WorksPanel), nameof(EditWindows)],
        [nameof(Main), nameof(WorksPanel), nameof(HintPanel)],
        [nameof(Main), nameof(WorksPanel), nameof(PraiseRewardPanel)],
        [nameof(Main), nameof(WorksPanel), nameof(RewardPanel)],
        [nameof(Main), nameof(DressPanel), nameof(HintPanel)],
        [nameof(Main), nameof(DressPanel), nameof(SaveWindows)],
        [nameof(DressPanel), nameof(ViewPanel), nameof(PkLoadingPanel)],
        [nameof(DressPanel), nameof(PkPanel)],
        [nameof(DressPanel), nameof(PkRewardPanel)],
    ];

    [Fact]
    public void No_monkey_breaks_the_game_or_strands_the_player()
    {
        var (seeds, minutes) = Ordeal.IsLong ? (50, 10) : (4, 3);
        var sightings = new ConcurrentBag<string>();

        // Play prints a screen once at most, so the count of a name in the bag is the number of
        // runs that reached it.
        Ordeal.TryEach(Enumerable.Range(1, seeds), (seed, folder) =>
            Array.ForEach(OwnProcess.Run(Play, seed, minutes, folder), sightings.Add));

        output.WriteLine($"{seeds} seeds of {minutes} game minutes. The runs that reached each screen:");
        foreach (var screen in Screens)
            output.WriteLine($"{sightings.Count(seen => seen == screen),4} {screen}");
        var missed = Screens.Except(sightings).ToArray();
        // The short form may miss 7 of the 21 screens; the long form none.
        Assert.True(missed.Length <= (Ordeal.IsLong ? 0 : Screens.Length / 3), $"never reached: {string.Join(", ", missed)}");
    }

    /// <summary>Any four seeds in a row cover both groups with both ad backends. Prints the screens that it met.</summary>
    static void Play(int seed, int minutes, string folder)
    {
        var options = new PlaytestOptions { Seed = seed, DataFolder = folder };
        // Seeds 1 to 4 give ladder without debug, road with debug, ladder with debug and road
        // without: halving the seed first makes this setting change at another pace than the
        // group.
        using var game = new Playtest(options with { Settings = options.Settings with { IsDebug = seed / 2 % 2 == 1 } });
        GrowRoadAndPKManager.Instance.ABGroup = seed % 2 == 0 ? ABTestManager.RoadGroup : ABTestManager.LadderGroup;
        // Seed 3 starts with 600 likes at place 1, seed 48 with 9600 at place 16.
        if (seed % 3 == 0) // A veteran, far along the road and near the top of the ladder.
            (GrowRoadAndPKManager.Instance.bananaCount, RankManager.Instance.Rank) = (seed * 200, seed / 3);
        var monkey = new Monkey(game, seed);
        var seen = new HashSet<string>();

        while (Clock.UnscaledTime < minutes * 60)
        {
            monkey.Play(0.5);
            // A hand-over may briefly show panels that do not belong together, so they get one
            // more second before it counts as a failure.
            if (!AreInGoodCompany())
                game.Wait(1);
            Assert.True(AreInGoodCompany(), $"at {Clock.UnscaledTime:0} s: {string.Join(" with ", OpenPanels())}");
            seen.UnionWith(ShownNodes.All().Select(node => node.Name).Where(Screens.Contains));
        }

        // The home screen must also still lead somewhere.
        game.GoHome().ToDressUp().GoHome();
        Assert.Empty(game.Errors);
        // The monkey only ever had files that the game itself wrote, so none may have been set
        // aside as unreadable.
        Assert.False(Directory.Exists(Path.Combine(folder, "unreadable")), "the game could not read a file of its own");
        foreach (var screen in seen)
            Console.WriteLine(screen);
    }

    /// <summary>
    /// Leaves out panels that may lie over any others and would fit no company.
    /// </summary>
    static IEnumerable<string> OpenPanels() => PanelController.Instance.panels.Values
        .Where(panel => panel is not (TestAdPanel or ShopPanel or LoadingPanel)).Select(panel => panel.GetType().Name);

    /// <summary>
    /// The open panels must all fit into one company, which need not be complete: Main with
    /// RankPanel passes, DressPanel with RankPanel does not. No panel at all passes too.
    /// </summary>
    static bool AreInGoodCompany() => Companies.Any(company => OpenPanels().All(company.Contains));
}
