namespace Wardrobia.Offline;

sealed class LocalEventAnalytics(Journal journal) : IEventAnalytics
{
    public void Start(string appId, string serverAddress) => journal.Add(nameof(Start));

    public void EnableAutoEvents(AutoEvents events) => journal.Add(nameof(EnableAutoEvents), ("events", events.ToString()));

    public void Track(string eventName, IReadOnlyDictionary<string, object>? properties) =>
        journal.Add(nameof(Track), ("event", eventName), ("properties", properties?.ToDictionary() ?? []));

    public void UserSet(string key, object value) => journal.Add(nameof(UserSet), ("key", key), ("value", value));

    public void UserSetOnce(string key, object value) => journal.Add(nameof(UserSetOnce), ("key", key), ("value", value));

    public void UserAdd(string key, object amount) => journal.Add(nameof(UserAdd), ("key", key), ("value", amount));
}
