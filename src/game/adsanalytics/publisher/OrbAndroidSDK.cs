/*
 * Wraps the publisher's plug-in in static methods that pass their arguments on unchanged. Each one
 * goes through Traced, which logs the call and returns the shared plug-in, creating it if there is
 * none yet.
 */
using System.Runtime.CompilerServices;

/// <summary>The publisher's plug-in, made on first use. Every call to it is logged.</summary>
public static class OrbAndroidSDK
{
    /// <summary>
    /// Kept once made, so later calls reuse the same object.
    /// </summary>
    static IPublisherPlugin? plugin;

    public static string GetOnlineParamsByKey(string key) => Traced($"key:{key}").getOnlineParamByKey(key);

    public static void OnNewEvent(string eventId, string jsonProperties) =>
        Traced($"eventId:{eventId},jsonProperties:{jsonProperties}").onNewEvent(eventId, jsonProperties);

    public static void OnNewEvent(string eventId) => Traced($"eventId:{eventId}").onNewEvent(eventId);

    public static void SetUserProperty(string key, string value) =>
        Traced($"key:{key},value:{value}").setUserProperty(key, value);

    public static void FlushCurrentUserInfo(string json) => Traced($"json:{json}").flushCurrentUserInfo(json);

    public static void setAfSource(string value) => Traced($"value:{value}").setAfSource(value);

    public static void setChannelAB(string value) => Traced($"value:{value}").setChannelAB(value);

    public static void setAfCampaign(string value) => Traced($"value:{value}").setAfCampaign(value);

    /// <summary>
    /// The name comes from the calling method: setAfSource("x") logs
    /// AndroidCall_setAfSource(value:x).
    /// </summary>
    static IPublisherPlugin Traced(string arguments, [CallerMemberName] string call = "")
    {
        // Logged before the plug-in is made, so a creation that throws still leaves its line. The
        // field then stays null and the next call tries again.
        Log.Info($"AndroidCall_{call}({arguments})");
        return plugin ??= Host.Current.Services.CreatePublisherPlugin(Define.AndroidClassName);
    }
}
