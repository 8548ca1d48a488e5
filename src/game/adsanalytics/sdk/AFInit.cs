/// <summary>Starts attribution, learns from it where the install came from, and tells it of the player's milestones.</summary>
public sealed class AFInit : Behaviour, IConversionListener
{
    /// <summary>
    /// Compared with whole gigabytes that are already rounded up, so a device with 2.5 GB counts as
    /// 3 and still reports.
    /// </summary>
    const int LeastGigabytes = 3;
    /// <summary>
    /// Milestones fall on every fifth minute, and the last one, at 3600 seconds, is itself
    /// reported.
    /// </summary>
    const int SecondsBetweenMilestones = 300, LastMilestoneSeconds = 3600;
    /// <summary>
    /// The end is exclusive, unlike the time limit: the last count reported is 45, not 50.
    /// </summary>
    const int AdsBetweenMilestones = 5, AdMilestonesEnd = 50;
    const string Organic = "organic";

    public required string devKey;
    public required string appID;
    public bool isDebug;
    public bool getConversionData = true;

    /// <summary>
    /// It stays 0 until ReportDevice runs, and until then IsLowDevice is true.
    /// </summary>
    int deviceMemory;
    bool isPad;

    /// <summary>Such a device reports no milestones.</summary>
    public bool IsLowDevice => deviceMemory < LeastGigabytes;

    static IAttribution Attribution => Host.Current.Services.Attribution;

    /// <summary>
    /// Reached only if Init was handed this listener. Data that parses to nothing leaves the stored
    /// channel as it was.
    /// </summary>
    public void onConversionDataSuccess(string conversionData)
    {
        Log.Info(conversionData);
        var data = Attribution.ParseCallback(conversionData);
        if (data.Count == 0)
            return;

        // The source stays empty if there is no status, or if a status other than organic names no
        // network. isOrganic then keeps its earlier value.
        var (settings, source) = (GameData.Instance, "");
        if (data.TryGetValue("af_status", out var status))
        {
            // Case is ignored: "Organic" gives the source "organic", while "Non-organic" with the
            // network "Some_Net" gives "some_net" and clears isOrganic.
            if ($"{status}".ToLowerInvariant() == Organic)
                (source, settings.isOrganic) = (Organic, true);
            else if (data.TryGetValue("media_source", out var network))
                (source, settings.isOrganic) = ($"{network}".ToLowerInvariant(), false);
        }

        settings.UserChannel = source;
        // Once keeps the first source this service received, whereas UserChannel above is
        // overwritten by each callback that carries data.
        ThinkingSDK.Instance.SetProperty("source", source, PropertyType.Once);
        AnalyticsController.SetAfSourceProperty(source);
    }

    public void onConversionDataFail(string error) => Log.Info("didReceiveConversionDataWithError " + error);

    public void onAppOpenAttribution(string attributionData)
    {
        Log.Info("onAppOpenAttribution " + attributionData);
        Attribution.ParseCallback(attributionData); // No link leads anywhere in the game yet.
    }

    public void onAppOpenAttributionFailure(string error) => Log.Info("onAppOpenAttributionFailure " + error);

    protected override void OnWake() => Node.KeptAcrossScenes = true;

    protected override void OnStart()
    {
        StartAttribution();
        // Must come before the timer and the listener, since both checks rely on the memory size
        // read here.
        ReportDevice();
        if (VXLocalData.TotalOnLineTime < LastMilestoneSeconds)
            Timer.SetInterval(1, CheckOnlineTime);
        EventCenter.AddListener(AdsEvent.广告次数变化, CheckAdCount);
    }

    protected override void OnDestroy() => EventCenter.RemoveListener(AdsEvent.广告次数变化, CheckAdCount);

    void StartAttribution()
    {
        Attribution.SetDebugLogging(true);
        Attribution.SetHost("", Attribution.DefaultHost);
        // With null in place of this, no conversion data arrives here, so the player's channel is
        // not set from it.
        Attribution.Init(devKey, appID, getConversionData ? this : null);
        Attribution.Start();
        Attribution.StartAdRevenue();
    }

    void ReportDevice()
    {
        deviceMemory = DeviceUtils.GetDeviceMemory();
        Log.Info("[AF]设备内存" + deviceMemory + "G");
        AnalyticsController.SetDeviceMemorySizeProperty(deviceMemory);

        isPad = DeviceUtils.GetIsPad();
        Log.Info("[AF]设备" + (isPad ? "是Pad" : "是手机"));
        AnalyticsController.SetDeviceIsPadProperty(isPad ? 1 : 0);
    }

    void CheckOnlineTime()
    {
        if (IsLowDevice)
            return;

        var seconds = VXLocalData.TotalOnLineTime;
        // At 3600 the milestone "online_time_Lv.60" is still sent; the first tick beyond it stops
        // the timer.
        if (seconds > LastMilestoneSeconds)
            Timer.ClearTimer(CheckOnlineTime);
        else if (seconds % SecondsBetweenMilestones == 0)
            SendMilestone("[AF]上报用户时长:", "online_time_Lv.", seconds / 60);
    }

    void CheckAdCount()
    {
        // Both kinds of ad count together: 3 interstitials and 7 rewarded videos make 10, sent as
        // "video_count_10".
        var shown = VXLocalData.IntsertAdShowedCount + VXLocalData.RewardAdShowedCount;
        if (!IsLowDevice && shown < AdMilestonesEnd && shown % AdsBetweenMilestones == 0)
            SendMilestone("[AF]上报总广告次数：", "video_count_", shown);
    }

    static void SendMilestone(string logPrefix, string eventPrefix, int reached)
    {
        Log.Info(logPrefix + reached);
        Attribution.SendEvent(eventPrefix + reached, new Dictionary<string, string>());
    }
}
