/*
 * Queues each call as a journal line, copying event parameters first because the journal
 * serialises them later on another thread.
 */
namespace Wardrobia.Offline;

sealed class LocalAppAnalytics(Journal journal) : IAppAnalytics
{
    public void SetCollectionEnabled(bool isOn) => journal.Add(nameof(SetCollectionEnabled), ("isOn", isOn));

    public void LogEvent(string eventName, IReadOnlyDictionary<string, object>? parameters) =>
        journal.Add(nameof(LogEvent), ("event", eventName), ("parameters", parameters?.ToDictionary() ?? []));
}
