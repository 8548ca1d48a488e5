using System.Globalization;

namespace Wardrobia.Tests;

public class StorageTests : StageTest
{
    const string Work = "works/1.es3";

    string[] Files =>
        [.. Directory.GetFiles(Folder, "*", SearchOption.AllDirectories).Select(file => Path.GetRelativePath(Folder, file))];

    [FreshFact]
    public void A_value_is_taken_when_it_is_saved_and_every_read_is_a_fresh_copy()
    {
        List<int> outfit = [1];
        SaveStore.Save("outfit", outfit, Work, SaveLocation.Cache);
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
        Disk.Refuses = (asked, _) => asked == operation;

        SaveStore.Save("name", "new", Work, SaveLocation.Cache);

        Assert.False(SaveStore.StoreCachedFile(Work));
        Assert.Equal("old", SaveStore.Load("name", Work, "", SaveLocation.Cache));
        Assert.Equal([Work], Files);
    }

    [FreshTheory]
    [InlineData("")]
    [InlineData("{\"count\": 1")]
    [InlineData("[1, 2]")]
    [InlineData("{\"count\": \"many\"}")]
    [InlineData("{\"\\ud800\": 1}")]
    public void What_cannot_be_read_gives_the_default_and_is_set_aside_before_it_is_replaced(string content)
    {
        File.WriteAllText(Path.Combine(Folder, "progress"), content);

        Assert.Equal(7, SaveStore.Load("count", "progress", 7));
        Assert.True(SaveStore.Save("count", 8, "progress"));

        Assert.Equal(8, SaveStore.Load("count", "progress", 7));
        Assert.Equal(content, File.ReadAllText(Directory.GetFiles(Path.Combine(Folder, "unreadable")).Single()));
    }

    [FreshFact]
    public void A_damaged_file_that_cannot_be_set_aside_is_not_overwritten()
    {
        File.WriteAllText(Path.Combine(Folder, "progress"), "precious noise");
        Disk.Refuses = (_, path) => path.Contains("unreadable");

        Assert.False(SaveStore.Save("count", 8, "progress"));
        Assert.Equal("precious noise", File.ReadAllText(Path.Combine(Folder, "progress")));
    }

    [FreshFact]
    public void Preferences_reach_the_disk_by_themselves_whatever_the_culture()
    {
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        Preferences.SetFloat("revenue", 0.5f);

        Run(3);

        var file = Path.Combine(Folder, Preferences.FileName);
        Assert.True(SpinWait.SpinUntil(() => File.Exists(file), TimeSpan.FromSeconds(30)));
        Assert.Contains("\"revenue\": 0.5", File.ReadAllText(file));
    }

    [FreshFact]
    public void Losing_the_focus_and_quitting_write_the_preferences_at_once()
    {
        var file = Path.Combine(Folder, Preferences.FileName);
        Preferences.SetInt("plays", 1);
        Stage.SetFocus(false);
        Assert.Contains("\"plays\": 1", File.ReadAllText(file));

        Stage.SetFocus(true);
        Preferences.SetInt("plays", 2);
        Stage.Quit();
        Assert.Contains("\"plays\": 2", File.ReadAllText(file));
    }
}
