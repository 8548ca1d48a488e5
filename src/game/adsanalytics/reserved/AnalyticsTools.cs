/// <summary>Hooks for further tracking; they do nothing.</summary>
public sealed class AnalyticsTools : SingleTon<AnalyticsTools>
{
    public void EventTrack(string eventName, string parameter, string value) { }

    public void EventTrack(string eventName) { }

    public void EventDetailRewardADTrack(int detailRewardItemScene) { }
}
