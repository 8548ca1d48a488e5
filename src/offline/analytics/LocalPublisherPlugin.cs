/*
 * Records each call in the journal under its method's name. Arguments that already hold JSON are
 * wrapped in VerbatimJson, which nests them in the line unless they fail to parse or contain a
 * line break; then they are written as a quoted string.
 */
namespace Wardrobia.Offline;

sealed class LocalPublisherPlugin(Journal journal) : IPublisherPlugin
{
    /// <summary>Offline, no parameter is ever set.</summary>
    public string getOnlineParamByKey(string key)
    {
        journal.Add(nameof(getOnlineParamByKey), ("key", key));
        return "";
    }

    public void onNewEvent(string eventId) => journal.Add(nameof(onNewEvent), ("event", eventId));

    /// <summary>
    /// Both overloads are recorded as onNewEvent; the json field tells this one apart, as in
    /// "json":{"a":1}.
    /// </summary>
    public void onNewEvent(string eventId, string jsonProperties) =>
        journal.Add(nameof(onNewEvent), ("event", eventId), ("json", new VerbatimJson(jsonProperties)));

    public void setUserProperty(string key, string value) => journal.Add(nameof(setUserProperty), ("key", key), ("value", value));

    public void flushCurrentUserInfo(string json) => journal.Add(nameof(flushCurrentUserInfo), ("json", new VerbatimJson(json)));

    public void setAfSource(string value) => journal.Add(nameof(setAfSource), ("value", value));

    public void setChannelAB(string value) => journal.Add(nameof(setChannelAB), ("value", value));

    public void setAfCampaign(string value) => journal.Add(nameof(setAfCampaign), ("value", value));
}
