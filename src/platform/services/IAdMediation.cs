namespace Wardrobia.Platform;

/// <summary>Serves ads by unit id. It may call its listeners on any thread.</summary>
public interface IAdMediation
{
    /// <summary>Every impression of any unit, described under the keys of <see cref="AdInfo"/>.</summary>
    event Action<IReadOnlyDictionary<string, object?>?> GlobalImpression;
    event Action<AdEvent> BannerEvent;
    event Action<AdEvent> RewardVideoEvent;

    void DelayLoadingAtOpen(bool isOn);

    /// <summary>The banner goes on screen as soon as it has loaded.</summary>
    void LoadBanner(string unitId, string sceneName, AdLoadOptions options);

    void DisplayBanner(string unitId);

    void HideBanner(string unitId);

    /// <summary>Loads the first video. The service loads the next one by itself after each.</summary>
    void LoadRewardVideo(string unitId, AdLoadOptions options);

    bool IsRewardVideoReady(string unitId);

    void ShowRewardVideo(string unitId, string sceneName);
}

/// <summary>What happens to an ad. Only a video earns a <see cref="Reward"/>.</summary>
public enum AdEvent { Loaded, LoadFailed, Impression, ShowFailed, Clicked, Closed, Reward, OneLayerLoadFailed }

public enum BannerPosition { TopCenter }

/// <param name="IsSimpleListener">Report only what <see cref="AdEvent"/> names, and not each step of the auction.</param>
public sealed record AdLoadOptions(bool IsSimpleListener, BannerPosition? Position = null);

/// <summary>The keys of an impression. Any of them may be missing.</summary>
public static class AdInfo
{
    public const string UnitId = "tpAdUnitId";

    /// <summary>The price of a thousand such impressions, in US dollars.</summary>
    public const string Ecpm = "ecpm";
    public const string SourceName = "adSourceName";
    public const string IsBidding = "isBiddingNetwork";
}
