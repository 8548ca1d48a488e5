/*
 * Tests the progress record as a file: when it is written, and how a stored one is read at the
 * next start. Each test case works in its own temporary folder, handed to Playtest as the data
 * folder. Stored parses the file afresh at each call, so it shows what is on disk and not the
 * manager's current values.
 */
using System.Text.Json;

namespace Wardrobia.Tests;

public sealed class ProgressRecordTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("wardrobia-").FullName;

    string ProgressFile => Path.Combine(folder, "GrowRoadAndPK.ES3");
    static GrowRoadAndPKManager Progress => GrowRoadAndPKManager.Instance;

    /// <summary>
    /// The tests hold their game in a using variable, so it is disposed before the folder is
    /// deleted.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    [FreshFact]
    public void A_new_record_writes_itself_every_half_minute_and_when_the_focus_goes()
    {
        using var game = new Playtest(new() { DataFolder = folder }).Wait(29);
        Assert.False(File.Exists(ProgressFile));
        Assert.Contains(Progress.ABGroup, new[] { "A", "B" });

        // Brings the total to 32 seconds, past the first half-minute save that had not happened at
        // 29.
        game.Wait(3);
        Assert.Equal(["bananaCount", "unlockSuitList", "pkNoClickDouble", "ABGroup", "npcRandomIndex", "isFirstPk"],
            Stored().EnumerateObject().Select(field => field.Name));
        Progress.bananaCount = 77;
        game.Blur();
        Assert.Equal(77, Stored().GetProperty("bananaCount").GetInt32());
    }

    /// <summary>
    /// Bad values are repaired singly: -5 likes become 0, a null list becomes empty and opponent -3
    /// becomes 1. A value of the wrong type or cut-off JSON has the record set aside and a new one
    /// begun. An unknown field such as "hat" does no harm.
    /// </summary>
    [FreshTheory]
    [InlineData("""{"bananaCount":40,"unlockSuitList":[1,2],"ABGroup":"B","npcRandomIndex":7,"hat":1}""", 40, 2, 7, false)]
    [InlineData("""{"bananaCount":-5,"unlockSuitList":null,"pkNoClickDouble":-1,"ABGroup":null,"npcRandomIndex":-3}""",
        0, 0, 1, false)]
    [InlineData("""{"bananaCount":"many"}""", 0, 0, 1, true)]
    [InlineData("""{"bananaCo""", 0, 0, 1, true)]
    public void A_stored_record_is_read_repaired_or_set_aside(string record, int likes, int suits, int opponent, bool isSetAside)
    {
        File.WriteAllText(ProgressFile, $$"""{"GrowRoadAndPK":{{record}}}""");
        using var game = new Playtest(new() { DataFolder = folder }).ToHome();

        Assert.Equal((likes, suits, opponent, 0),
            (Progress.bananaCount, Progress.unlockSuitList.Count, Progress.npcRandomIndex, Progress.pkNoClickDouble));
        // Only the first case has likes and a stored group, which must survive as B; the others
        // may be given either group.
        Assert.Matches(likes > 0 ? "^B$" : "^[AB]$", Progress.ABGroup);
        Assert.Equal(isSetAside, Directory.Exists(Path.Combine(folder, "unreadable")));
    }

    JsonElement Stored() => JsonElement.Parse(File.ReadAllBytes(ProgressFile)).GetProperty("GrowRoadAndPK");
}
