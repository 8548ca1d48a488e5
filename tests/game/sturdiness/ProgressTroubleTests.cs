/*
 * Disturbs the stored progress, global data and preferences, then checks what the toasts tell the
 * player and what the disk holds. Some tests plant a damaged file or a dangling link before a
 * start; others change the Refuses predicate of a FailingDisk while the game runs, first to block
 * a write and then to let it through. The Stored helpers read the files themselves, so they show
 * what was written and not what the game has in memory.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Wardrobia.Tests.Sturdiness;

/// <summary>The player hears of progress that could not be kept, and keeps what can be known from elsewhere.</summary>
public class ProgressTroubleTests
{
    const string GlobalFile = "GlobleData/GlobleData.es3";
    const string SetAside = "Your progress could not be read, and starts afresh.", Unsaved = "Your progress could not be saved.";

    /// <summary>Without the preferences of earlier starts the group cannot be known, and is dealt again.</summary>
    [Theory]
    [InlineData(ABTestManager.RoadGroup, true)]
    [InlineData(ABTestManager.LadderGroup, true)]
    [InlineData(ABTestManager.RoadGroup, false)]
    [InlineData(ABTestManager.LadderGroup, false)]
    public void A_damaged_record_is_set_aside_with_a_word_and_the_player_keeps_the_group(string group, bool keepsPreferences) =>
        Ordeal.TryEach([(group, keepsPreferences)], (_, folder) =>
        {
            OwnProcess.Run(Join, folder, group);
            // Join sets the group only after its own start, so this second start is the first to
            // find it on the disk, before the record is damaged.
            OwnProcess.Run(Start, folder);
            // The text breaks off inside the object, so it cannot be parsed as JSON.
            File.WriteAllText(Path.Combine(folder, ES3FilePath.GLOBAL), """{"GrowRoadAndPK": {"bananaCount": 4""");
            if (!keepsPreferences)
                File.Delete(Path.Combine(folder, Preferences.FileName));

            // Start prints the toasts and then the group, so told[1] is the group only if exactly
            // one toast was shown.
            var told = OwnProcess.Run(Start, folder);
            Assert.Equal(SetAside, told[0]);
            if (keepsPreferences)
                Assert.Equal(group, told[1]);
            Assert.Single(Directory.GetFiles(Path.Combine(folder, "unreadable")));
            // A single line means no toast this time, and it must be the same group even where the
            // group had to be dealt again.
            Assert.Equal([told[1]], OwnProcess.Run(Start, folder));
        });

    [FreshFact]
    public void Progress_that_cannot_be_written_is_told_once_and_written_as_soon_as_the_disk_allows()
    {
        var disk = new FailingDisk();
        using var game = new Playtest(new() { Disk = disk }).ToHome();
        var progress = GrowRoadAndPKManager.Instance;
        game.Wait(31);

        // The second round shows that a successful write ends the silence: a later refusal is told
        // anew, again once.
        foreach (var likes in new[] { 40, 90 })
        {
            // FailingDisk passes the target of a rename as the path, so this blocks the step that
            // would replace the record and leaves the old one readable for StoredLikes.
            disk.Refuses = (operation, path) => operation == nameof(Disk.Rename) && path.EndsWith(ES3FilePath.GLOBAL);
            progress.bananaCount = likes;
            progress.Save();
            game.Wait(1);
            Assert.Equal([Unsaved], game.Toasts());
            // Changes of focus and three more seconds must not repeat the toast while the disk
            // still refuses.
            game.Blur().Focus().Wait(3);
            Assert.Empty(game.Toasts());
            Assert.NotEqual(likes, StoredLikes(game));

            disk.Refuses = (_, _) => false;
            // Save is not called again here, so the game itself has to try once more within this
            // time.
            game.Wait(1.1);
            Assert.Equal(likes, StoredLikes(game));
            Assert.Empty(game.Toasts());
        }
    }

    [FreshFact]
    public void Damage_beside_a_whole_record_is_set_aside_without_a_word_and_the_record_stands()
    {
        Ordeal.TryEach([ES3FilePath.GLOBAL], (file, folder) =>
        {
            // In a raw string the escape reaches the file as six characters. It names half of a
            // surrogate pair, which fits JSON's grammar but cannot be decoded to valid text. The
            // record beside it is whole, so its 70 likes and group must survive.
            File.WriteAllText(Path.Combine(folder, file),
                """{"stranger": "\ud800", "GrowRoadAndPK": {"bananaCount": 70, "ABGroup": "B"}}""");
            using var game = new Playtest(new() { DataFolder = folder }).ToHome();

            var progress = GrowRoadAndPKManager.Instance;
            Assert.Equal((70, ABTestManager.LadderGroup), (progress.bananaCount, progress.ABGroup));
            Assert.Empty(game.Toasts());
        });
    }

    /// <summary>A linked record whose drive was not there at the start is one that the game knows nothing of.</summary>
    [FreshFact]
    public void Progress_on_a_drive_that_comes_late_is_left_as_it_is_and_the_player_hears_once() =>
        Ordeal.TryEach([ES3FilePath.GLOBAL], (file, folder) =>
        {
            const string Came = """{"GrowRoadAndPK": {"bananaCount": 5000, "unlockSuitList": [1, 2], "ABGroup": "A"}}""";
            var (data, drive) = (Directory.CreateDirectory(Path.Combine(folder, "data")).FullName, Path.Combine(folder, "drive"));
            // The drive folder is made only after the start, so the link leads nowhere while the
            // game loads.
            File.CreateSymbolicLink(Path.Combine(data, file), Path.Combine(drive, file));
            var warnings = new ConcurrentQueue<string>();
            // Subscribed before the game starts, to catch warnings from loading too. The event is
            // static, but FreshFact runs the test in its own copy of the assemblies, so the
            // handler hears no other test.
            Log.Written += entry =>
            {
                if (entry.Level == LogLevel.Warning)
                    warnings.Enqueue(entry.Message);
            };
            using var game = new Playtest(new() { DataFolder = data }).ToHome();

            Directory.CreateDirectory(drive);
            File.WriteAllText(Path.Combine(drive, file), Came);
            // Memory now says 10 and the drive 5000. A save through the link would replace
            // progress that the game has not read.
            GrowRoadAndPKManager.Instance.bananaCount = 10;
            GrowRoadAndPKManager.Instance.Save();
            game.Wait(1.1);
            Assert.Equal([Unsaved], game.Toasts());
            game.Wait(31).Blur().Focus().Wait(3);

            Assert.Empty(game.Toasts());
            Assert.Equal(Came, File.ReadAllText(Path.Combine(drive, file)));
            Assert.Single(warnings, warning => warning.Contains(Path.Combine(data, file)));
            Assert.DoesNotContain(game.Errors, error => error.StartsWith("Cannot write"));
        });

    /// <summary>The global file holds the music switch, what the player has been given and the count of the looks.</summary>
    [FreshFact]
    public void The_global_file_that_cannot_be_written_is_told_once_also_beside_progress_and_written_as_soon_as_the_disk_allows()
    {
        var disk = new FailingDisk();
        using var game = new Playtest(new() { Disk = disk }).ToHome();
        var progress = GrowRoadAndPKManager.Instance;
        game.Wait(31);

        foreach (var isProgressRefused in new[] { false, true })
        {
            // The first round refuses the global file alone, the second the progress file as well,
            // and two failures together must still give one toast.
            disk.Refuses = (operation, path) => operation == nameof(Disk.Rename) &&
                (path.EndsWith(GlobalFile) || (isProgressRefused && path.EndsWith(ES3FilePath.GLOBAL)));
            game.Tap("middle/musicBtn");
            progress.bananaCount += 10;
            progress.Save();
            game.Blur().Focus().Wait(1.1);
            Assert.Equal([Unsaved], game.Toasts());
            game.Blur().Focus().Wait(3);
            Assert.Empty(game.Toasts());
            // The tap flipped the switch in memory, so the file must still hold the opposite
            // value.
            Assert.NotEqual(MusicPanel.Instance.IsMusic, StoredMusic(game));

            disk.Refuses = (_, _) => false;
            game.Wait(1.1);
            Assert.Equal((MusicPanel.Instance.IsMusic, progress.bananaCount), (StoredMusic(game), StoredLikes(game)));
            Assert.Empty(game.Toasts());
        }
    }

    /// <summary>The preferences are written beside the game, so the checks wait for the writer too.</summary>
    [FreshFact]
    public void A_place_on_the_ladder_that_cannot_be_written_is_told_once_and_written_as_soon_as_the_disk_allows()
    {
        var disk = new FailingDisk();
        using var game = new Playtest(new() { Disk = disk }).ToHome();
        // The or belongs to the pattern, so the check of the file name applies to both kinds of
        // rename.
        disk.Refuses = (operation, path) =>
            operation is nameof(Disk.Rename) or nameof(Disk.RenameNew) && path.EndsWith(Preferences.FileName);
        RankManager.Instance.Rank = 40;

        PlayUntil(game, () => game.Toasts().Length > 0);
        Assert.Equal([Unsaved], game.Toasts());
        game.Wait(6);
        Assert.Empty(game.Toasts());
        Assert.DoesNotContain("\"Rank\": 40", StoredPreferences(game));

        disk.Refuses = (_, _) => false;
        PlayUntil(game, () => StoredPreferences(game).Contains("\"Rank\": 40"));
        Assert.Empty(game.Toasts());
    }

    /// <summary>
    /// Alternates game frames with 5 ms of real time, which a writer working beside the game needs.
    /// It gives up after 1000 rounds, about five seconds at the least. The condition is asked once
    /// more at the end, so it must be harmless to repeat and still hold then.
    /// </summary>
    static void PlayUntil(Playtest game, Func<bool> condition)
    {
        for (var frames = 0; frames < 1000 && !condition(); frames++)
        {
            game.Frame();
            Thread.Sleep(5);
        }

        Assert.True(condition(), "it never happened");
    }

    /// <summary>
    /// Gives empty text while there is no file, so a caller that polls simply does not find its
    /// entry yet.
    /// </summary>
    static string StoredPreferences(Playtest game) =>
        Path.Combine(game.DataFolder, Preferences.FileName) is var file && File.Exists(file) ? File.ReadAllText(file) : "";

    /// <summary>
    /// A missing entry counts as on, but the file itself must exist.
    /// </summary>
    static bool StoredMusic(Playtest game) =>
        !JsonElement.Parse(File.ReadAllBytes(Path.Combine(game.DataFolder, GlobalFile))).TryGetProperty(ConstClass.IsMusic, out var isOn) ||
        isOn.GetBoolean();

    static int StoredLikes(Playtest game) =>
        JsonElement.Parse(File.ReadAllBytes(Path.Combine(game.DataFolder, ES3FilePath.GLOBAL)))
            .GetProperty(ES3FilePath.KEY).GetProperty("bananaCount").GetInt32();

    /// <summary>
    /// Calls no Save itself, so the values have to be stored by the time the game is disposed.
    /// </summary>
    static void Join(string folder, string group)
    {
        using var game = new Playtest(new() { DataFolder = folder }).ToHome();
        GrowRoadAndPKManager.Instance.ABGroup = group;
        GrowRoadAndPKManager.Instance.bananaCount = 300;
    }

    /// <summary>Prints what the player was told, and then the group.</summary>
    static void Start(string folder)
    {
        using var game = new Playtest(new() { DataFolder = folder }).ToHome();
        Array.ForEach(game.Toasts(), Console.WriteLine);
        Console.WriteLine(GrowRoadAndPKManager.Instance.ABGroup);
        Assert.Empty(game.Errors);
    }
}
