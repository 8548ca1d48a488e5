/// <summary>The bridge to the publisher: one flat JSON object for each event, ending in the player's day counters.</summary>
public static partial class OrbController
{
    /// <summary>Until <see cref="Init"/> there is none, and whatever is sent is dropped.</summary>
    static OrbPlatformBase? platform;
    static bool isNewUser;

    /// <summary>The day of the player's life with the game, from 1.</summary>
    static int targetDay = 1;

    /// <summary>1 for the first 24 hours, then 2.</summary>
    static int userDay = 1;
    static int focusTime;
    static string registerDate = "", lastOpenDate = "";

    /// <summary>1 on the day of the first start, then 2.</summary>
    static int RealDay = 1;

    public static void OnNewEvent(string eventName) => OnNewEvent(eventName, []);

    public static void OnNewEvent(string eventName, string key, object? value) => OnNewEvent(eventName, new() { [key] = value });

    /// <param name="dic">The day counters are added to it.</param>
    public static void OnNewEvent(string eventName, Dictionary<string, object?> dic)
    {
        dic["_day"] = targetDay;
        dic["user_day"] = RealDay;
        dic["user_24h"] = userDay;
        platform?.OnNewEvent(eventName, FlatJson.Write(dic));
    }

    public static void FlushCurrentUserInfo(string key, object? value) =>
        platform?.FlushCurrentUserInfo(FlatJson.Write([new(key, value)]));

    public static void SetProperty(string key, string value) => platform?.SetUserProperty(key, value);

    public static void OnFocus(bool isFocus)
    {
        var milliseconds = (int)Math.Ceiling(Clock.RealTime * 1000);
        if (isFocus)
            OnNewEvent("app_foreground", "background_duration", milliseconds - focusTime);
        else
            focusTime = milliseconds;
    }
}
