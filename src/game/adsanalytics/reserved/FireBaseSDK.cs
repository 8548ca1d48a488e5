/*
 * Defines a small analytics contract and implements it over the host's app analytics service.
 * Collection is switched on by InitAnalytics, and events are then passed straight through with at
 * most one parameter.
 */
namespace VX;

public interface FirebaseIAnalytics
{
    void InitAnalytics();

    void SetProperty(string key, string value);

    void EventTrack(string eventName);

    void EventTrack(string eventName, string parameter, string value);
}

/// <summary>Sends the game's own events to app analytics, which takes no user properties.</summary>
public sealed class FireBaseSDK : FirebaseIAnalytics
{
    /// <summary>
    /// Looked up at each use, so a change of host or service takes effect at the next call.
    /// </summary>
    static IAppAnalytics Service => Host.Current.Services.AppAnalytics;

    public void InitAnalytics() => Service.SetCollectionEnabled(true);

    public void SetProperty(string key, string value) { }

    public void EventTrack(string eventName) => Service.LogEvent(eventName);

    public void EventTrack(string eventName, string parameter, string value) =>
        Service.LogEvent(eventName, new Dictionary<string, object> { [parameter] = value });
}
