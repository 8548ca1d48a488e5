namespace VX;

/// <summary>Holds the ad backend, and the one reward that is waiting for its video to be watched.</summary>
public sealed class AdsController : SingleTon<AdsController>
{
    /// <summary>Set by the first <see cref="Init"/>, before any screen opens.</summary>
    public IAds AdsInstance { get; private set; } = null!;

    /// <summary>A video has earned its reward. Any thread may raise it; the launcher lowers it and pays out.</summary>
    public volatile bool isRewardCom;

    /// <summary>The placement of the latest request.</summary>
    public string VideostimulateID = "";

    IDevice? javaClass;
    readonly Queue<Action?> callbackQueue = new();

    public void Init(IAds adsCommon)
    {
        if (AdsInstance is not null)
            return;

        AdsInstance = adsCommon;
        javaClass = Host.Current.Device;
        javaClass.CanInitAds(); // The backend starts whatever the answer.
        adsCommon.InitAds();
    }

    /// <summary>Replaces the reward that was waiting, if any.</summary>
    public void SetRewardVideoCallBack(Action? RewardVideocallBack)
    {
        callbackQueue.Clear();
        callbackQueue.Enqueue(RewardVideocallBack);
    }

    public void RewadVideoComplete()
    {
        OnCloseRewardVideo();
        AnalyticsController.Event("video_success", "video_name", VideostimulateID);
        if (callbackQueue.TryDequeue(out var reward))
            reward?.Invoke();
    }

    /// <summary>Tells the device that an ad has started or stopped.</summary>
    public void PlayingAds(bool isPlay) => javaClass?.PlayintAds(isPlay);

    public void OnCloseRewardVideo() => Instance.PlayingAds(false);

    public void ShowLoading(string stimulateID) => PebbleTools.Instance.ShowToastTip(ToastType.Text, "AD loading at.....");

    public void StartPlayStimulate(string stimulateID) { }

    public void OnClickRewardVideo() { }

    public void PlaySucceed(string stimulateID, string type) { }
}
