/*
 * Answers the game's questions about its device with fixed or preset values, and lists its
 * permission requests and ad notices for a test to read.
 */
namespace Wardrobia.Playtesting;

/// <summary>An ordinary device that remembers what it is told.</summary>
public sealed class PlaytestDevice : IDevice
{
    public string ApplicationId => "com.farpoint.wardrobia";
    public int MemoryMegabytes { get; init; } = 8192;
    public float DisplayDensity => 2;
    public NetworkKind Network => NetworkKind.LocalNetwork;
    public string Language => "English";
    /// <summary>
    /// Can be set after construction because Playtest may point it to a Pictures folder inside its
    /// data folder.
    /// </summary>
    public string PicturesFolder { get; set; } = "";

    public bool IsTablet { get; init; }
    public string Country { get; init; } = "GB";
    public int ApiLevel { get; init; } = 34;
    public bool GrantsPermissions { get; set; } = true;
    public List<string> PermissionRequests { get; } = [];
    public List<bool> AdNotices { get; } = [];

    public bool isTablet() => IsTablet;

    public string GetState() => Country;

    public int GetAndroidVersion() => ApiLevel;

    public string GetVersionCode() => "142";

    public bool CanInitAds() => true;

    public void PlayintAds(bool isPlaying) => AdNotices.Add(isPlaying);

    /// <summary>
    /// The name is ignored: GrantsPermissions decides for all permissions, and a request does not
    /// change it.
    /// </summary>
    public bool HasPermission(string permission) => GrantsPermissions;

    public void RequestPermission(string permission) => PermissionRequests.Add(permission);
}
