/*
 * Checks what the game passes to its attribution, analytics and configuration services, and what
 * it makes of their answers. The tests start a game, feed it data or change saved values, and read
 * the journals that the offline services keep. Some also compare the resulting game state, as both
 * the reports and the chosen content depend on the install source.
 */
namespace Wardrobia.Tests;

public class SdkTests
{
    [FreshTheory]
    [InlineData("""{"af_status":"Non-organic","media_source":"BigNet"}""", "bignet", false)]
    [InlineData("""{"af_status":"ORGANIC","media_source":"BigNet"}""", "organic", true)]
    [InlineData("""{"af_status":"Non-organic"}""", "", true)]
    [InlineData("""{"media_source":"BigNet"}""", "", true)]
    [InlineData("{}", null, true)]
    [InlineData("<html>", null, true)]
    public void Conversion_data_names_the_source(string data, string? source, bool isOrganic)
    {
        using var game = new Playtest().Wait(0.1);
        // Hands the answer straight to the component that receives it. An organic af_status wins
        // over media_source in any case of letters, a paid source is put in lower case, and
        // without af_status the source is empty and counts as organic.
        Stage.Root.GetInChildren<AFInit>().Single().onConversionDataSuccess(data);

        // The start has already reported "organic". A null source means that the data was unusable
        // and no second report follows.
        string[] sources = source is null ? ["organic"] : ["organic", source];
        Assert.Equal(sources.Select(name => $$"""{"afsource":"{{name}}"}"""), game.Published("{\"afsource"));
        // The second service is told the source only once, so it keeps "organic" even when the
        // data names another.
        Assert.Equal(["UserSetOnce source organic"], game.Journal("events", "call", "key", "value").Where(call => call.Contains("source")));
        Assert.Equal((sources[^1], isOrganic), (GameData.Instance.UserChannel, GameData.Instance.isOrganic));
    }

    [FreshTheory]
    [InlineData(2049, 295, "online_time_Lv.5 video_count_5")]
    [InlineData(2049, 3595, "online_time_Lv.60 video_count_5")]
    [InlineData(2049, 3895, "video_count_5")]
    [InlineData(2048, 295, "")]
    public void Milestones_come_from_devices_of_three_gigabytes(int megabytes, int secondsPlayed, string expected)
    {
        using var game = new Playtest(new() { Device = new() { MemoryMegabytes = megabytes } });
        // The ten seconds that follow cross a whole number of minutes: 295 becomes 305 and passes
        // 5 minutes, 3595 passes 60. 3895 passes 65, which is no milestone.
        VXLocalData.TotalOnLineTime = secondsPlayed;
        game.Wait(10);
        // Setting the count is what reports it. Of these three only 5 is a milestone, and 2048
        // megabytes are one too few for any report.
        foreach (var count in new[] { 4, 5, 50 })
            VXLocalData.RewardAdShowedCount = count;

        Assert.Equal(expected, string.Join(' ', game.Journal("attribution", "event")));
    }

    [FreshFact]
    public void The_second_service_lowers_only_some_names_and_obeys_its_switch()
    {
        using var game = new Playtest().Wait(0.1);
        var service = ThinkingSDK.Instance;
        // The type of the value decides about the names: text and true keep "Ab" and "Cd", a
        // number lowers both, and a dictionary lowers the event but not its keys.
        service.EventTrack("Ab", "Cd", "Ef");
        service.EventTrack("Ab", "Cd", true);
        service.EventTrack("Ab", "Cd", 1);
        service.EventTrack("Ab", new() { ["Cd"] = 2 });
        service.SetProperty("replaced", 1, PropertyType.Replace);
        // From here on the service must stay silent; neither of the two calls below may appear in
        // the journal.
        CommonData.Instance.analyzeCountry = false;
        service.EventTrack("silent");
        service.SetProperty("silent", 1, PropertyType.Add);

        Assert.Equal(
        [
            "Start", "EnableAutoEvents", "AutoEvent app_install", "AutoEvent app_start", "UserSetOnce source",
            "UserSetOnce lumet_registdate", "UserAdd lumet_total_open",
            """Track Ab {"Cd":"Ef"}""", """Track Ab {"Cd":true}""", """Track ab {"cd":1}""",
            """Track ab {"Cd":2}""", "UserSet replaced",
        ], game.Journal("events", "call", "key", "event", "properties"));
    }

    [Fact]
    public void The_second_service_hears_of_the_install_once_of_each_start_and_end_and_of_a_first_value_only()
    {
        var folder = Directory.CreateTempSubdirectory("wardrobia-").FullName;
        try
        {
            // The two visits share nothing but the folder. The lambda is static and can't capture
            // it, so it is passed as an argument.
            for (var visit = 0; visit < 2; visit++)
                FreshCopy.Run(static folder => new Playtest(new() { DataFolder = folder }).Wait(0.1).Dispose(), folder);

            // The second visit has no install and no UserSetOnce, as those values are already set,
            // but it adds one more to lumet_total_open.
            Assert.Equal(
            [
                "Start", "EnableAutoEvents", "AutoEvent app_install", "AutoEvent app_start", "UserSetOnce source",
                "UserSetOnce lumet_registdate", "UserAdd lumet_total_open", "AutoEvent app_end",
                "Start", "EnableAutoEvents", "AutoEvent app_start", "UserAdd lumet_total_open", "AutoEvent app_end",
            ], Journals.Read(folder, "events", "call", "event", "key"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [FreshFact]
    public void The_keys_come_from_the_settings_and_are_written_nowhere()
    {
        var written = new List<string>();
        // Listens before the game is created, so the messages of the start are searched as well.
        Log.Written += entry => written.Add(entry.Message);
        using var game = new Playtest().Wait(3).Blur();
        written.AddRange(Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories).Select(File.ReadAllText));
        written.Add(game.Options.Settings.ToString());

        string[] keys = [SDKID.AfDevKey, SDKID.MintegralAppKey, game.Options.Settings.SdkIds.appLovinID];
        // Checks that whole keys were read from the settings before looking for them; a search for
        // the wrong text would find nothing and prove nothing.
        Assert.Equal([22, 32, 86], keys.Select(key => key.Length));
        Assert.DoesNotContain(written, text => keys.Any(text.Contains));
    }

    [FreshTheory]
    [InlineData("natural", "0,60,60", true, false)]
    [InlineData("natural", "0,60,60", false, true)]
    [InlineData("buyer", "2", false, false)]
    [InlineData("buyer", "1,0", false, true)]
    [InlineData("natural", "off,60,60", true, true)]
    public void The_remote_row_of_the_install_source_picks_the_content(string row, string value, bool isOrganic, bool isFull)
    {
        using var game = new Playtest().Wait(0.1);
        CommonConfig.GetInstance().AnalysisCommonConfig(
            $$"""{"code":200,"data":[{"configKey":"142_{{row}}","configValue":"{{value}}"}]}""");
        // Set after the rows have arrived, and it still decides which one counts: the same
        // "natural" row limits an organic player and leaves a paid one with the full content.
        GameData.Instance.isOrganic = isOrganic;

        Assert.Equal(isFull, GameData.Instance.GetIsCompliance());
    }
}
