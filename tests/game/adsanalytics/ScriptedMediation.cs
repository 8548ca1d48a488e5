/*
 * Stands in for the ad service in the tests. The game's calls are only written to Calls, and no
 * call raises an event by itself; a test does that through Impression, Banner or Video. These run
 * the game's handlers on another thread, so the test must run a frame before it looks for the
 * effect.
 */
using Wardrobia.Offline;

namespace Wardrobia.Tests;

/// <summary>A mediation service that does only what a test tells it to, and like a real one calls from another thread.</summary>
sealed class ScriptedMediation : IAdMediation
{
    public event Action<IReadOnlyDictionary<string, object?>?>? GlobalImpression;
    public event Action<AdEvent>? BannerEvent;
    public event Action<AdEvent>? RewardVideoEvent;

    /// <summary>
    /// The answer for any unit; a test sets it to false to play a service without a video.
    /// </summary>
    public bool IsReady { get; set; } = true;
    public List<string> Calls { get; } = [];

    /// <summary>
    /// Replaces only the ads and keeps the other offline services. The first frame has run when
    /// this returns, so the game is ready for events.
    /// </summary>
    public Playtest Start(string? dataFolder = null) =>
        new Playtest(new() { DataFolder = dataFolder, Services = OfflineServices.Create() with { Ads = this } }).Frame();

    public void Impression(Dictionary<string, object?>? adInfo) => Deliver(() => GlobalImpression?.Invoke(adInfo));

    public void Banner(AdEvent adEvent) => Deliver(() => BannerEvent?.Invoke(adEvent));

    public void Video(AdEvent adEvent) => Deliver(() => RewardVideoEvent?.Invoke(adEvent));

    public void DelayLoadingAtOpen(bool isOn) { }

    public void LoadBanner(string unitId, string sceneName, AdLoadOptions options) =>
        Calls.Add($"load {unitId} {options.Position}");

    public void DisplayBanner(string unitId) => Calls.Add($"display {unitId}");

    public void HideBanner(string unitId) => Calls.Add($"hide {unitId}");

    public void LoadRewardVideo(string unitId, AdLoadOptions options) => Calls.Add($"load {unitId}");

    public bool IsRewardVideoReady(string unitId) => IsReady;

    public void ShowRewardVideo(string unitId, string sceneName) => Calls.Add($"show {unitId} {sceneName}");

    /// <summary>
    /// Waits for the thread, so the handlers have finished on return and events keep the order of
    /// the test's calls.
    /// </summary>
    static void Deliver(ThreadStart call)
    {
        var thread = new Thread(call);
        thread.Start();
        thread.Join();
    }
}
