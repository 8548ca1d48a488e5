namespace VX;

public sealed class SDKManager : SingleTon<SDKManager>
{
    /// <summary>Starts the ads and every analytics service, once in a run.</summary>
    public void Init()
    {
        SDKID.InitIDs();
        AdsController.Instance.Init(GameLanuch._instance.isDebug ? new ADS_TestSDK() : new ADS_TradPlus());
        OrbController.Init(new OrbAndroidPlatform());
        Resources.Require<Template>(AdAssetPath.Attribution).Instantiate();
        ThinkingSDK.Instance.InitAnalytics();
        Host.Current.Services.AppAnalytics.SetCollectionEnabled(true);
    }
}
