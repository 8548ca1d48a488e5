/*
 * Launches the game in separate processes on one temporary folder: the first saves or renames a
 * work, the second opens the gallery and prints the card names for the test to compare. Only the
 * disk carries anything between them. The static methods at the end are the launched bodies, and
 * an assertion that fails inside one makes Run fail in the test.
 */
using System.Text;
using Xunit.Abstractions;

namespace Wardrobia.Tests.Sturdiness;

/// <summary>What the player has made outlives pasted names and a game that is left in a hurry.</summary>
public class PlayerWorkTests(ITestOutputHelper output)
{
    /// <summary>One character as a reader sees it, 80 KB in UTF-8.</summary>
    static readonly string Stacked = "e" + new string('\u0301', 40_000);

    const string Save = "save", Rename = "rename", TypedRename = "typed rename";

    [Theory]
    [InlineData(Save)]
    [InlineData(Rename)]
    [InlineData(TypedRename)]
    public void A_pasted_name_of_any_length_saves_and_opens_again(string naming) =>
        Ordeal.TryEach([naming], (_, folder) =>
        {
            OwnProcess.Run(Name, folder, naming);

            var name = Assert.Single(OwnProcess.Run(ReadGallery, folder));
            Assert.StartsWith("e\u0301\u0301", name, StringComparison.Ordinal);
            // After the one-byte e each mark takes two bytes, so a cut between characters leaves
            // an odd count: the limit itself if that is odd, one less if it is even.
            Assert.InRange(Encoding.UTF8.GetByteCount(name), AvatarDressData.MostNameBytes - 1, AvatarDressData.MostNameBytes);
            var work = Assert.Single(Directory.GetFiles(Path.Combine(folder, Ordeal.Works)));
            output.WriteLine($"{naming}: a name of {name.Length} characters in a work of {new FileInfo(work).Length} bytes.");
            Assert.InRange(new FileInfo(work).Length, 1, WorkFile.MostBytes / 8);
        });

    /// <summary>Losing the focus pauses the popup's closing, and a closed window runs no frames at all.</summary>
    [Theory]
    [InlineData(0.0)]
    [InlineData(0.1)]
    [InlineData(0.2)]
    public void A_confirmed_save_reaches_the_disk_however_soon_the_focus_goes_and_the_game_is_closed(double seconds) =>
        Ordeal.TryEach([seconds], (_, folder) =>
        {
            OwnProcess.Run(SaveAndLeave, folder, seconds);
            Assert.Equal(["Hurried"], OwnProcess.Run(ReadGallery, folder));
        });

    static void Name(string folder, string naming)
    {
        using var game = new Playtest(new() { DataFolder = folder });
        game.Shell.Clipboard = Stacked;
        if (naming == Save)
        {
            game.ToDressUp();
            LocalDataManager.Instance.SaveGlobleData(ConstClass.IsRewardSave, false);
            game.ToSaveDialog().Tap("nameBan/nameText").Press(Key.Paste).Press(Key.Enter).Tap("bg/saveBtn").Wait(1.2);
        }
        else
        {
            game.PutWork(1, "Good").ToGallery().Tap("roleName").Press(Key.SelectAll);
            // The old name is selected by now, so both ways replace it. Added to Good instead, the
            // text would fail the check that the name starts with e.
            _ = naming == Rename ? game.Press(Key.Paste) : game.Type(Stacked);
            game.Press(Key.Enter).Wait(0.5);
        }

        Assert.Empty(game.Toasts());
        Assert.Empty(game.Errors);
    }

    static void SaveAndLeave(string folder, double seconds)
    {
        using var game = new Playtest(new() { DataFolder = folder });
        game.ToDressUp();
        LocalDataManager.Instance.SaveGlobleData(ConstClass.IsRewardSave, false);
        game.Tap("randomBtn").Wait(0.5).ToSaveDialog().Retype("nameBan/nameText", "Hurried");
        // No frame is asked for after Blur, and the game is disposed next, so the save must be on
        // the disk by the end of that.
        game.Tap("bg/saveBtn").Wait(seconds).Blur();
    }

    /// <summary>Prints the names on the cards, and fails on a card that cannot be opened.</summary>
    static void ReadGallery(string folder)
    {
        using var game = new Playtest(new() { DataFolder = folder });
        game.ToGallery().Wait(1);
        Assert.DoesNotContain(ShownNodes.All(), node => node.Name.StartsWith("UnreadableWork", StringComparison.Ordinal));
        // Run splits the output into lines and drops empty ones, so a card with an empty name
        // would be missing from the list.
        foreach (var name in game.CardNames)
            Console.WriteLine(name);
        Assert.Empty(game.Errors);
    }
}
