/*
 * Runs the playtest tool as a separate process and checks its exit code, output and complaints,
 * then checks in-process which nodes count as shown. The local Playtest() method starts the tool
 * and collects both output streams; the second test drives a Playtest object directly and compares
 * ShownNodes with the masked item list.
 */
using System.Diagnostics;

namespace Wardrobia.Tests;

/// <summary>The playtest tool as a developer runs it, and what it counts as shown.</summary>
public class PlaytestToolTests
{
    [Fact]
    public void A_script_plays_in_the_given_folder_and_a_failed_line_names_itself_and_the_seed()
    {
        var folder = Directory.CreateTempSubdirectory("wardrobia-playtest-").FullName;
        try
        {
            var script = Path.Combine(folder, "visit.play");
            File.WriteAllLines(script, ["# to the dress-up screen", "wait 3", "tap down/AvatarBtn", "wait 2", "tree", "blur"]);
            var data = Path.Combine(folder, "data");

            var (code, printed, complaint) = Playtest("--data", data, "--seed", "7", script);
            Assert.True(code == 0, complaint);
            Assert.Equal("", complaint);
            // Each line of the tree gives a node's path followed by four numbers.
            Assert.Matches(@"(?m)^GameLanuch/CanvasRoot/Canvas/DressPanel\(Clone\)/\S*/saveBtn( -?[\d.]+){4}", printed);
            Assert.True(File.Exists(Path.Combine(data, "preferences.json")));

            File.AppendAllLines(script, ["focus", "see saveBtn/NoSuchLabel"]);
            (code, _, complaint) = Playtest("--data", data, "--seed", "7", script);
            Assert.Equal(1, code);
            Assert.Equal($"{script}:8 (see saveBtn/NoSuchLabel), seed 7: saveBtn/NoSuchLabel is not shown", complaint.Trim());

            var settings = Path.Combine(folder, "settings.json");
            File.WriteAllText(settings, "{\n\"isDebug\": maybe }");
            (code, _, complaint) = Playtest("--seed", "7", "--settings", settings, script);
            Assert.Equal(1, code);
            // A bad settings file stops the run before the script begins, so the complaint names
            // the arguments instead of a script line, and points to the second line of the
            // settings.
            Assert.StartsWith($"arguments, seed 7: {settings}, line 2", complaint);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [FreshFact]
    public void A_node_that_a_mask_clips_away_is_not_shown_until_it_scrolls_into_sight()
    {
        using var game = new Playtest().ToDressUp();
        var list = game.Node("DressItemScroll(Clone)/Viewport").ScreenRect;
        // IsShown does not take masks into account, so it also finds cells outside the list's
        // window; the test needs one of those. Y grows upwards, so a cell below ends under the
        // list's lower edge.
        var cells = Stage.Root.Descendants().Where(node => node is { IsShown: true, Name: "DressItem(Clone)" }).ToArray();
        var below = cells.First(cell => cell.ScreenRect.Max.Y < list.Y);
        Assert.DoesNotContain(below, ShownNodes.All());
        Assert.All(ShownNodes.All().Where(node => node.Name == "DressItem(Clone)"), cell => Assert.True(cell.ScreenRect.Overlaps(list)));

        // The wheel turns until the cell's centre takes a press; after fifty turns the loop gives
        // up and the checks below decide.
        for (var turns = 0; turns < 50 && !ShownNodes.TakesPressAt(below, below.ScreenRect.Center); turns++)
            game.Wheel("ItemPanel", -1).Wait(0.5);
        Assert.Contains(below, ShownNodes.All());
        game.Tap(ShownNodes.PathTo(below)).See(ShownNodes.PathTo(below));
    }

    static (int Code, string Printed, string Complaint) Playtest(params string[] arguments)
    {
        var tool = Path.Combine(AppContext.BaseDirectory, "Wardrobia.Playtest.dll");
        using var process = Process.Start(new ProcessStartInfo("dotnet", [tool, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        // The error stream is read in the background while the output is read to its end. Read one
        // after the other, a full pipe on the unread stream could block the tool and this method
        // with it.
        var complaint = process.StandardError.ReadToEndAsync();
        var printed = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, printed, complaint.Result);
    }
}
