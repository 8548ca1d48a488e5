using System.Collections.Immutable;

/// <summary>The players' ad backend: the banner and the rewarded video, over the mediation service.</summary>
public sealed partial class ADS_TradPlus : IAds
{
    const string VideoScene = "rwd";
    const float VideoLoadDelay = 1;

    /// <summary>How long after a close the reward may still come: some networks report the close just ahead of it.</summary>
    const float RewardGrace = 1;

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

    /// <summary>What became of the latest video. Each video has one outcome, whatever order the service reports in.</summary>
    VideoOutcome video;

    /// <summary>The placement of the video that is <see cref="VideoOutcome.Closing"/>.</summary>
    string closedPlacement = "";

    /// <summary>Tells the close that a grace waits on from a later one.</summary>
    int closes;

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
            FailIfClosing();
            video = VideoOutcome.Showing;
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
        Mediation.RewardVideoEvent += adEvent => MainThread.Post(() => OnRewardVideoEvent(adEvent));
        Stage.Quitting += FailIfClosing; // A closed game would otherwise never tell what became of the video.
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
        Log.Info(adEvent switch
        {
            AdEvent.Loaded => "OnRewardVideolLoaded",
            AdEvent.Reward => "OnRewardVideoRewardNew",
            AdEvent.Closed => "OnRewardVideoClosedNew",
            AdEvent.Clicked => "OnRewardVideoClickedNew",
            _ => $"OnRewardVideo{adEvent}",
        });
        OnRewardVideoOutcome(adEvent);
    }

    void OnRewardVideoOutcome(AdEvent adEvent)
    {
        var ads = AdsController.Instance;
        switch (adEvent, video)
        {
            // A late or a second reward: the video has already had its outcome.
            case (AdEvent.Reward, VideoOutcome.Rewarded or VideoOutcome.Failed):
                break;
            case (AdEvent.Reward, _):
                video = VideoOutcome.Rewarded;
                ads.isRewardCom = true; // The launcher pays, and tells the device that the video has ended.
                break;
            case (AdEvent.Closed, VideoOutcome.None or VideoOutcome.Showing):
                (video, closedPlacement) = (VideoOutcome.Closing, ads.VideostimulateID);
                ads.OnCloseRewardVideo();
                GameLanuch._instance.StartRoutine(FailUnlessRewarded(++closes));
                break;
            case (AdEvent.ShowFailed, VideoOutcome.Showing):
                ads.OnCloseRewardVideo();
                break;
        }
    }

    IEnumerator<Wait> FailUnlessRewarded(int close)
    {
        yield return Wait.RealSeconds(RewardGrace);
        if (close == closes)
            FailIfClosing();
    }

    void FailIfClosing()
    {
        if (video == VideoOutcome.Closing)
            Fail();
    }

    void Fail()
    {
        video = VideoOutcome.Failed;
        AnalyticsController.Event("video_fail", "game_name", closedPlacement); // The reports expect this key here.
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

enum VideoOutcome
{
    None,
    Showing,

    /// <summary>Closed without a reward so far. A reward that follows within a second still counts.</summary>
    Closing,
    Rewarded,
    Failed,
}
