namespace com.farpoint.tools.veyratools;

/// <summary>Our device tools, under the names that they have on a phone.</summary>
public sealed class ToolManager
{
    /// <summary>Offers the picture to the system's other programs.</summary>
    public void shareImage(string filePath, string title, string shareURL) =>
        Host.Current.Shell.Share(new ShareRequest(filePath, title, shareURL));
}
