/// <summary>The resources of the ads and the analytics.</summary>
public static class AdAssetPath
{
    public const string IdConfig = "IDConfig/IDConfig_GooglePlay";
    public const string Attribution = "MyAppsFlyerObject";
    public const string EventAnalytics = "ThinkingAnalytics";
    public const string TestAdPanel = "Prefabs/Panel/TestAdPanel";
}
