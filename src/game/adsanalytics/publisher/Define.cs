public static class Define
{
    /// <summary>The class of the publisher's plug-in.</summary>
    public const string AndroidClassName = "com.orbsdk.plug.veyra.OrbSDKPlug";
    public const string EditorDefaultString = "DefaultString";
}
