using System.Collections.Concurrent;
using System.Text.Json;

namespace Wardrobia.Tests.Sturdiness;

/// <summary>
/// What the sturdiness tests share. The suite runs their short forms. The long forms print their figures:
/// <c>WARDROBIA_LONG=1 dotnet test tests/game -c Release --filter Sturdiness --logger "console;verbosity=detailed"</c>
/// </summary>
static class Ordeal
{
    public const int Lanes = 4;
    public const string Works = ConstClass.MyAvatarDressData, Pictures = "Pictures";

    public static bool IsLong => Environment.GetEnvironmentVariable("WARDROBIA_LONG") == "1";

    /// <summary>Tries every case, each in a folder of its own, and then fails with all that went wrong.</summary>
    public static void TryEach<T>(IEnumerable<T> cases, Action<T, string> trial)
    {
        var failures = new ConcurrentQueue<string>();
        var oneByOne = Partitioner.Create(cases, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneByOne, new ParallelOptions { MaxDegreeOfParallelism = IsLong ? Lanes : 1 }, it =>
        {
            var folder = Directory.CreateTempSubdirectory("wardrobia-");
            if (Record.Exception(() => trial(it, folder.FullName)) is { } failure)
                failures.Enqueue($"{it}: {failure}");
            folder.Delete(recursive: true);
        });
        Assert.True(failures.IsEmpty, string.Join("\n\n", failures));
    }

    /// <summary>Every file below a folder, by its path from there.</summary>
    public static SortedDictionary<string, byte[]> FilesIn(string folder) => new(
        Directory.Exists(folder)
            ? Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
                .ToDictionary(file => Path.GetRelativePath(folder, file).Replace('\\', '/'), File.ReadAllBytes)
            : [],
        StringComparer.Ordinal);

    public static string? NameIn(byte[] work) =>
        JsonElement.Parse(work).GetProperty(nameof(AvatarDressData)).GetProperty("roleName").GetString();

    extension(Playtest game)
    {
        /// <summary>From the home screen and back, as are the other errands.</summary>
        public Playtest SaveNewLook(string name) => game.ToDressUp().Tap("randomBtn").Wait(0.5).SaveAs(name).GoHome();

        /// <summary>One battle for the doubled reward, and whatever the road or the ladder then has to show.</summary>
        public Playtest FightBattle()
        {
            var progress = GrowRoadAndPKManager.Instance;
            return game.ToBattle(progress.ABGroup, progress.npcRandomIndex).ToResult().Tap("adsRewardBtn").Wait(15).GoHome();
        }

        /// <summary>Uses everything that is stored: the works, the counter, the progress and the preferences.</summary>
        public Playtest Tour()
        {
            game.ToHome().Tap("middle/shopBtn").Wait(1).GoHome().ToGallery().EditCard(1).SaveAs("Edited");
            return game.GoHome().SaveNewLook("Fresh").FightBattle();
        }
    }
}
