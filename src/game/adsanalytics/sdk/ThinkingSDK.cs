namespace VX;

public enum PropertyType
{
    /// <summary>Set only if it has no value yet.</summary>
    Once,
    Replace,

    /// <summary>Added to a number.</summary>
    Add,
}

/// <summary>The second analytics service. It is silent while <see cref="CommonData.analyzeCountry"/> is off.</summary>
public sealed class ThinkingSDK : SingleTon<ThinkingSDK>
{
    static IEventAnalytics? Service => CommonData.Instance.analyzeCountry ? Host.Current.Services.EventAnalytics : null;

    public void InitAnalytics()
    {
        Resources.Require<Template>(AdAssetPath.EventAnalytics).Instantiate();
        Host.Current.Services.EventAnalytics.EnableAutoEvents(AutoEvents.All);
    }

    public void EventTrack(string eventName) => Service?.Track(eventName);

    public void EventTrack(string eventName, string parameter, string value) => Track(eventName, parameter, value);

    public void EventTrack(string eventName, string parameter, bool value) => Track(eventName, parameter, value);

    /// <summary>Sends the name and the key in lower case.</summary>
    public void EventTrack(string eventName, string parameter, int value) =>
        Track(eventName.ToLowerInvariant(), parameter.ToLowerInvariant(), value);

    /// <summary>Sends the name in lower case.</summary>
    public void EventTrack(string eventName, Dictionary<string, object> value) =>
        Service?.Track(eventName.ToLowerInvariant(), value);

    public void SetProperty(string key, object value, PropertyType propertyType)
    {
        switch (propertyType)
        {
            case PropertyType.Once:
                Service?.UserSetOnce(key, value);
                break;
            case PropertyType.Replace:
                Service?.UserSet(key, value);
                break;
            case PropertyType.Add:
                Service?.UserAdd(key, value);
                break;
        }
    }

    static void Track(string eventName, string key, object value) =>
        Service?.Track(eventName, new Dictionary<string, object> { [key] = value });
}
