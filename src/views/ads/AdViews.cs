namespace Wardrobia.Views;

static class AdViews
{
    public static void Register()
    {
        var settings = ProductSettings.Current;
        Resources.Register(AdAssetPath.IdConfig, settings.SdkIds);
        Resources.Register(AdAssetPath.Attribution, () =>
            Group(AdAssetPath.Attribution).With(new AFInit { devKey = settings.SdkIds.AfDevKey, appID = settings.SdkIds.AfAppId }));
        Resources.Register(AdAssetPath.EventAnalytics, () =>
            Group(AdAssetPath.EventAnalytics).With(new EventAnalyticsStarter(settings.EventAnalytics)));
        Resources.Register(AdAssetPath.TestAdPanel, TestAdView.Build);
        Resources.Register(HouseAdTemplates.Banner, HouseBannerView.Build);
        Resources.Register(HouseAdTemplates.Video, HouseVideoView.Build);
    }
}
