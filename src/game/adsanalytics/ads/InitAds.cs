/// <summary>Takes the device's message that the ads may be started afresh, as after a consent form.</summary>
public sealed class InitAds : Behaviour
{
    public void InitAdsMethod(string message)
    {
        Log.Info("umpSDK:InitAdsMethod");
        AdsController.Instance.AdsInstance?.InitAds();
    }
}
