namespace Wardrobia.Platform;

/// <summary>The events that the service can send without being asked.</summary>
[Flags]
public enum AutoEvents { AppStart = 1, AppEnd = 2, Crash = 4, Install = 8, All = AppStart | AppEnd | Crash | Install }

/// <summary>The second analytics service: named events, and properties of the player.</summary>
public interface IEventAnalytics
{
    void Start(string appId, string serverAddress);

    void EnableAutoEvents(AutoEvents events);

    void Track(string eventName, IReadOnlyDictionary<string, object>? properties = null);

    void UserSet(string key, object value);

    /// <summary>Leaves a property that already has a value as it is.</summary>
    void UserSetOnce(string key, object value);

    void UserAdd(string key, object amount);
}
