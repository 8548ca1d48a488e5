/*
 * Kills a game while it saves and checks after each kill that no finished work is lost and no file
 * is torn. PlayUntilKilled starts KeepSaving in a child process, follows its printed lines to time
 * the kill and returns the names whose saves were reported; Inspect then looks at the files
 * directly. The next life starts in the same folder, so damage would build up. At the end
 * ReadGallery opens the game once more and must show every saved name, with the leftovers swept
 * away.
 */
using System.Text.Json;
using Xunit.Abstractions;

namespace Wardrobia.Tests.Sturdiness;

/// <summary>The game runs in a process of its own, saving over and over on a slow disk, and is killed from outside.</summary>
public class KillTests(ITestOutputHelper output)
{
    /// <summary>
    /// Also the number of rounds in KeepSaving, so the child should still be saving when the last
    /// write that may be chosen is announced.
    /// </summary>
    const int MostWritesBeforeKill = 14;
    const string Started = "started", Saved = "saved ", Renamed = "+";

    /// <summary>
    /// Raised with Interlocked, as several players may run at once.
    /// </summary>
    int killsInsideWrite, completedSaves;

    [Fact]
    public void A_kill_in_the_middle_of_saving_loses_no_finished_work_and_tears_no_file()
    {
        var (players, killsEach) = Ordeal.IsLong ? (20, 10) : (1, 3);

        Ordeal.TryEach(Enumerable.Range(1, players), (seed, folder) =>
        {
            var (random, saved) = (new Random(seed), new List<string>());
            var looks = OtherVolume.Exists ? OtherVolume.MakeFolder() : null; // As a player may keep them, on another disk.
            if (looks is not null)
                Directory.CreateSymbolicLink(Path.Combine(folder, Ordeal.Works), looks);
            try
            {
                for (var life = 0; life < killsEach; life++)
                {
                    saved.AddRange(PlayUntilKilled(folder, life, random));
                    Inspect(folder, saved);
                }

                Interlocked.Add(ref completedSaves, saved.Count);
                Assert.Empty(saved.Except(OwnProcess.Run(ReadGallery, folder)));
            }
            finally
            {
                // The pictures lie beside the player's folder, not in it, so they are deleted
                // separately.
                if (Directory.Exists(Elsewhere(folder).PicturesFolder))
                    Directory.Delete(Elsewhere(folder).PicturesFolder, recursive: true);
                if (looks is not null)
                    Directory.Delete(looks, recursive: true);
            }
        });

        var kills = players * killsEach;
        output.WriteLine($"{kills} kills, {killsInsideWrite} of them with a file half made; {completedSaves} works kept.");
        // In the long form, 200 kills need at least 67 with a file half made. In the short form
        // three kills are too few for such a share, and one completed save is enough.
        Assert.True(completedSaves > 0 && (killsInsideWrite > kills / 3 || !Ordeal.IsLong), "the kills missed the saves");
    }

    /// <summary>Each round saves a work, renames it, and has the global file, the progress and the preferences written.</summary>
    static void KeepSaving(string folder, int life)
    {
        using var game = new Playtest(new() { DataFolder = folder, Disk = new SlowDisk(), Device = Elsewhere(folder) }).ToGallery();
        Console.WriteLine(Started);
        for (var round = 0; round < MostWritesBeforeKill; round++)
        {
            var name = $"L{life}R{round}";
            game.Tap("addPanel").Wait(1).Tap("DownFunction/shareBtn").Wait(1).ToSaveDialog().Retype("nameBan/nameText", name)
                .Tap("bg/saveBtn");
            game.WaitFor("WorksPanel(Clone)");
            // Printed only once the gallery is back after the save. From here on the test holds
            // the game to this name.
            Console.WriteLine(Saved + name);
            game.Wait(1.2).Poke("star1").Wait(0.4).Tap("roleName").Press(Key.End).Type(Renamed).Blur().Focus();
        }
    }

    /// <summary>The names of the works whose saves had completed.</summary>
    static List<string> PlayUntilKilled(string folder, int life, Random random)
    {
        using var game = OwnProcess.Start(KeepSaving, folder, life);
        var lines = new List<string>();
        var writes = random.Next(1, MostWritesBeforeKill + 1);
        while (writes > 0 && game.StandardOutput.ReadLine() is { } line)
        {
            lines.Add(line);
            // Writes announced before the start line belong to the opening of the game and do not
            // count.
            if (line == SlowDisk.Announcement && lines.Contains(Started))
                writes--;
        }

        // The announced write lasts WriteMilliseconds, and a random part of that puts the kill
        // anywhere within it.
        Thread.Sleep(random.Next(SlowDisk.WriteMilliseconds));
        game.Kill();
        game.WaitForExit();
        Assert.True(writes == 0, $"start {life + 1} ended by itself: {string.Join('\n', lines)}");
        // Lines printed before the kill may still wait in the pipe. Without them a work finished
        // at the last moment would go unchecked.
        lines.AddRange(game.StandardOutput.ReadToEnd().Split(Environment.NewLine));
        return [.. lines.Where(line => line.StartsWith(Saved, StringComparison.Ordinal)).Select(line => line[Saved.Length..])];
    }

    void Inspect(string folder, List<string> saved)
    {
        var (everything, leftovers) = (Ordeal.FilesIn(folder), LeftoversIn(folder));
        var files = everything.Where(file => !leftovers.Contains(file.Key))
            .ToLookup(file => file.Key.Split('/')[0], file => file.Value);
        if (leftovers.Count > 0)
            Interlocked.Increment(ref killsInsideWrite);
        Assert.InRange(LeftoverPictures(folder), 0, 1);
        Assert.Empty(files["unreadable"]);
        // A file that was cut off does not parse and throws here. The analytics are exempt.
        Assert.All(files.Where(place => place.Key is not "analytics").SelectMany(place => place),
            bytes => JsonElement.Parse(bytes));
        // The kill may fall before or after a rename, so "L0R3" and "L0R3+" both count as the work
        // L0R3.
        Assert.Empty(saved.Except(files[Ordeal.Works].Select(work => Ordeal.NameIn(work)!.Replace(Renamed, ""))));
    }

    /// <summary>As on a player's computer, the pictures are kept outside the data folder, on a disk of their own.</summary>
    static PlaytestDevice Elsewhere(string folder) =>
        new() { PicturesFolder = Path.Combine(Path.GetDirectoryName(folder)!, $"pictures of {Path.GetFileName(folder)}") };

    static int LeftoverPictures(string folder) => LeftoversIn(Elsewhere(folder).PicturesFolder).Count;

    /// <summary>What a write leaves beside its file when it is killed.</summary>
    static List<string> LeftoversIn(string folder) => [.. Ordeal.FilesIn(folder).Keys.Where(AtomicFile.IsTemporary)];

    static void ReadGallery(string folder)
    {
        using var game = new Playtest(new() { DataFolder = folder, Device = Elsewhere(folder) });
        // Starting the game must already have swept the data folder. The pictures are checked only
        // after the gallery has been open for a while.
        Assert.Empty(LeftoversIn(folder));
        foreach (var name in game.ToGallery().Wait(5).CardNames)
            Console.WriteLine(name.Replace(Renamed, ""));
        Assert.Equal(0, LeftoverPictures(folder));
        Assert.Empty(game.Errors);
    }
}
