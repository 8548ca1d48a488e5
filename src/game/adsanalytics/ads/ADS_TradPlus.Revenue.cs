using System.Globalization;

// What each impression earned, told to the publisher, to app analytics and to attribution.
public sealed partial class ADS_TradPlus
{
    const string Mediator = "TradPlus";
    const string Dollars = "USD";
    const string RunningTotalKey = "ads_revenue";

    /// <summary>No network pays more than this for a thousand impressions; a higher price is a mistake.</summary>
    const float HighestEcpm = 200;

    /// <summary>The running total is reported, and starts again, whenever it reaches a cent.</summary>
    const float ReportedTotal = 0.01f;

    public string GetAdType(string id) =>
        id == rewardID ? "RewardVideo" : id == BannerID || id == NatBannerID ? "Banner" : id == SPID ? "Splash" : "Null";

    /// <summary>Reads a price, or failing that its leading digits, or failing that 0. Every number is read invariantly.</summary>
    public static float ObjectToFloat(object? obj)
    {
        var text = TextOf(obj);
        return Read(text) ?? Read(string.Concat(text.TakeWhile(char.IsNumber))) ?? 0;

        // "NaN", infinities and prices below nothing parse, and would spoil the stored total.
        static float? Read(string text) =>
            float.TryParse(text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) && number >= 0
                ? number
                : null;
    }

    public void OnGlobalAdImpression(IReadOnlyDictionary<string, object?>? adInfo)
    {
        if (adInfo is null)
            return;

        var price = ObjectToFloat(adInfo.GetValueOrDefault(AdInfo.Ecpm));
        if (price > HighestEcpm)
            return;

        var unit = TextOf(adInfo.GetValueOrDefault(AdInfo.UnitId));
        var kind = adInfo.ContainsKey(AdInfo.UnitId) ? GetAdType(unit) : "";
        var source = TextOf(adInfo.GetValueOrDefault(AdInfo.SourceName));
        var unitName = !adInfo.TryGetValue(AdInfo.IsBidding, out var bidding) ? ""
            : bool.TryParse(TextOf(bidding), out var isBidding) && isBidding ? "Bidding" : source;
        var revenue = price / 1000;

        AnalyticsController.Event("ads_revenue", "revenue", revenue, "adzcode", kind);
        ReportToAppAnalytics(revenue, kind, source, unitName);
        AddToRunningTotal(revenue);
        ReportToAttribution(revenue, kind, source, unit);
    }

    static void ReportToAppAnalytics(double revenue, string kind, string source, string unitName)
    {
        var parameters = new Dictionary<string, object>
        {
            [IAppAnalytics.AdPlatform] = Mediator,
            [IAppAnalytics.AdSource] = source,
            [IAppAnalytics.AdFormat] = kind,
            [IAppAnalytics.AdUnitName] = unitName,
            [IAppAnalytics.Currency] = Dollars,
            [IAppAnalytics.Value] = revenue,
        };
        Host.Current.Services.AppAnalytics.LogEvent(IAppAnalytics.AdImpression, parameters);
        Host.Current.Services.AppAnalytics.LogEvent("Ad_Impression_Revenue", parameters);
    }

    static void AddToRunningTotal(float revenue)
    {
        // A total below nothing came from a price that was let through before, and would hold back the reports after it.
        var stored = VeyraData.Instance.GetFloat(RunningTotalKey);
        var total = (stored > 0 ? stored : 0) + revenue;
        if (total >= ReportedTotal)
        {
            Host.Current.Services.AppAnalytics.LogEvent("Total_Ads_Revenue_001",
                new Dictionary<string, object> { [IAppAnalytics.Currency] = Dollars, [IAppAnalytics.Value] = (double)total });
            total = 0;
        }

        VeyraData.Instance.SetFloat(RunningTotalKey, total);
    }

    static void ReportToAttribution(double revenue, string kind, string source, string unit)
    {
        var parameters = new Dictionary<string, string>
        {
            ["country"] = "US",
            ["ad_unit"] = unit,
            ["ad_type"] = kind,
            ["placement"] = "place",
        };
        Host.Current.Services.Attribution.LogAdRevenue(new AdRevenue(source, Mediator, revenue, Dollars, parameters));
    }

    static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
