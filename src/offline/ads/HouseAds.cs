/*
 * Plays the game's own banner and video through the ad interface, and raises the events that its
 * listeners wait for. Both are placed on one layer that is kept across scenes. Loading completes
 * at once, so Loaded is raised within the load call itself. A video then runs until HouseVideo
 * reports its end, which raises the closing events and loads the same unit again.
 */
namespace Wardrobia.Offline;

/// <summary>Fills every ad unit with the game's own banner and video, drawn over everything. They earn nothing.</summary>
sealed class HouseAds : IAdMediation
{
    Transform? banner;
    string? videoUnit;
    bool isPlaying;

    public event Action<IReadOnlyDictionary<string, object?>?>? GlobalImpression;
    public event Action<AdEvent>? BannerEvent;
    public event Action<AdEvent>? RewardVideoEvent;

    /// <summary>
    /// Created at first use, then raised to the front at each access, so that ads cover whatever
    /// was added since.
    /// </summary>
    Transform Layer
    {
        get
        {
            if (field is null)
            {
                field = Stage.Create(nameof(HouseAds));
                (field.Size, field.KeptAcrossScenes) = (Stage.Screen.Size, true);
            }

            field.BringToFront();
            return field;
        }
    }

    /// <summary>House ads are at hand from the start; there is no loading to put off.</summary>
    public void DelayLoadingAtOpen(bool isOn) { }

    public void LoadBanner(string unitId, string sceneName, AdLoadOptions options)
    {
        banner?.Destroy();
        banner = Place(HouseAdTemplates.Banner, new HouseBanner(adEvent => Report(BannerEvent, adEvent, unitId)));
        // Keeps the banner beneath a video that shares the layer.
        banner.SendToBack();
        BannerEvent?.Invoke(AdEvent.Loaded);
    }

    public void DisplayBanner(string unitId)
    {
        Layer.BringToFront();
        banner?.Active = true;
    }

    public void HideBanner(string unitId) => banner?.Active = false;

    public void LoadRewardVideo(string unitId, AdLoadOptions options) => LoadVideo(unitId);

    /// <summary>
    /// Only the unit loaded last is ready, and not while a video plays. Loading "x" and then "y"
    /// leaves "x" unready.
    /// </summary>
    public bool IsRewardVideoReady(string unitId) => unitId == videoUnit && !isPlaying;

    public void ShowRewardVideo(string unitId, string sceneName)
    {
        if (!IsRewardVideoReady(unitId))
        {
            RewardVideoEvent?.Invoke(AdEvent.ShowFailed);
            return;
        }

        isPlaying = true;
        Place(HouseAdTemplates.Video, new HouseVideo(wasWatched =>
        {
            // Cleared before the events, so that a listener which asks for readiness in its
            // handler is told yes.
            isPlaying = false;
            if (wasWatched)
                RewardVideoEvent?.Invoke(AdEvent.Reward);
            // Closed follows every ending, but Reward comes before it only when the video was
            // watched to the end.
            RewardVideoEvent?.Invoke(AdEvent.Closed);
            LoadVideo(unitId);
        }));
        Report(RewardVideoEvent, AdEvent.Impression, unitId);
    }

    void LoadVideo(string unitId)
    {
        videoUnit = unitId;
        RewardVideoEvent?.Invoke(AdEvent.Loaded);
    }

    Transform Place(string template, Behaviour player)
    {
        var view = Resources.Require<Template>(template).Instantiate(Layer);
        view.Name = Path.GetFileName(template);
        view.Add(player);
        return view;
    }

    void Report(Action<AdEvent>? listeners, AdEvent adEvent, string unitId)
    {
        listeners?.Invoke(adEvent);
        // An impression also goes to the listeners of all ad units, with its earnings given as 0.
        // Clicks stop at the banner's own listeners.
        if (adEvent == AdEvent.Impression)
            GlobalImpression?.Invoke(new Dictionary<string, object?>
            {
                [AdInfo.UnitId] = unitId,
                [AdInfo.Ecpm] = 0,
                [AdInfo.SourceName] = "House",
                [AdInfo.IsBidding] = false,
            });
    }
}
