using System.Globalization;
using System.Net.NetworkInformation;

namespace Wardrobia.Desktop;

/// <summary>Answers for this computer what the game would ask a phone.</summary>
sealed class ThisComputer : IDevice
{
    public const string Id = "com.farpoint.wardrobia", VersionCode = "142";

    /// <summary>Recent enough that storing a picture needs no permission.</summary>
    const int ApiLevel = 34;

    public string ApplicationId => Id;
    public int MemoryMegabytes => Sdl.MemoryMegabytes;
    public float DisplayDensity => Sdl.DisplayScale;
    public NetworkKind Network => NetworkInterface.GetIsNetworkAvailable() ? NetworkKind.LocalNetwork : NetworkKind.None;
    public string PicturesFolder => FolderOf(Environment.SpecialFolder.MyPictures);

    public string Language =>
        CultureInfo.CurrentUICulture is { Name: not "" } culture ? culture.EnglishName.Split(" (")[0] : "English";

    /// <summary>The folder need not exist yet; unless told so, .NET answers with an empty path.</summary>
    public static string FolderOf(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);

    public bool isTablet() => false;

    /// <summary>The "US" of "en-US" and the "CN" of "zh-Hans-CN".</summary>
    public string GetState() => CultureInfo.CurrentCulture.Name.Split('-').Skip(1).FirstOrDefault(tag => tag.Length == 2, "");

    public int GetAndroidVersion() => ApiLevel;

    public string GetVersionCode() => VersionCode;

    public bool CanInitAds() => true;

    public void PlayintAds(bool isPlaying) => Log.Info(isPlaying ? "A video ad began." : "A video ad ended.");

    public bool HasPermission(string permission) => true;

    public void RequestPermission(string permission) { }
}
