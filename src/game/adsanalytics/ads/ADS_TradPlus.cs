using System.Collections.Immutable;

/// <summary>The players' ad backend: the banner and the rewarded video, over the mediation service.</summary>
public sealed partial class ADS_TradPlus : IAds
{
    const string VideoScene = "rwd";
    const float VideoLoadDelay = 1;

    static readonly AdLoadOptions VideoOptions = new(IsSimpleListener: true);
    static readonly AdLoadOptions BannerOptions = new(IsSimpleListener: true, BannerPosition.TopCenter);

    public static Action? RewardVideocallBack;
    readonly Queue<Action> callbackQueue = new();

    /// <summary>The banner is wanted on screen.</summary>
    bool isAutoShow;
    public string appKey = SDKID.TpAppId;
    readonly string rewardID = SDKID.TpRewardVideoId;
    readonly string BannerID = SDKID.TpBannerId;
    readonly string NatBannerID = SDKID.TpBannerId;
    public string InterRewardID = SDKID.TpRewardVideoId;
    readonly string SPID = SDKID.TpSpId;
    public bool isFirst = true;

    /// <summary>A banner has loaded.</summary>
    bool isLoaded;
    readonly Wait wfs = Wait.Seconds(1);
    int startTime;

    /// <summary>Down for <see cref="targetTime"/> seconds after a request that found no video.</summary>
    bool IsCanRequireRewardAd = true;
    public string NowstimulateID = "";
    public Action? rewardCall;

    bool isListening;

    /// <summary>The latest video has earned its reward. Unlike the facade's flag, it stays up until the next.</summary>
    volatile bool wasRewarded;

    public int targetTime => 2;

    static IAdMediation Mediation => Host.Current.Services.Ads;

    public void InitAds()
    {
        // The device may ask for a start at any time, and a second set of listeners would report all revenue twice.
        if (!isListening)
        {
            isListening = true;
            Listen();
            GameLanuch._instance.StartRoutine(Debounce());
        }

        Mediation.DelayLoadingAtOpen(true);
        Mediation.LoadBanner(BannerID, "", BannerOptions);
        Log.Info("initRewardVideo1111");
        Tools.Instance.RepeatInterval(false, 1, VideoLoadDelay, null, () => Mediation.LoadRewardVideo(rewardID, VideoOptions));
    }

    public bool PlayStimulateAds(Action? callBack, string stimulateID)
    {
        var ads = AdsController.Instance;
        NowstimulateID = stimulateID;
        AnalyticsController.Event("video_click", "video_name", stimulateID);
        rewardCall = RewardVideocallBack = callBack;
        ads.VideostimulateID = stimulateID;
        ads.SetRewardVideoCallBack(callBack);

        if (IsCanRequireRewardAd && Mediation.IsRewardVideoReady(rewardID))
        {
            AnalyticsController.Event("video_play", "video_name", stimulateID);
            ads.StartPlayStimulate(stimulateID);
            wasRewarded = false;
            Mediation.ShowRewardVideo(rewardID, VideoScene);
            ads.PlayingAds(true);
            return true;
        }

        if (IsCanRequireRewardAd)
            AnalyticsController.Event("video_noAds", "video_name", stimulateID);
        ads.ShowLoading(stimulateID);
        IsCanRequireRewardAd = false;
        rewardCall = null;
        return false;
    }

    public void PlayInsertAds(Action? callBack, string locate, string insertID) { }

    /// <param name="pos">Not used: the banner stays at the top centre, where it was loaded.</param>
    public void ShowBanner(int pos)
    {
        isAutoShow = true;
        if (isLoaded)
            Mediation.DisplayBanner(BannerID);
    }

    public void HideBanner()
    {
        isAutoShow = false;
        Mediation.HideBanner(BannerID);
    }

    public void JumpToPrivacyPolicyView() { }

    public void JumpToUserAgreementView() { }

    public void DebugLog(string message) { }

    public string GreenLog(string str) => Utility.GreenLog(str);

    public Queue<Action> GetCallbackQueue() => callbackQueue;

    // The service calls on any thread, and the listeners touch the preference store and the screen.
    void Listen()
    {
        Mediation.GlobalImpression += adInfo =>
        {
            var copy = adInfo?.ToImmutableDictionary();
            MainThread.Post(() => OnGlobalAdImpression(copy));
        };
        Mediation.BannerEvent += adEvent => MainThread.Post(() => OnBannerEvent(adEvent));
        Mediation.RewardVideoEvent += adEvent =>
        {
            // Noted on arrival, for the networks that report the close just ahead of the reward.
            if (adEvent == AdEvent.Reward)
                wasRewarded = true;
            MainThread.Post(() => OnRewardVideoEvent(adEvent));
        };
    }

    void OnBannerEvent(AdEvent adEvent)
    {
        if (adEvent != AdEvent.Loaded)
        {
            Log.Info($"OnBanner{adEvent}");
            return;
        }

        Log.Info("OnBannerLoaded");
        isLoaded = true;
        if (!isAutoShow)
            HideBanner();
    }

    void OnRewardVideoEvent(AdEvent adEvent)
    {
        var ads = AdsController.Instance;
        if (adEvent == AdEvent.Closed && !wasRewarded && !ads.isRewardCom)
            AnalyticsController.Event("video_fail", "game_name", ads.VideostimulateID); // The reports expect this key here.

        Log.Info(adEvent switch
        {
            AdEvent.Loaded => "OnRewardVideolLoaded",
            AdEvent.Reward => "OnRewardVideoRewardNew",
            AdEvent.Closed => "OnRewardVideoClosedNew",
            AdEvent.Clicked => "OnRewardVideoClickedNew",
            _ => $"OnRewardVideo{adEvent}",
        });
        if (adEvent == AdEvent.Reward)
            ads.isRewardCom = true;
    }

    IEnumerator<Wait> Debounce()
    {
        while (true)
        {
            yield return wfs;
            if (!IsCanRequireRewardAd && ++startTime >= targetTime)
                (IsCanRequireRewardAd, startTime) = (true, 0);
        }
    }
}
