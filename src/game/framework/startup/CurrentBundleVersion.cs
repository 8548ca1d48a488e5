public static class CurrentBundleVersion
{
    /// <summary>The app's version code. Start-up replaces it with the device's answer.</summary>
    public static string version = "142";
}
