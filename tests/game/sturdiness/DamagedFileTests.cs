/*
 * Damages the stored files of a well-played game in many ways and checks that the game still
 * starts, can be toured and keeps its sound work. One process makes the veteran's folder, whose
 * files are held in memory; each case writes them out afresh with one or all of StoredFiles
 * spoilt, and PlayOn runs on that in another process. Damages computes new bytes from the sound
 * ones, while the entries of Strangers put something else at the path. A second test leaves
 * foreign files among the works and checks that they are neither shown nor changed.
 */
using System.Text;
using System.Text.RegularExpressions;
using Xunit.Abstractions;

namespace Wardrobia.Tests.Sturdiness;

public class DamagedFileTests(ITestOutputHelper output)
{
    // Patterns for the values of an indented file.
    const string Numbers = @"(?<= )-?\d+(?=,?\r?$)", Texts = "(?<=: )\".*\"", Lists = @"\[[^\[\]]*\]";
    /// <summary>
    /// InnerObjects allows no brace inside, so it finds just the innermost objects that are the
    /// value of a key, not the whole file.
    /// </summary>
    const string Scalars = $"{Numbers}|{Texts}|true|false", InnerObjects = @"(?<=: )\{[^{}]*\}";

    /// <summary>
    /// Of the works only number 3 is listed, so that the others stay sound and PlayOn can insist on
    /// finding "Kept".
    /// </summary>
    static readonly string[] StoredFiles =
        [$"{Ordeal.Works}/AvatarData_3.es3", "GlobleData/GlobleData.es3", ES3FilePath.GLOBAL, Preferences.FileName];

    /// <summary>What becomes of a file's bytes; null for a folder in its place.</summary>
    static readonly Dictionary<string, Func<byte[], byte[]?>> Damages = new()
    {
        ["truncated"] = bytes => bytes[..(bytes.Length / 2)],
        ["emptied"] = _ => [],
        ["noise"] = bytes => new Random(1).GetItems<byte>([.. Enumerable.Range(0, 256).Select(it => (byte)it)], bytes.Length),
        ["zeroed"] = bytes => new byte[bytes.Length],
        ["a folder"] = _ => null,
        ["a list"] = _ => [.. "[1, 2]"u8],
        ["just null"] = _ => [.. "null"u8],
        ["wrong types"] = Replacing(Scalars, "[{}]"),
        ["nulls"] = Replacing(Scalars, "null"),
        ["negative numbers"] = Replacing(Numbers, "-7"),
        ["largest numbers"] = Replacing(Numbers, $"{int.MaxValue}"),
        ["smallest numbers"] = Replacing(Numbers, $"{int.MinValue}"),
        ["oversized numbers"] = Replacing(Numbers, "1e999"),
        ["null texts"] = Replacing(Texts, "null"),
        ["strange texts"] = Replacing(Texts, "\"<b>{0}\\n\\u0000\""),
        ["half characters"] = Replacing(Texts, "\"\\ud800\""),
        ["a half character beside the rest"] = Replacing(@"\A\{", "{\"stranger\": \"\\ud800\","),
        ["bad bytes beside the rest"] = bytes => [.. "{\"stranger\": \""u8, 0xFF, 0xC3, .. "\","u8, .. bytes[1..]],
        ["null lists"] = Replacing(Lists, "null"),
        ["lists of null"] = Replacing(Lists, "[null]"),
        ["lists of strangers"] = Replacing(Lists, "[-1, 0, 999999999, 0]"),
        ["null objects"] = Replacing(InnerObjects, "null"),
        ["empty objects"] = Replacing(InnerObjects, "{}"),
    };

    [Theory]
    [InlineData(ABTestManager.RoadGroup, new[] { "null lists", "largest numbers", "a pipe" })]
    [InlineData(ABTestManager.LadderGroup, new[] { "truncated", "wrong types", "a half character beside the rest", "a link to an endless device" })]
    public void Whatever_became_of_a_stored_file_the_whole_game_can_be_played(string group, string[] shortForm) =>
        Ordeal.TryEach([group], (_, veteran) =>
        {
            OwnProcess.Run(BecomeVeteran, veteran, group);
            var sound = Ordeal.FilesIn(veteran);
            // The long form pairs each damage with each file and drops pairs that would change
            // nothing, such as "null lists" on a file without a list. A folder gives null, which
            // never counts as equal, so it stays, as do the strangers.
            var cases = Ordeal.IsLong
                ? Damages.Keys.Concat(Strangers.All.Keys).SelectMany(damage => StoredFiles.Select(file => (damage, file)))
                    .Where(it => !Damages.TryGetValue(it.damage, out var damage) || damage(sound[it.file])?.SequenceEqual(sound[it.file]) != true)
                    .ToArray()
                : [.. shortForm.Select(damage => (damage, ""))]; // All the files at once.

            Ordeal.TryEach(cases, (it, folder) =>
            {
                // In the short form it.file is empty. Each name starts with an empty text, so all
                // the stored files are damaged together.
                foreach (var (file, bytes) in sound)
                    if (StoredFiles.Contains(file) && file.StartsWith(it.file))
                        Damage(folder, file, it.damage, bytes);
                    else
                        Put(folder, file, bytes);

                // The scratch folder too may be something else: a link, which the game must not follow.
                var elsewhere = Directory.CreateDirectory(folder + "-elsewhere").FullName;
                // A hidden random name ending in .tmp is bait: a cleanup that followed the link
                // would take it for a leftover.
                var stranger = Path.Combine(elsewhere, $".{Guid.NewGuid():N}.tmp");
                File.WriteAllText(stranger, "not the game's");
                Directory.CreateSymbolicLink(Path.Combine(folder, "tmp"), elsewhere);

                OwnProcess.Run(PlayOn, folder);
                Assert.True(File.Exists(stranger), "the game cleaned up where a link led");
                // It lies beside the case's folder, not inside it, so it is removed here.
                Directory.Delete(elsewhere, recursive: true);
            });
            output.WriteLine($"Group {group}: {cases.Length} damaged starts, each with a tour of the game.");
        });

    [FreshFact]
    public void Strays_among_the_works_neither_hide_them_nor_get_overwritten()
    {
        // Number 2 is an empty file, 3 becomes a folder, and 99999999999 is beyond the largest
        // int, 2147483647. A new save has to find a name past all of these.
        using var game = new Playtest();
        game.PutWork(1, "Kept").PutFile("AvatarData_2.es3", "").PutFile("AvatarData_99999999999.es3", "{}")
            .PutFile("notes", "milk").PutFile(".DS_Store", "\0\0").PutFile("film.mov", new string('x', 1 << 20))
            .PutFile("<b>{0} 名.es3", "[]");
        Put(game.WorksFolder, "AvatarData_3.es3/inside a folder", [1]);
        var before = Ordeal.FilesIn(game.WorksFolder);

        game.ToHome().SaveNewLook("Fresh").ToGallery().Draw(270).Dispose();

        Assert.Equal(["Fresh", "Kept"], game.CardNames);
        // Compares bytes, so a stray that was rewritten or emptied fails as surely as one that was
        // deleted, which cannot be read at all.
        Assert.All(before, file => Assert.Equal(file.Value, File.ReadAllBytes(Path.Combine(game.WorksFolder, file.Key))));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Multiline lets $ match at each line's end, so with Numbers and "-7" the line "count": 12,
    /// becomes "count": -7, while \A still matches only at the start of the file. The value comes
    /// from a function because a plain replacement text would have its $ signs interpreted.
    /// </summary>
    static Func<byte[], byte[]?> Replacing(string pattern, string value) => bytes =>
        Encoding.UTF8.GetBytes(Regex.Replace(Encoding.UTF8.GetString(bytes), pattern, _ => value, RegexOptions.Multiline));

    /// <summary>
    /// A stranger is made at the path itself and needs only the parent folder; any other damage is
    /// worked out from the sound bytes and written by Put.
    /// </summary>
    static void Damage(string folder, string file, string damage, byte[] bytes)
    {
        if (Strangers.All.TryGetValue(damage, out var makeStranger))
        {
            var path = Path.Combine(folder, file);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            makeStranger(path);
        }
        else
        {
            Put(folder, file, Damages[damage](bytes));
        }
    }

    /// <summary>
    /// Null bytes make a folder at the very path where the file would be.
    /// </summary>
    static void Put(string folder, string file, byte[]? bytes)
    {
        var path = Path.Combine(folder, file);
        Directory.CreateDirectory(bytes is null ? path : Path.GetDirectoryName(path)!);
        if (bytes is not null)
            File.WriteAllBytes(path, bytes);
    }

    static void BecomeVeteran(string folder, string group)
    {
        using var game = new Playtest(new() { DataFolder = folder });
        GrowRoadAndPKManager.Instance.ABGroup = group;
        game.SaveNewLook("Kept").SaveNewLook("Spare").SaveNewLook("Spoilt").Tap("musicBtn").FightBattle().FightBattle();
    }

    static void PlayOn(string folder)
    {
        using var game = new Playtest(new() { DataFolder = folder });
        game.ToGallery().Draw(270).Dispose();
        Assert.Contains("Kept", game.CardNames);
        // Read after the damaged start, since the damage may itself have changed the count. What
        // matters is that playing on does not lower it.
        var likes = GrowRoadAndPKManager.Instance.bananaCount;

        game.GoHome().Tour().Blur().Focus();

        // Only missing names fail here; the other works may or may not have survived.
        Assert.Empty(new[] { "Fresh", "Edited", "Kept" }.Except(game.ToGallery().CardNames));
        Assert.True(GrowRoadAndPKManager.Instance.bananaCount >= likes, "the battle cost likes");
        Assert.Empty(game.Errors);
    }
}
