/*
 * Answers attribution calls locally: setup and reporting calls become journal lines, and the
 * conversion result is a fixed one. Init stores the listener and Start posts that result to it
 * through the main thread. ParseCallback turns such JSON text into a dictionary and leaves the
 * journal alone.
 */
using System.Text.Json;

namespace Wardrobia.Offline;

/// <summary>No campaign leads to this build, so every install is organic.</summary>
sealed class LocalAttribution(Journal journal) : IAttribution
{
    const string OrganicInstall = """{"af_status":"Organic"}""";

    IConversionListener? listener;

    public string DefaultHost => "localhost";

    public void SetDebugLogging(bool isOn) => journal.Add(nameof(SetDebugLogging), ("isOn", isOn));

    public void SetHost(string prefix, string host) => journal.Add(nameof(SetHost), ("prefix", prefix), ("host", host));

    public void Init(string devKey, string appId, IConversionListener? listener)
    {
        this.listener = listener;
        journal.Add(nameof(Init), ("appId", appId));
    }

    public void Start()
    {
        journal.Add(nameof(Start));
        // The listener is looked up when the post runs, not here, so it must be set by then; with
        // none, nothing happens.
        MainThread.Post(() => listener?.onConversionDataSuccess(OrganicInstall));
    }

    public void StartAdRevenue() => journal.Add(nameof(StartAdRevenue));

    public void SendEvent(string eventName, IReadOnlyDictionary<string, string> values) =>
        journal.Add(nameof(SendEvent), ("event", eventName), ("values", values.ToDictionary()));

    public void LogAdRevenue(AdRevenue revenue) =>
        journal.Add(nameof(LogAdRevenue), ("record", revenue with { Parameters = revenue.Parameters.ToDictionary() }));

    public IReadOnlyDictionary<string, object?> ParseCallback(string data)
    {
        try
        {
            // Values arrive boxed as JsonElement, so af_status is not a string here. The text
            // "null" gives an empty dictionary.
            return JsonSerializer.Deserialize<Dictionary<string, object?>>(data) ?? [];
        }
        catch (JsonException e)
        {
            Log.Warning($"The attribution data cannot be read: {e.Message}");
            return new Dictionary<string, object?>();
        }
    }
}
