/*
 * Plays the same seeded session in a process of its own under the invariant culture, then under
 * Turkish, German and Chinese, and demands that every line match. Transcript joins what the
 * process printed with the files it left behind, and Play is the session itself. Both sides share
 * seed and folder path, so only the culture can tell them apart.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Xunit.Abstractions;

namespace Wardrobia.Tests.Sturdiness;

public class CultureTests(ITestOutputHelper output)
{
    [Fact]
    public void The_same_presses_give_the_same_screens_files_and_events_in_any_culture()
    {
        // Proves that real culture data is loaded. Without it every culture would act like the
        // invariant one, and the comparison would pass having tested nothing.
        Assert.Equal(("ı", "0,5"), ("I".ToLower(new CultureInfo("tr-TR")), 0.5.ToString(new CultureInfo("de-DE"))));

        Ordeal.TryEach(Enumerable.Range(1, Ordeal.IsLong ? 4 : 1), (seed, folder) =>
        {
            var expected = Transcript("", seed, folder);
            foreach (var culture in new[] { "tr-TR", "de-DE", "zh-CN" })
                foreach (var (usual, local) in expected.Zip(Transcript(culture, seed, folder)))
                    Assert.True(usual == local, $"{culture} gives\n{local}\nin place of\n{usual}");
            output.WriteLine($"Seed {seed}: {expected.Count} lines of screens, files and events alike in four cultures.");
        });
    }

    static List<string> Transcript(string culture, int seed, string folder)
    {
        var data = Path.Combine(folder, "data");
        var lines = OwnProcess.Run(Play, culture, seed, data).ToList();
        foreach (var (file, bytes) in Ordeal.FilesIn(data))
            lines.AddRange([file, .. file.EndsWith(".jpg") ? [Hash(bytes)] : Encoding.UTF8.GetString(bytes).Split('\n')]);
        // The next culture must start from an empty folder, not from this one's works.
        Directory.Delete(data, recursive: true);
        // Zip stops at the shorter list. With this last line a transcript that is cut short sets
        // "the end" against an ordinary line, and the test fails.
        return [.. lines, "the end"];
    }

    static void Play(string culture, int seed, string folder)
    {
        // Comes before the game is made, so that its start and its later threads run in this
        // culture too.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = new CultureInfo(culture);
        using var game = new Playtest(new() { Seed = seed, DataFolder = folder });
        GrowRoadAndPKManager.Instance.ABGroup = seed % 2 == 0 ? ABTestManager.RoadGroup : ABTestManager.LadderGroup;
        game.ToDressUp().Tap("shareBtn").Wait(1).SaveAs("Iris ışık").GoHome().Tour();

        var monkey = new Monkey(game, seed);
        for (var glances = Ordeal.IsLong ? 100 : 10; glances > 0; glances--)
        {
            monkey.Play(3);
            using var screen = game.Draw(135);
            Print([.. ShownNodes.All().Select(ShownNodes.Describe), Hash(screen.Bytes)]);
        }

        Print(game.Sounds);
    }

    static void Print(List<string> lines) => lines.ForEach(Console.WriteLine);

    static string Hash(byte[] bytes) => Convert.ToHexString(SHA256.HashData(bytes));
}
