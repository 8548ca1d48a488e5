/*
 * Registers the advertising settings and views under their asset paths. ProductSettings.Current
 * must be set beforehand, because Register reads it at once and the builders keep what it read.
 */
namespace Wardrobia.Views;

static class AdViews
{
    public static void Register()
    {
        var settings = ProductSettings.Current;
        var ids = settings.SdkIds;
        Resources.Register(AdAssetPath.IdConfig, ids);
        // Passed as a function, so registering does not itself create the component.
        Resources.Register(AdAssetPath.Attribution, () =>
            Group(AdAssetPath.Attribution).With(new AFInit { devKey = ids.AfDevKey, appID = ids.AfAppId }));
        Resources.Register(AdAssetPath.EventAnalytics, () =>
            Group(AdAssetPath.EventAnalytics).With(new EventAnalyticsStarter(settings.EventAnalytics)));
        Resources.Register(AdAssetPath.TestAdPanel, TestAdView.Build);
        Resources.Register(HouseAdTemplates.Banner, HouseBannerView.Build);
        Resources.Register(HouseAdTemplates.Video, HouseVideoView.Build);
    }
}
