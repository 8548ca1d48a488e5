namespace Wardrobia.Offline;

/// <summary>
/// Writes down what the service would be sent: the game's events and properties, and its own events of the visit. What
/// it remembers from one visit to the next, that the game is installed and which properties have a value, it keeps
/// among the preferences, as a service keeps its own.
/// </summary>
sealed class LocalEventAnalytics(Journal journal) : IEventAnalytics
{
    const string Memory = "EventAnalytics.";

    AutoEvents autoEvents;

    public void Start(string appId, string serverAddress) => journal.Add(nameof(Start));

    public void EnableAutoEvents(AutoEvents events)
    {
        journal.Add(nameof(EnableAutoEvents), ("events", events.ToString()));
        var added = events & ~autoEvents;
        autoEvents |= events;
        if (added.HasFlag(AutoEvents.Install) && Learn("Installed"))
            AutoEvent("app_install");
        if (added.HasFlag(AutoEvents.AppStart))
            AutoEvent("app_start");
    }

    /// <summary>The end of the visit.</summary>
    public void Quit()
    {
        if (autoEvents.HasFlag(AutoEvents.AppEnd))
            AutoEvent("app_end");
    }

    public void Track(string eventName, IReadOnlyDictionary<string, object>? properties) =>
        journal.Add(nameof(Track), ("event", eventName), ("properties", properties?.ToDictionary() ?? []));

    public void UserSet(string key, object value)
    {
        Learn(PropertyFact(key));
        journal.Add(nameof(UserSet), ("key", key), ("value", value));
    }

    public void UserSetOnce(string key, object value)
    {
        if (Learn(PropertyFact(key)))
            journal.Add(nameof(UserSetOnce), ("key", key), ("value", value));
    }

    public void UserAdd(string key, object amount)
    {
        Learn(PropertyFact(key));
        journal.Add(nameof(UserAdd), ("key", key), ("value", amount));
    }

    void AutoEvent(string eventName) => journal.Add(nameof(AutoEvent), ("event", eventName));

    static string PropertyFact(string key) => "Property." + key;

    /// <summary>Remembers a fact for this data folder; true when it was new.</summary>
    static bool Learn(string fact)
    {
        if (Preferences.HasKey(Memory + fact))
            return false;

        Preferences.SetInt(Memory + fact, 1);
        return true;
    }
}
