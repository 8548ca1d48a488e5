/// <summary>How the dress-up screen's buttons are counted.</summary>
static class ToolbarAnalytics
{
    /// <summary>To both services.</summary>
    public static void Report(string click)
    {
        Track(click);
        AnalyticsController.Event("element_use", "element_name", click);
    }

    /// <summary>To the second service alone.</summary>
    public static void Track(string click) => ThinkingSDK.Instance.EventTrack("qrx_click", "click_name", click);
}
