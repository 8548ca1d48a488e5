/*
 * Turns calls from the game into event names with key and value pairs, or into single user
 * properties, and passes them to OrbController. The Upload methods go through an Event overload,
 * where OrbController adds the day counters, writes the JSON and hands it to the platform. User
 * properties go through FlushCurrentUserInfo instead and carry no day counters. Whatever is sent
 * before OrbController.Init has set a platform is lost, so Init must come first.
 */
using System.Globalization;

/// <summary>Every event and user property that goes to the publisher. Its reports are built on these very texts.</summary>
public static class AnalyticsController
{
    const int MostStars = 5;

    public static string modeName = "main";
    public static bool isFirstStartGame = true;
    public static double startGameTime;
    public static int minStepProgress = 1;

    /// <summary>
    /// The event still carries the three day counters, which OrbController adds to an empty set of
    /// properties.
    /// </summary>
    public static void Event(string eventID) => OrbController.OnNewEvent(eventID);

    public static void Event(string eventID, string propertyKey, string propertyValue) =>
        OrbController.OnNewEvent(eventID, propertyKey, propertyValue);

    /// <param name="args">Key, value, key, value and so on.</param>
    public static void Event(string eventID, params object?[] args)
    {
        // An odd count means a key without its value. The whole event is then logged as an error
        // and dropped, not sent in part.
        if (args.Length % 2 != 0)
        {
            Log.Error("[BuriedPoint] Event( string eventID, params object[] args ) Error: args length % 2 != 0");
            return;
        }

        var properties = new Dictionary<string, object?>();
        // Steps over pairs: "count", 3, "life_first", true becomes count = 3 and life_first =
        // true. A repeated key keeps its last value, and a null key becomes the empty text. Values
        // keep their type, which decides whether FlatJson writes them as numbers, flags or quoted
        // text.
        for (var i = 0; i < args.Length; i += 2)
            properties[$"{args[i]}"] = args[i + 1];
        OrbController.OnNewEvent(eventID, properties);
    }

    /// <summary>
    /// Always 0, so events with a "mode_level" report 0 there.
    /// </summary>
    public static int GetCurrentLevel() => 0;

    /// <summary>
    /// Only stores the value; nothing is sent.
    /// </summary>
    public static void StartCurrentLevelProgress(int progress) => minStepProgress = progress;

    // User properties

    public static void SetAfSourceProperty(string source) => OrbController.FlushCurrentUserInfo("afsource", source);

    public static void SetDeviceMemorySizeProperty(int value) => OrbController.FlushCurrentUserInfo("_memory_size", value);

    /// <summary>The publisher has no property for tablets, so the flag travels in one that is otherwise unused.</summary>
    public static void SetDeviceIsPadProperty(int value) => OrbController.FlushCurrentUserInfo("is_system_rooted", value);

    public static void SetABTest1GroupProperty(string group) => OrbController.FlushCurrentUserInfo("_chnl_ab", group);

    /// <summary>
    /// The second test's group travels in the campaign property, while the first has the channel
    /// property, so neither overwrites the other.
    /// </summary>
    public static void SetABTest2GroupProperty(string group) => OrbController.FlushCurrentUserInfo("afcampaign", group);

    public static void SetFirstInstallVersionProperty(string version) => OrbController.FlushCurrentUserInfo("_inst_ver", version);

    public static void SetCurrentInstallVersionProperty(string version) =>
        OrbController.FlushCurrentUserInfo("_app_version", version);

    /// <summary>
    /// The double matters for the text sent: 20 seconds is written as 20.0, even when the caller
    /// passes an int.
    /// </summary>
    public static void SetTotalGameTimeProperty(double time) => OrbController.FlushCurrentUserInfo("_active_duration", time);

    public static void SetCurrentLevelProperty(int level) => OrbController.FlushCurrentUserInfo("_current_level", level);

    // Start-up and play

    public static void UploadLoadingStartEvent(
        int currentVersionLaunchCount, bool isInstalledFirstLaunch, bool isTodayFirstLaunch) =>
        Event("app_open", "count", currentVersionLaunchCount,
            "life_first", isInstalledFirstLaunch, "day_first", isTodayFirstLaunch);

    /// <summary>
    /// Sent as a whole number. MathF.Round takes halves to the even neighbour, so 2.5 seconds is
    /// reported as 2 and 3.5 as 4.
    /// </summary>
    public static void UploadLoadingOverEvent(float loadingTime) => Event("app_home", "_duration", (int)MathF.Round(loadingTime));

    /// <summary>
    /// Sends nothing, like UploadGameModeEvent below; calling either has no effect.
    /// </summary>
    public static void UploadGamePlayEvent(int type, int time) { }

    public static void UploadGameModeEvent(int type, int time) { }

    public static void UploadRoomLevelUPEvent(string dev_name, int lv) =>
        Event("develop_levelup", "develop_name", dev_name, "develop_lv", lv);

    /// <summary>
    /// The float keeps its fraction, and 12 seconds goes out as 12.0. OrbMgr sends the same event
    /// with int seconds, which go out as 12.
    /// </summary>
    public static void UploadGamingEvent(string game_name, float duration) =>
        Event("gaming", "game_name", game_name, "_duration", duration);

    // Items and money

    public static void UploadItemUseEvent(int item_id, int item_type1, string item_game) =>
        Event("item_use", "item_id", item_id, "item_game", item_game, "item_type1", item_type1);

    public static void UploadItemGetEvent(int item_id, int item_type1, string item_game) =>
        Event("item_get", "item_id", item_id, "item_game", item_game, "item_type1", item_type1);

    public static void UploadDressItemGetEvent(int item_id, int item_type1, string item_game, int item_type2) =>
        Event("item_get", "item_id", item_id, "item_game", item_game, "item_type1", item_type1,
            "mode_level", GetCurrentLevel(), "item_type2", item_type2);

    public static void UploadGameOverDressupEvent(int item_id, int item_type1) =>
        Event("item_use", "item_id", item_id, "item_game", "dressup", "item_type1", item_type1, "mode_level", GetCurrentLevel());

    /// <summary>
    /// A gain and a cost differ in the event name, not in the sign: the amount is sent as given.
    /// </summary>
    public static void UploadMoneyGetEvent(int item_type1, int item_number) => MoneyEvent("item_get", item_type1, item_number);

    public static void UploadMoneyCostEvent(int item_type1, int item_number) => MoneyEvent("item_cost", item_type1, item_number);

    // Screens and ads

    public static void UploadOpenUI(EnumGameUIName ui_name) => UploadOpenUI(ui_name.ToString());

    /// <summary>
    /// The enum overload arrives here with the member's own name, so renaming a member of
    /// EnumGameUIName changes the reported text.
    /// </summary>
    public static void UploadOpenUI(string ui_name) => Event("ui_open", "ui_name", ui_name);

    public static void UploadVampirePanel() => UploadOpenUI("vampire");

    public static void UploadGoodReputationEvent() => Event("activity_start", "activity_name", "praise");

    /// <summary>
    /// Limits the mark to 0 to 5 and sends it as text, so 7 is reported as "5" and -1 as "0", in
    /// quotes in the JSON.
    /// </summary>
    public static void UploadGoodReputationMarkEvent(int activity_param1) =>
        Event("activity_complete", "activity_name", "praise",
            "activity_param1", Math.Clamp(activity_param1, 0, MostStars).ToString(CultureInfo.InvariantCulture));

    public static void UploadOpenGoldUnlockPanelEvent(int dressItemId) =>
        Event("activity_complete", "activity_name", "解锁弹窗", "item_id", dressItemId);

    /// <summary>
    /// Any type other than 打开界面 is reported as a completed activity.
    /// </summary>
    public static void UploadGamePageEvent(GamePageEventType type, string pageName) =>
        Event(type == GamePageEventType.打开界面 ? "activity_enter" : "activity_complete", "activity_name", pageName);

    public static void UploadRewardAdEvent(RewardAdEventType type, string source)
    {
        // Each step of a rewarded video has its own event name. A value outside the enum gives
        // null, and then nothing is sent.
        var eventID = type switch
        {
            RewardAdEventType.展示按钮 => "video_show",
            RewardAdEventType.点击按钮 => "video_click",
            RewardAdEventType.无广告 => "video_noAds",
            RewardAdEventType.播放广告 => "video_play",
            RewardAdEventType.成功领奖 => "video_success",
            RewardAdEventType.关闭广告 => "video_fail",
            _ => null,
        };
        if (eventID is not null)
            Event(eventID, "video_name", source, "mode_level", GetCurrentLevel());
    }

    static void MoneyEvent(string eventID, int type, int amount) =>
        Event(eventID, "item_game", "banknote", "item_type1", type, "item_number", amount);
}
