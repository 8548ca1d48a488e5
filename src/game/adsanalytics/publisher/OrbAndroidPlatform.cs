/*
 * Forwards each call of OrbPlatformBase to the static OrbAndroidSDK, which owns the plug-in. Most
 * calls are logged here first and once more there, under different prefixes, so one call leaves
 * two log lines. OrbController reaches this class through the platform given to its Init.
 */
using System.Runtime.CompilerServices;

/// <summary>Hands everything to the publisher's plug-in.</summary>
public sealed class OrbAndroidPlatform : OrbPlatformBase
{
    public override string GetOnlineParamsByKey(string key)
    {
        Trace($"key:{key}");
        return OrbAndroidSDK.GetOnlineParamsByKey(key);
    }

    /// <summary>
    /// Not traced here, so an event leaves just the one log line written by OrbAndroidSDK.
    /// </summary>
    public override void OnNewEvent(string eventId, string jsonProperties) => OrbAndroidSDK.OnNewEvent(eventId, jsonProperties);

    public override void SetUserProperty(string key, string value)
    {
        Trace($"key:{key},value:{value}");
        OrbAndroidSDK.SetUserProperty(key, value);
    }

    public override void FlushCurrentUserInfo(string json)
    {
        Trace($"json:{json}");
        OrbAndroidSDK.FlushCurrentUserInfo(json);
    }

    public override void SetAfSource(string value)
    {
        Trace($"value:{value}");
        OrbAndroidSDK.setAfSource(value);
    }

    public override void SetChannelAB(string value)
    {
        Trace($"value:{value}");
        OrbAndroidSDK.setChannelAB(value);
    }

    public override void SetAfCampaign(string value)
    {
        Trace($"value:{value}");
        OrbAndroidSDK.setAfCampaign(value);
    }

    /// <summary>
    /// The compiler fills in the calling method's name, so Trace must be called directly from the
    /// method it reports.
    /// </summary>
    static void Trace(string arguments, [CallerMemberName] string call = "") =>
        Log.Info($"[----打点测试----]{call}({arguments})");
}
