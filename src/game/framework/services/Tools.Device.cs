using com.farpoint.tools.veyratools;

namespace VX;

// The calls that leave the game.
public sealed partial class Tools
{
    const string StorePage = "market://details?id=";

    ToolManager? androidJavaObject;

    /// <summary>Tells the system's picture library about new files. They are saved whether it listens or not.</summary>
    public static void ScanFile(string[] paths)
    {
        try
        {
            Host.Current.Shell.AnnounceMedia(paths);
        }
        catch (Exception e)
        {
            Wardrobia.Platform.Log.Warning($"The media scan failed: {e.Message}");
        }
    }

    public static void CopyString(string str) => Host.Current.Shell.Clipboard = str;

    public ToolManager GetAndroidJavaObject() => androidJavaObject ??= new ToolManager();

    public void ShareSprite(string filePath, string title, string shareURL) =>
        GetAndroidJavaObject().shareImage(filePath, title, shareURL);

    public void OpenURL(string url) => Host.Current.Shell.OpenAddress(url);

    /// <summary>Opens this game's own store page, whatever id is given.</summary>
    public void OpenAppStore(string appStoreAppID) => OpenURL(StorePage + Host.Current.Device.ApplicationId);

    public bool CheckIphone() => false;

    public int GetAndroidSDKVersion() => Host.Current.Device.GetAndroidVersion();

    /// <summary>Whether the permission is held. If not, the player is asked, and the answer counts from the next call.</summary>
    /// <param name="minAndroidLevel">The last API level that needs the permission.</param>
    public bool RequestAndroidPermission(string permission, int minAndroidLevel)
    {
        if (Host.Current.Device.HasPermission(permission) || GetAndroidSDKVersion() > minAndroidLevel)
            return true;

        Host.Current.Device.RequestPermission(permission);
        return false;
    }
}
