/*
 * Checks how saved values, preferences and pictures reach the disk, and above all that no failure,
 * link or odd thing in a file's place costs the player data. Most tests lay out the data folder by
 * hand, then save and load through SaveStore or Preferences, and compare the folder with what
 * should be left. Those about leftovers boot the stage a second time, since the boot does the
 * sweeping. Failures come from Disk.Refuses, from LinklessDisk, or from real links, pipes and
 * second volumes. Folders made outside Folder are deleted by the tests themselves, as Dispose
 * removes only Folder.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Wardrobia.Tests;

public class StorageTests : StageTest
{
    const string Work = "works/1.es3";

    /// <summary>
    /// Listed anew at each use and in no set order, so tests that expect several files sort both
    /// sides.
    /// </summary>
    string[] Files =>
        [.. Directory.GetFiles(Folder, "*", SearchOption.AllDirectories).Select(file => Path.GetRelativePath(Folder, file))];

    [FreshFact]
    public void A_value_is_taken_when_it_is_saved_and_every_read_is_a_fresh_copy()
    {
        List<int> outfit = [1];
        SaveStore.Save("outfit", outfit, Work, SaveLocation.Cache);
        // Neither this 2 nor the 3 added to the loaded list may reach the store: the file must end
        // up with [1], the list as it was at the save.
        outfit.Add(2);
        SaveStore.Load<List<int>>("outfit", Work, [], SaveLocation.Cache).Add(3);
        Assert.Empty(Files);

        Assert.True(SaveStore.StoreCachedFile(Work));
        Assert.Equal([1], SaveStore.Load<List<int>>("outfit", Work, []));
    }

    [FreshTheory]
    [InlineData("CreateFolder")]
    [InlineData("Create")]
    [InlineData("Write")]
    [InlineData("Sync")]
    [InlineData("Rename")]
    public void A_failed_write_is_reported_and_leaves_the_old_value_everywhere(string operation)
    {
        SaveStore.Save("name", "old", Work);
        // Set only after "old" is safely written; from here on the named step of a write fails.
        Disk.Refuses = (asked, _) => asked == operation;

        SaveStore.Save("name", "new", Work, SaveLocation.Cache);

        Assert.False(SaveStore.StoreCachedFile(Work));
        // The cache held "new" until the store failed. It must fall back to "old" as well, or the
        // game would go on showing a value that the disk does not have.
        Assert.Equal("old", SaveStore.Load("name", Work, "", SaveLocation.Cache));
        // A temporary file left by the failed write would show up here.
        Assert.Equal([Work], Files);
    }

    /// <summary>
    /// Among the cases are an object cut short, an array where an object belongs, and a name with
    /// half a surrogate pair, which is well formed as an escape but is no valid text.
    /// </summary>
    [FreshTheory]
    [InlineData("")]
    [InlineData("{\"count\": 1")]
    [InlineData("[1, 2]")]
    [InlineData("{\"\\ud800\": 1}")]
    public void What_cannot_be_read_gives_the_default_and_is_set_aside_before_it_is_replaced(string content)
    {
        File.WriteAllText(Path.Combine(Folder, "progress"), content);

        Assert.Equal(7, SaveStore.Load("count", "progress", 7));
        Assert.True(SaveStore.Save("count", 8, "progress"));

        Assert.Equal(8, SaveStore.Load("count", "progress", 7));
        // Single also checks that the load and the save together set the file aside once, not
        // twice.
        Assert.Equal(content, File.ReadAllText(Directory.GetFiles(Path.Combine(Folder, "unreadable")).Single()));
    }

    /// <summary>
    /// Here the file is sound and only the type asked for is wrong, so nothing may be set aside.
    /// </summary>
    [FreshTheory]
    [InlineData("\"many\"")]
    [InlineData("false")]
    [InlineData("1.5")]
    [InlineData("[1]")]
    public void A_value_asked_for_as_another_type_gives_the_default_and_changes_nothing(string stored)
    {
        var content = $"{{\"count\": {stored}, \"other\": 1}}";
        File.WriteAllText(Path.Combine(Folder, "progress"), content);
        var file = SaveStore.Open("progress");

        Assert.Equal(7, file.Get("count", 7));
        // Writing after the mismatched read must not put the default 7, or a 1 cut from 1.5, in
        // place of the stored value.
        Assert.True(file.Write());

        Assert.Equal(stored, JsonSerializer.Serialize(SaveStore.Open("progress").Get<JsonElement>("count", default)));
        Assert.False(Directory.Exists(Path.Combine(Folder, "unreadable")));
    }

    [FreshTheory]
    [MemberData(nameof(Strangers.Names), MemberType = typeof(Strangers))]
    public void A_stranger_in_a_files_place_gives_the_default_at_once_and_is_set_aside_unread(string stranger)
    {
        var path = Path.Combine(Folder, "progress");
        Strangers.All[stranger](path);
        // The identity is taken from the link's target or from mode and length, without opening
        // the thing, since opening a pipe could wait forever. It is compared after the move to
        // show that the same thing was set aside.
        var (what, allocated) = (Identity(path), GC.GetTotalAllocatedBytes(precise: true));

        Assert.Equal(7, Strangers.Within(() => SaveStore.Load("count", "progress", 7)));
        Assert.True(SaveStore.Save("count", 8, "progress"));

        Assert.Equal(8, SaveStore.Load("count", "progress", 7));
        Assert.Equal(what, Identity(Directory.GetFileSystemEntries(Path.Combine(Folder, "unreadable")).Single()));
        // Reading an endless or huge stranger into memory would go past these 64 MB. The count
        // covers the whole process, so the limit leaves ample room for other work.
        Assert.InRange(GC.GetTotalAllocatedBytes(precise: true) - allocated, 0, 64 << 20);

        static string Identity(string path) =>
            new FileInfo(path) is var info && info.LinkTarget is { } target ? target : $"{info.UnixFileMode} {info.Length}";
    }

    [FreshTheory]
    [InlineData("table.txt")]
    [InlineData("atlas.bytes")]
    [InlineData("music.wav")]
    public void A_pipe_among_the_resources_is_as_good_as_missing_and_never_waited_on(string file)
    {
        // Boots again with the data folder as content folder, so that the pipe made next lies
        // where resources are looked up.
        Stage.Boot(Host.Current with { ContentFolder = Folder });
        Strangers.MakePipe(Directory.CreateDirectory(Path.Combine(Folder, "Resources")).FullName + "/" + file);
        var name = Path.GetFileNameWithoutExtension(file);

        // The extension picks the type, and with it the loader that meets the pipe. The cast gives
        // the three unlike results a common type.
        var loaded = Strangers.Within(() => Path.GetExtension(file) switch
        {
            ".txt" => Resources.Load<string>(name),
            ".bytes" => Resources.Load<AssetBundle>(name),
            _ => (object?)Resources.Load<AudioClip>(name),
        });

        Assert.Null(loaded);
        Assert.Contains(Logged, entry => entry.Level == LogLevel.Error && entry.Message.Contains(file));
    }

    [FreshFact]
    public void Only_the_games_own_leftovers_are_swept_wherever_writes_go_and_a_link_for_the_old_scratch_folder_is_not_followed()
    {
        var elsewhere = Directory.CreateTempSubdirectory("wardrobia-elsewhere-").FullName;
        // The first name has the exact form of the game's own leftovers, so a sweep that followed
        // the link would delete it. The second would fall only to a sweep of everything that ends
        // in .tmp.
        string[] strangers = [$".{Guid.NewGuid():N}.tmp", "notes.tmp"];
        foreach (var name in strangers)
            File.WriteAllText(Path.Combine(elsewhere, name), "not the game's");
        Directory.CreateSymbolicLink(Path.Combine(Folder, "tmp"), elsewhere);

        Stage.Boot(Host.Current);

        Assert.Equal(strangers.Order(), Directory.GetFiles(elsewhere).Select(Path.GetFileName).Order());
        // The link itself was moved, still leading to the same folder, which leaves the name "tmp"
        // free for the real folder made below.
        Assert.Equal(elsewhere, new DirectoryInfo(Directory.GetFileSystemEntries(Path.Combine(Folder, "unreadable")).Single()).LinkTarget);
        Assert.True(SaveStore.Save("count", 8, "progress"));
        Directory.Delete(elsewhere, recursive: true);

        // Writes go beside the files, and through links beside the files that they lead to: a linked folder, or a linked file.
        var linked = Directory.CreateTempSubdirectory("wardrobia-linked-").FullName;
        var synced = Directory.CreateTempSubdirectory("wardrobia-synced-").FullName;
        Directory.CreateSymbolicLink(Path.Combine(Folder, "works"), linked);
        File.CreateSymbolicLink(Path.Combine(Folder, "synced.es3"), Path.Combine(synced, "progress.es3"));
        string[] places = [Path.Combine(Folder, "tmp"), Folder, Path.Combine(Folder, "unreadable"), linked, synced];
        // Near misses of the form that is swept, a dot, 32 hex digits and .tmp: no identifier, one
        // too short, a further ending, and no leading dot. Each place also gets one true leftover,
        // the only file that may go.
        string[] kept = ["notes.tmp", ".short.tmp", $".{Guid.NewGuid():N}.tmp.old", $"{Guid.NewGuid():N}.tmp"];
        foreach (var place in places)
            foreach (var name in kept.Append($".{Guid.NewGuid():N}.tmp"))
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(place).FullName, name), "");

        Stage.Boot(Host.Current);

        // The pattern ends in a star so that the name ending in .tmp.old is listed too.
        Assert.All(places, place =>
            Assert.Equal(kept.Order(), Directory.GetFiles(place, "*.tmp*").Select(Path.GetFileName).Order()));
        Directory.Delete(linked, recursive: true);
        Directory.Delete(synced, recursive: true);
    }

    /// <summary>
    /// A rename cannot cross volumes, so the new content has to be written on the volume of the
    /// target before it takes the name. Falling back to a copy would rewrite the old file in place.
    /// </summary>
    [FreshFactOnTwoVolumes]
    public void A_file_on_another_volume_is_replaced_whole_and_never_rewritten_in_place()
    {
        var elsewhere = OtherVolume.MakeFolder();
        try
        {
            Directory.CreateSymbolicLink(Path.Combine(Folder, "works"), elsewhere);
            Assert.True(SaveStore.Save("name", "old", Work));

            // A reader of the old file, as a crash is in the middle of rewriting it, sees it whole.
            using (var old = File.OpenRead(Path.Combine(elsewhere, "1.es3")))
            {
                Assert.True(SaveStore.Save("name", "new", Work));
                // The open handle still reads the replaced file. Had the save written into it,
                // "new" or a torn mixture would be parsed here.
                Assert.Equal("old", JsonDocument.Parse(old).RootElement.GetProperty("name").GetString());
            }

            Assert.Equal("new", SaveStore.Load("name", Work, ""));
            Assert.Equal(["1.es3"], Directory.GetFiles(elsewhere).Select(Path.GetFileName));
        }
        finally
        {
            Directory.Delete(elsewhere, recursive: true);
        }
    }

    [FreshFact]
    public void A_link_into_a_folder_that_is_not_there_is_passed_by_and_every_other_folder_is_swept()
    {
        var outside = Directory.CreateTempSubdirectory("wardrobia-synced-").FullName;
        var works = Directory.CreateDirectory(Path.Combine(Folder, "works")).FullName;
        // Several links, because the system decides the order of a listing: with three beside each
        // lost link, some are likely to come after it, where a sweep that gave up would miss their
        // folders.
        string[] linked = [.. Enumerable.Range(1, 6).Select(count => Path.Combine(outside, $"{count}"))];
        foreach (var (place, count) in linked.Select((place, count) => (place, count)))
        {
            Directory.CreateDirectory(place);
            // The index runs from 0, so 0, 2 and 4 lie in the data folder and 1, 3 and 5 in
            // "works", each leading to a folder of its own.
            File.CreateSymbolicLink(Path.Combine(count % 2 == 0 ? Folder : works, $"{count}.es3"), Path.Combine(place, "1.es3"));
        }

        // Each folder gets one link whose target folder "gone" is never made. It must neither end
        // the sweep nor be logged as an error.
        foreach (var folder in new[] { Folder, works })
            File.CreateSymbolicLink(Path.Combine(folder, "lost.es3"), Path.Combine(outside, "gone", "lost.es3"));
        string[] places = [Folder, works, .. linked];
        foreach (var place in places)
            File.WriteAllText(Path.Combine(place, $".{Guid.NewGuid():N}.tmp"), "");

        Stage.Boot(Host.Current);

        Assert.All(places, place => Assert.Empty(Directory.GetFiles(place, "*.tmp")));
        Assert.DoesNotContain(Logged, entry => entry.Level == LogLevel.Error);
        Directory.Delete(outside, recursive: true);
    }

    [FreshFactWithStuckFolders]
    public void A_folder_that_cannot_be_swept_is_told_once_and_the_others_are_swept_all_the_same()
    {
        var outside = Directory.CreateTempSubdirectory("wardrobia-synced-").FullName;
        string[] places = [.. Enumerable.Range(1, 4).Select(count => Path.Combine(outside, $"{count}"))];
        foreach (var place in places)
        {
            Directory.CreateDirectory(place);
            File.CreateSymbolicLink(Path.Combine(Folder, $"{Path.GetFileName(place)}.es3"), Path.Combine(place, "progress.es3"));
            File.WriteAllText(Path.Combine(place, $".{Guid.NewGuid():N}.tmp"), "");
        }

        // The folder that the first link in the listing leads to, so that all the others come after it.
        var stuck = Path.GetDirectoryName(new FileInfo(Directory.GetFiles(Folder)[0]).LinkTarget)!;
        // Stuck only for the boot. It is freed in the finally block because the checks and the
        // deletion below need the folder to be usable again.
        StuckFolder.Stick(stuck);
        try
        {
            Stage.Boot(Host.Current);
        }
        finally
        {
            StuckFolder.Free(stuck);
        }

        Assert.All(places.Except([stuck]), place => Assert.Empty(Directory.GetFiles(place, "*.tmp")));
        Assert.Single(Directory.GetFiles(stuck, "*.tmp"));
        // Single allows one error in all, and its message must name the folder so that it can be
        // found.
        Assert.Contains(stuck, Assert.Single(Logged, entry => entry.Level == LogLevel.Error).Message);
        Directory.Delete(outside, recursive: true);
    }

    [FreshFact]
    public void A_relative_link_in_a_linked_folder_is_followed_from_where_that_folder_really_is()
    {
        // works -> store/looks, whose 1.es3 -> ../kept/1.es3 is store/kept/1.es3 to the system. Climbing from the
        // link's path instead would reach the data folder's own "kept".
        var store = Directory.CreateTempSubdirectory("wardrobia-store-").FullName;
        var (looks, kept) = (Path.Combine(store, "looks"), Path.Combine(store, "kept"));
        Directory.CreateDirectory(looks);
        Directory.CreateDirectory(kept);
        Directory.CreateDirectory(Path.Combine(Folder, "kept"));
        Directory.CreateSymbolicLink(Path.Combine(Folder, "works"), looks);
        File.CreateSymbolicLink(Path.Combine(looks, "1.es3"), "../kept/1.es3");
        File.WriteAllText(Path.Combine(kept, "1.es3"), "{\"name\": \"old\"}");
        // A leftover beside the real file, which goes only if the sweep too resolves the link from
        // store/looks.
        File.WriteAllText(Path.Combine(kept, $".{Guid.NewGuid():N}.tmp"), "");

        Stage.Boot(Host.Current);
        Assert.True(SaveStore.Save("name", "new", Work));

        // Read through both links, as the system follows them, so this finds "new" only if the
        // save went where the system looks.
        Assert.Contains("\"new\"", File.ReadAllText(Path.Combine(Folder, Work)));
        Assert.Equal("../kept/1.es3", new FileInfo(Path.Combine(looks, "1.es3")).LinkTarget);
        Assert.Equal(["1.es3"], Directory.GetFiles(kept).Select(Path.GetFileName));
        // Anything here would mean that "../kept" was climbed from the data folder's "works".
        Assert.Empty(Directory.GetFileSystemEntries(Path.Combine(Folder, "kept")));
        Directory.Delete(store, recursive: true);
    }

    /// <param name="leadsTo">From the data folder, where "sync" is a folder and "blocker" a file.</param>
    [FreshTheory]
    [InlineData("sync/progress", true)]
    [InlineData("sync/nothing yet", true)]
    [InlineData("gone/progress", false)]
    [InlineData("blocker/progress", false)]
    public void A_linked_file_is_replaced_where_the_link_leads_and_the_link_stays(string leadsTo, bool saves)
    {
        // The four cases are a target that exists, one still to be made in a folder that is there,
        // one in a missing folder, and one whose folder is really a file. Only the first two can
        // be saved.
        Directory.CreateDirectory(Path.Combine(Folder, "sync"));
        File.WriteAllText(Path.Combine(Folder, "sync", "progress"), "{\"count\": 7}");
        File.WriteAllText(Path.Combine(Folder, "blocker"), "in the way");
        var link = Path.Combine(Folder, "progress");
        File.CreateSymbolicLink(link, leadsTo);

        Assert.Equal(saves, SaveStore.Save("count", 8, "progress"));

        Assert.Equal(leadsTo, new FileInfo(link).LinkTarget);
        // The default is 0, apart from both the 7 in sync/progress and the 8 saved, so it shows
        // that nothing was found behind the link.
        Assert.Equal(saves ? 8 : 0, SaveStore.Load("count", "progress", 0));
        string[] made = saves ? [leadsTo] : [];
        // Union drops the repeated "sync/progress" of the first case, while "sync/nothing yet"
        // adds a fourth name. The link counts as a file under its own name.
        Assert.Equal(new[] { "blocker", "progress", "sync/progress" }.Union(made).Order(), Files.Order());
        Assert.Equal(saves ? 0 : 1, Logged.Count(entry => entry.Level == LogLevel.Error));
    }

    /// <summary>The ways in which the game keeps a file: as the record, the looks, the global file and the preferences do.</summary>
    public enum Keeping { ChangedOnTheDisk, CachedImage, ImageKeptOpen, Preferences }

    /// <summary>How a drive that is not there at the read comes before the saves.</summary>
    public enum Coming { Empty, WithAFile, WithAFileAsTheSaveIsWritten, WithAFileInALinkedFolder }

    /// <summary>
    /// If the game reads nothing because a drive is away, its values are only defaults, and saving
    /// them over a file that turns up later would wipe real progress. So a save may create the file
    /// if there is still none, but must refuse once one has come. The rule has to hold for each way
    /// of keeping a file.
    /// </summary>
    [FreshTheory]
    [InlineData(Keeping.ChangedOnTheDisk, Coming.Empty)]
    [InlineData(Keeping.ChangedOnTheDisk, Coming.WithAFile)]
    [InlineData(Keeping.ChangedOnTheDisk, Coming.WithAFileAsTheSaveIsWritten)]
    [InlineData(Keeping.CachedImage, Coming.Empty)]
    [InlineData(Keeping.CachedImage, Coming.WithAFile)]
    [InlineData(Keeping.ImageKeptOpen, Coming.Empty)]
    [InlineData(Keeping.ImageKeptOpen, Coming.WithAFile)]
    [InlineData(Keeping.ImageKeptOpen, Coming.WithAFileInALinkedFolder)]
    [InlineData(Keeping.Preferences, Coming.Empty)]
    [InlineData(Keeping.Preferences, Coming.WithAFile)]
    public void A_file_that_comes_where_the_game_found_none_is_never_replaced(Keeping keeping, Coming coming)
    {
        const string Came = "{\"count\": 5000, \"other\": 1}";
        var file = keeping == Keeping.Preferences ? Preferences.FileName : "progress";
        var isFolderLinked = coming == Coming.WithAFileInALinkedFolder;
        var name = isFolderLinked ? Path.Combine("sync", file) : file;
        var (link, drive) = (Path.Combine(Folder, isFolderLinked ? "sync" : file), Path.Combine(Folder, "drive"));
        var target = Path.Combine(drive, file);
        // Made while "drive" does not exist, so the link leads nowhere at first. The file itself
        // is the link, or the folder around it.
        _ = isFolderLinked ? Directory.CreateSymbolicLink(link, drive) : File.CreateSymbolicLink(link, target);
        var kept = keeping == Keeping.ImageKeptOpen ? SaveStore.Open(name) : null;
        // This read has to come before the drive does: it is how the game learns that there was no
        // file.
        Assert.Equal(0, Read());

        Directory.CreateDirectory(drive);
        if (coming is Coming.WithAFile or Coming.WithAFileInALinkedFolder)
            File.WriteAllText(target, Came);
        // Used as a hook, not to refuse: at the first sync it puts the file there and returns
        // false, so the write goes on and must notice the newcomer itself. A check made only at
        // the start of the save would miss it.
        if (coming == Coming.WithAFileAsTheSaveIsWritten)
            Disk.Refuses = (operation, _) => operation == nameof(Disk.Sync) && !File.Exists(target) && Put(target, Came);
        // Three saves, because a refusal must last: the second and third must not take the file
        // for one that the game has read.
        bool[] saved = [Save(1), Save(2), Save(3)];

        var isKept = coming != Coming.Empty;
        Assert.Equal([!isKept, !isKept, !isKept], saved);
        Assert.Equal(isFolderLinked ? drive : target, new FileInfo(link).LinkTarget);
        Assert.Equal([target], Directory.GetFiles(drive));
        Assert.False(Directory.Exists(Path.Combine(Folder, "unreadable")));
        // With an empty drive the last of the three saves counts, so 3; otherwise the 5000 that
        // came with the drive.
        Assert.Equal(isKept ? 5000 : 3, SaveStore.Load("count", name, 0)); // As the next start reads it.
        if (isKept)
            Assert.Equal(Came, File.ReadAllText(target));
        var told = Logged.Count(entry => entry.Level == LogLevel.Warning && entry.Message.Contains(SaveStore.FullPath(name)));
        // Three saves are refused but the player's log gets one warning, which names the path.
        Assert.Equal(isKept ? 1 : 0, told);
        Assert.DoesNotContain(Logged, entry => entry.Level == LogLevel.Error);

        static bool Put(string path, string content)
        {
            File.WriteAllText(path, content);
            return false;
        }

        int Read() => keeping switch
        {
            Keeping.ChangedOnTheDisk => SaveStore.Load("count", name, 0),
            Keeping.CachedImage => SaveStore.Load("count", name, 0, SaveLocation.Cache),
            Keeping.ImageKeptOpen => kept!.Get("count", 0),
            _ => Preferences.GetInt("count"),
        };

        // Saves in the way being tested and gives whether the value reached the disk. The cached
        // and open images need a second step for that, and Preferences a flush, since setting a
        // value alone does not report on the disk.
        bool Save(int count)
        {
            switch (keeping)
            {
                case Keeping.ChangedOnTheDisk:
                    return SaveStore.Save("count", count, name);
                case Keeping.CachedImage:
                    return SaveStore.Save("count", count, name, SaveLocation.Cache) && SaveStore.StoreCachedFile(name);
                case Keeping.ImageKeptOpen:
                    kept!.Set("count", count);
                    return kept.Write();
                default:
                    Preferences.SetInt("count", count);
                    return Preferences.Flush();
            }
        }
    }

    /// <summary>
    /// Replacing the target would destroy the pipe, and opening it could wait forever, so the write
    /// has to give up and leave the link as it was.
    /// </summary>
    [FreshFact]
    public void A_link_to_something_other_than_a_file_is_not_written_through()
    {
        var (pipe, link) = (Path.Combine(Folder, "pipe"), Path.Combine(Folder, "picture.png"));
        Strangers.MakePipe(pipe);
        File.CreateSymbolicLink(link, pipe);

        Assert.False(AtomicFile.Write(link, [1, 2, 3]));

        Assert.Equal(pipe, new FileInfo(link).LinkTarget);
        Assert.Throws<PlainFile.StrangerException>(() => PlainFile.Read(pipe, 3));
    }

    [FreshFact]
    public void New_files_of_one_name_written_at_once_each_get_a_name_of_their_own()
    {
        var album = Path.Combine(Folder, "album");
        // ToArray runs the query once and keeps the paths. Left lazy, it would write the pictures
        // again each time it was walked.
        var written = Enumerable.Range(1, 16).AsParallel().WithDegreeOfParallelism(8)
            .Select(picture => (picture, path: AtomicFile.WriteNew(album, "20260314130403", ".jpg", [(byte)picture]))).ToArray();

        // Each picture holds its own number, so two writers given the same name would show as a
        // wrong byte.
        Assert.All(written, it => Assert.Equal([(byte)it.picture], File.ReadAllBytes(it.path!)));
        // Which picture gets which name is up to the threads, so only the set of names is checked:
        // the plain one, then _2 to _16.
        Assert.Equal(
            Enumerable.Range(1, 16).Select(count => count == 1 ? "20260314130403.jpg" : $"20260314130403_{count}.jpg").Order(),
            Directory.GetFiles(album).Select(Path.GetFileName).Order());
    }

    /// <summary>
    /// With Link failing, RenameNew has to claim the name another way. A taken name gives false,
    /// with both files untouched.
    /// </summary>
    [FreshTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_hard_links_a_free_name_is_taken_in_one_step_and_a_taken_one_is_left_alone(bool taken)
    {
        var disk = new LinklessDisk();
        var (from, to) = (Path.Combine(Folder, "new"), Path.Combine(Folder, "20260314130403.jpg"));
        File.WriteAllText(from, "new");
        if (taken)
            File.WriteAllText(to, "old");

        Assert.Equal(!taken, disk.RenameNew(from, to));

        Assert.Equal(taken ? "old" : "new", File.ReadAllText(to));
        Assert.Equal(taken, File.Exists(from));
        // Reserving the name with an empty file and renaming onto it would be two steps, and would
        // be noted here.
        Assert.Empty(disk.EmptyNames);
    }

    [FreshFactOnTwoVolumes]
    public void A_rename_onto_another_volume_fails_and_leaves_both_files_as_they_were()
    {
        var elsewhere = OtherVolume.MakeFolder();
        try
        {
            var (from, to) = (Path.Combine(Folder, "new"), Path.Combine(elsewhere, "old"));
            File.WriteAllText(from, "new");
            File.WriteAllText(to, "old");

            // A plain Disk, as its own behaviour is in question. It must throw rather than copy,
            // because a copy is not one step and could leave the target half written.
            Assert.ThrowsAny<IOException>(() => new Disk().Rename(from, to));

            Assert.Equal(("new", "old"), (File.ReadAllText(from), File.ReadAllText(to)));
        }
        finally
        {
            Directory.Delete(elsewhere, recursive: true);
        }
    }

    [FreshFact]
    public void A_damaged_file_that_cannot_be_set_aside_is_not_overwritten()
    {
        File.WriteAllText(Path.Combine(Folder, "progress"), "precious noise");
        // Refuses whatever touches the folder for damaged files, so the old content has nowhere to
        // go and the save must fail rather than overwrite it.
        Disk.Refuses = (_, path) => path.Contains("unreadable");

        Assert.False(SaveStore.Save("count", 8, "progress"));
        Assert.Equal("precious noise", File.ReadAllText(Path.Combine(Folder, "progress")));
    }

    [FreshFact]
    public void Preferences_reach_the_disk_by_themselves_whatever_the_culture()
    {
        // German writes 0,5 with a comma, which would not be valid as a JSON number.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        Preferences.SetFloat("revenue", 0.5f);

        Run(3);

        var file = Path.Combine(Folder, Preferences.FileName);
        // Nothing here asks for a write. The frames above make it due, and the wait in real time
        // allows for it to finish apart from them. Reading straight afterwards relies on the file
        // appearing whole under its name.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(file), TimeSpan.FromSeconds(30)));
        Assert.Contains("\"revenue\": 0.5", File.ReadAllText(file));
    }

    [FreshFact]
    public void Losing_the_focus_and_quitting_write_the_preferences_at_once()
    {
        var file = Path.Combine(Folder, Preferences.FileName);
        Preferences.SetInt("plays", 1);
        // No frame is run and nothing is waited for, so the write must be finished when SetFocus
        // returns. The same holds for Quit below.
        Stage.SetFocus(false);
        Assert.Contains("\"plays\": 1", File.ReadAllText(file));

        Stage.SetFocus(true);
        Preferences.SetInt("plays", 2);
        Stage.Quit();
        Assert.Contains("\"plays\": 2", File.ReadAllText(file));
    }

    /// <summary>A file system without hard links, which notes each name that a file is renamed onto while it is empty.</summary>
    sealed class LinklessDisk : Disk
    {
        const int EPERM = 1;

        /// <summary>Where a kill at that moment would have left an empty file.</summary>
        public List<string> EmptyNames { get; } = [];

        public override void Rename(string from, string to)
        {
            // Looked at before the rename, since afterwards the name holds the new content.
            if (new FileInfo(to) is { Exists: true, Length: 0 })
                EmptyNames.Add(to);
            base.Rename(from, to);
        }

        protected override int Link(string from, string to)
        {
            // Fails as the system's link call does where hard links are not supported: -1, with
            // the reason left as the last error for the caller to read.
            Marshal.SetLastPInvokeError(EPERM);
            return -1;
        }
    }
}
