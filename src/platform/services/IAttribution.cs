namespace Wardrobia.Platform;

/// <summary>Finds out what brought the player to the game, and is told what the player has been worth since.</summary>
public interface IAttribution
{
    string DefaultHost { get; }

    void SetDebugLogging(bool isOn);

    void SetHost(string prefix, string host);

    /// <param name="devKey">A secret: no log may show it.</param>
    void Init(string devKey, string appId, IConversionListener? listener);

    void Start();

    void StartAdRevenue();

    void SendEvent(string eventName, IReadOnlyDictionary<string, string> values);

    void LogAdRevenue(AdRevenue revenue);

    /// <summary>Reads the text that a listener was given. Empty when it cannot be read.</summary>
    IReadOnlyDictionary<string, object?> ParseCallback(string data);
}

/// <summary>Hears where the install came from, at any time after the start and on any thread.</summary>
public interface IConversionListener
{
    void onConversionDataSuccess(string conversionData);

    void onConversionDataFail(string error);

    void onAppOpenAttribution(string attributionData);

    void onAppOpenAttributionFailure(string error);
}

public sealed record AdRevenue(
    string MonetizationNetwork, string MediationNetwork, double Revenue, string Currency,
    IReadOnlyDictionary<string, string> Parameters);
