/*
 * Plays one whole visit by the clock: a look is dressed and saved, a battle is fought, its reward
 * is doubled by a video, and the game is left. The test gathers what depends on the data or the
 * result, such as worn items, winner and level, while it plays. It then compares the complete
 * publisher journal and the second service's journal with lists built by the helpers at the end.
 */
namespace Wardrobia.Tests;

public class PlayedRunTests
{
    [FreshFact]
    public void A_visit_with_a_saved_look_and_a_doubled_reward_is_reported_in_order_and_to_the_byte()
    {
        using var game = new Playtest();
        var progress = GrowRoadAndPKManager.Instance;
        // Set before the first frame, because the group is reported among the first lines as
        // _chnl_ab.
        progress.ABGroup = "A";

        // Each step that starts or stops a counter falls between two of its ticks.
        Playtest At(double seconds) => game.Wait(seconds - Clock.Time);
        // Dresses items that are not worn yet, so that each choice is a real change of the look.
        Playtest Dress(params BigEquipType[] categories) => game.Wear([.. categories.Select(AnotherItemOf)]);

        At(5.3).Tap("down/AvatarBtn").WaitFor("DownFunction/saveBtn").Frame();
        Dress(BigEquipType.HairStyle).Tap("DownFunction/saveBtn");
        // ItemUses builds its lines at once, so later changes to the outfit do not reach them.
        var saved = ItemUses(DressData.Instance.DressBodyDataDic, "avatar");
        // Saving at 12.3 after opening at 5.3 gives the 7 seconds of the maker. The tap on the
        // second star is the praise expected from the second service.
        At(12.3).Tap("bg/saveBtn").Wait(2).Tap("star2").Wait(1).Tap("WorksPanel(Clone)/bg/closeBtn");

        At(22.5).Tap("down/PkBtn").WaitFor("DownFunction/viewBtn").Frame();
        Dress(BigEquipType.HairStyle, BigEquipType.Mouth, BigEquipType.Clothing);
        game.Tap("DownFunction/viewBtn").Wait(1).Tap("pkBtn").WaitFor("likeBtn");
        var rivals = ItemUses(GrowRoadAndPKData.Instance.DressBodyDataDic, "pk");
        // The winner is read from the screen, so the test holds for either result. The strings are
        // verbatim because the journal writes these characters as backslash escapes.
        var result = game.WaitFor("winNameTxt").TextOf("winNameTxt") == "YOU" ? @"\u8D62" : @"\u8F93";
        At(62.1).Tap("adsRewardBtn");
        // Leaving sends the rest of the run time, 75 - 60 = 15, and the times of the three
        // screens.
        At(75.5).Blur();
        // The reported level is the highest totalLikes in the table that the player's bananas
        // reach, so it is worked out after the doubled reward is in.
        var level = GrowRoadAndPKData.Instance.GrowupTableDic.Values.Select(row => row.totalLikes)
            .Where(likes => likes <= progress.bananaCount).Max();

        const string Placement = @"""video_name"":""\u7FFB\u500D\u5956\u52B1""";
        // The list is the whole journal, so an extra, missing or misplaced line fails. The 22
        // seconds of the homepage add up from about 5 before the dressing, 10 between the two
        // games and 7 after the battle.
        Assert.Equal(
        [
            """{"_inst_ver":"142"}""",
            """{"_app_version":"142"}""",
            Event("app_open", """ "count":1,"life_first":true,"day_first":true """),
            "app_open {" + Journals.DayOne,
            """{"_memory_size":8}""",
            """{"is_system_rooted":0}""",
            """{"afsource":"organic"}""",
            """{"_chnl_ab":"A"}""",
            Event("ads_revenue", """ "revenue":0.0,"adzcode":"Banner" """),
            Event("ui_open", """ "ui_name":"avatar" """),
            Event("game_start", """ "game_name":"maker" """),
            Event("element_use", """ "element_name":"click_save" """),
            .. saved,
            Event("game_complete", """ "game_name":"maker","_duration":7 """),
            .. RunTime(total: 20, since: 20),
            Event("ui_open", """ "ui_name":"PK" """),
            Event("game_start", """ "game_name":"PK" """),
            .. rivals,
            .. RunTime(total: 40, since: 20),
            .. RunTime(total: 60, since: 20),
            Event("video_click", Placement),
            Event("video_play", Placement),
            Event("ads_revenue", """ "revenue":0.0,"adzcode":"RewardVideo" """),
            Event("video_success", Placement),
            Event("game_complete", $""" "game_name":"PK","_duration":46,"activity_param1":"{result}" """),
            Event("develop_levelup", $""" "game_name":"\u6210\u957F\u4E4B\u8DEF","develop_lv":{level} """),
            .. RunTime(total: 75, since: 15),
            Event("gaming", """ "game_name":"avatar","_duration":7 """),
            Event("gaming", """ "game_name":"homepage","_duration":22 """),
            Event("gaming", """ "game_name":"PK","_duration":45 """),
        ], Journals.Read(game.DataFolder, "publisher", "event", "json"));

        Assert.Equal(
        [
            "app_install",
            "app_start",
            "source organic",
            "lumet_registdate 2026-03-14T10:00:00.0333332Z",
            "lumet_total_open 1",
            """qrx_click {"click_name":"click_save"}""",
            """qrx_praise {"star":2}""",
        ], Journals.Read(game.DataFolder, "events", "key", "value", "event", "properties"));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Takes the first item of the category with unlockType 0 that the saved look is not wearing,
    /// and throws if there is none.
    /// </summary>
    static int AnotherItemOf(BigEquipType category) => DressData.Instance.DressItemDataDic[category]
        .First(item => item.unlockType == 0 && !DressData.Instance.DressBodyDataDic.ContainsValue(item.ID)).ID;

    /// <summary>
    /// The properties are padded with spaces because a raw string can't end in a quote right before
    /// its closing quotes; Trim removes them. DayOne brings the rest of the line, including the
    /// closing brace.
    /// </summary>
    static string Event(string id, string properties) => $"{id} {{{properties.Trim()},{Journals.DayOne}";

    /// <summary>
    /// Gives the two lines of one report: the time of the whole visit, and the seconds since the
    /// previous report.
    /// </summary>
    static string[] RunTime(int total, int since) =>
        [$$"""{"_active_duration":{{total}}.0}""", Event("app_run", $"\"_duration\":{since}")];

    /// <summary>
    /// Empty places give no line. The lines follow the order of the dictionary, which has to be the
    /// order in which the game reports them.
    /// </summary>
    static string[] ItemUses(Dictionary<BigEquipType, int> outfit, string game) =>
    [
        .. from worn in outfit
           where worn.Value != Outfit.Nothing
           select Event("item_use", $""" "item_id":{worn.Value},"item_type2":{(int)worn.Key},"item_game":"{game}" """),
    ];
}
