/// <summary>Carries the second analytics service's settings, and starts it with them.</summary>
public sealed class EventAnalyticsStarter(EventAnalyticsSettings settings) : Behaviour
{
    protected override void OnWake()
    {
        Node.KeptAcrossScenes = true;
        Host.Current.Services.EventAnalytics.Start(settings.AppId, settings.ServerAddress);
    }
}

public sealed record EventAnalyticsSettings(string AppId = "", string ServerAddress = "");
