namespace Wardrobia.Platform;

/// <summary>The app-analytics service, which the ad revenue is reported to.</summary>
public interface IAppAnalytics
{
    // The names that the service has a meaning for
    const string AdImpression = "ad_impression";
    const string AdPlatform = "ad_platform", AdSource = "ad_source", AdFormat = "ad_format", AdUnitName = "ad_unit_name";
    const string Currency = "currency", Value = "value";

    void SetCollectionEnabled(bool isOn);

    void LogEvent(string eventName, IReadOnlyDictionary<string, object>? parameters = null);
}
