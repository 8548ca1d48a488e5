/*
 * Makes disk operations fail one after another and checks that the player is told exactly when an
 * errand changed nothing. Prepare plays up to the last press and hands that press back, so the
 * stored files can be recorded and the disk armed in between; Treasures gives the state to
 * compare, and Works what the gallery should list. A second test blocks a folder with a file of
 * the same name and checks which messages appear and what can still be kept.
 */
using Xunit.Abstractions;

namespace Wardrobia.Tests.Sturdiness;

public class FailingDiskTests(ITestOutputHelper output)
{
    public enum Errand { SaveNew, SaveEdited, Rename, Delete, Picture }

    /// <summary>A folder, then create, write, sync and rename.</summary>
    const int OperationsOfAWrite = 5;

    [FreshTheory]
    [InlineData(Errand.SaveNew, "Your look could not be saved.", OperationsOfAWrite)]
    [InlineData(Errand.SaveEdited, "Your look could not be saved.", OperationsOfAWrite)]
    [InlineData(Errand.Rename, "The new name could not be saved.", OperationsOfAWrite)]
    [InlineData(Errand.Delete, "This look could not be deleted.", 1)]
    [InlineData(Errand.Picture, "The picture could not be saved.", OperationsOfAWrite)]
    public void Whichever_operation_fails_the_player_is_told_and_nothing_is_harmed(Errand errand, string apology, int operations)
    {
        var disk = new FailingDisk();
        using var game = new Playtest(new() { Disk = disk });
        var (attempts, apologies) = (0, 0);

        // The disk refuses just the one operation, or stays broken, so that the tidying up fails as well.
        foreach (var staysBroken in new[] { false, true })
            for (var (failing, done) = (1, 0); done >= failing - 1; failing++)
            {
                // Puts both works back, as an earlier attempt may have renamed, edited or deleted
                // them. The number in the name keeps a save that succeeds from looking like the
                // one before.
                game.PutWork(1, "Kept").PutWork(2, "Old");
                var finish = Prepare(game, errand, $"Try {++attempts}");
                var before = Treasures(game);
                var thread = Environment.CurrentManagedThreadId; // The preferences are written beside the game.
                // The loop goes on while the last attempt got as far as the operation meant to
                // fail. With five operations, attempts 1 to 5 meet a refusal; the sixth counts
                // only five, succeeds and ends the pass.
                done = 0;
                // With failing at 3, operations 1 and 2 go through and the third is refused. In
                // the first pass the fourth is allowed again; in the second all later ones are
                // refused too.
                disk.Refuses = (_, _) =>
                    Environment.CurrentManagedThreadId == thread && (++done == failing || (staysBroken && done > failing));

                finish().Wait(0.6);

                // The disk must work again before the checks walk through the game and the next
                // attempt is set up.
                disk.Refuses = (_, _) => false;
                var isTold = game.Toasts().Contains(apology);
                apologies += isTold ? 1 : 0;
                // Told must mean unchanged, and not told must mean changed: an apology after a
                // successful save fails, and so does a silent loss.
                Assert.True(isTold == before.SequenceEqual(Treasures(game)), $"operation {failing}: told {isTold}");
                Assert.All(Works(game), work => Assert.NotNull(Ordeal.NameIn(work)));

                // The gallery must show what is stored, not what failed to be, nor what a write left beside it.
                var stored = Works(game).Select(Ordeal.NameIn);
                // Strict, so a surplus card fails as well as a missing one.
                Assert.Equivalent(stored, game.GoHome().ToGallery().CardNames, strict: true);
                game.GoHome();
            }

        output.WriteLine($"{errand}: {attempts} attempts, {apologies} refused and reported.");
        // Each of the two passes ends with an attempt that nothing refused, hence at most attempts
        // - 2. The lower bound lets one refusal pass without an apology: with five operations at
        // least 9 of the 10 must be reported.
        Assert.InRange(apologies, 2 * operations - 1, attempts - 2);
    }

    /// <summary>Permissions mean nothing to an administrator, but nobody can write into a folder that is a file.</summary>
    [FreshTheory]
    [InlineData("", false, false)]
    [InlineData("tmp", true, true)]
    [InlineData(Ordeal.Works, false, true)]
    [InlineData(Ordeal.Pictures, true, false)]
    [InlineData("GlobleData", true, true)]
    [InlineData("analytics", true, true)]
    public void Without_a_folder_the_game_says_what_it_cannot_keep(string blocked, bool keepsWorks, bool keepsPictures) =>
        Ordeal.TryEach([blocked], (_, folder) =>
        {
            var data = Path.Combine(folder, "data");
            // An empty name leaves the data folder's own path, so then the whole data folder is a
            // file.
            var obstacle = Path.Combine(data, blocked);
            Directory.CreateDirectory(Path.GetDirectoryName(obstacle)!);
            File.WriteAllText(obstacle, "in the way");

            using (var game = new Playtest(new() { DataFolder = data }).ToHome())
            {
                const string Unsaved = "Your progress could not be saved.";
                Assert.Equal(blocked is "" or "GlobleData" ? 1 : 0, game.Toasts().Count(toast => toast == Unsaved));
                game.ToDressUp().Tap("shareBtn").Wait(1);
                Assert.Equal([keepsPictures ? "Share Sucess!!!" : "The picture could not be saved."],
                    game.Toasts().Where(toast => toast != Unsaved));
                game.Wait(5).SaveAs("Mine");
                // Cards and messages are compared as one list: either the work is there and
                // nothing is said, or there is an apology and no card.
                Assert.Equal(keepsWorks ? ["Mine"] : ["Your look could not be saved."], [.. game.CardNames, .. game.Toasts()]);
                game.GoHome().ToGallery().GoHome().FightBattle();
            }

            Assert.Equal("in the way", File.ReadAllText(obstacle));
        });

    /// <summary>Goes as far as the last press, and returns that.</summary>
    static Func<Playtest> Prepare(Playtest game, Errand errand, string name)
    {
        _ = errand switch
        {
            Errand.SaveNew => game.ToDressUp().ToSaveDialog().Retype("nameBan/nameText", name),
            Errand.SaveEdited => game.ToGallery().EditCard(1).ToSaveDialog().Retype("nameBan/nameText", name),
            Errand.Rename => game.ToGallery().Tap("roleName").Type("!"),
            Errand.Delete => game.ToGallery().Tap("delBtn").Wait(0.4),
            _ => game.ToGallery().Tap("mb").Wait(0.4),
        };
        // The switch runs only when the result is called, so the press is held back until the disk
        // is armed.
        return () => errand switch
        {
            Errand.Rename => game.Press(Key.Enter),
            Errand.Delete => game.Tap("bg/yesBtn"),
            Errand.Picture => game.Tap("bg/ShareBtn"),
            _ => game.Tap("bg/saveBtn"),
        };
    }

    /// <summary>
    /// Names and contents become texts, so that two states can be compared by value. Temporary
    /// files are left out, because a failed write may leave one without harming anything.
    /// </summary>
    static string[] Treasures(Playtest game) =>
    [
        .. new[] { Ordeal.Works, Ordeal.Pictures }.SelectMany(folder => Ordeal.FilesIn(Path.Combine(game.DataFolder, folder)))
            .Where(file => !AtomicFile.IsTemporary(file.Key)).Select(file => $"{file.Key} {Convert.ToBase64String(file.Value)}"),
    ];

    /// <summary>The works on the disk, without what failed writes left beside them for the next start to sweep away.</summary>
    static IEnumerable<byte[]> Works(Playtest game) =>
        Ordeal.FilesIn(game.WorksFolder).Where(file => !AtomicFile.IsTemporary(file.Key)).Select(file => file.Value);
}
