/// <summary>Where the publisher's events go. This one drops them.</summary>
public class OrbPlatformBase
{
    /// <summary>
    /// Gives empty text rather than null, so a caller can use the result without a null check.
    /// </summary>
    public virtual string GetOnlineParamsByKey(string key) => "";

    /// <summary>
    /// This and the methods below do nothing unless overridden; a platform overrides the calls it
    /// can deliver.
    /// </summary>
    public virtual void OnNewEvent(string eventId, string jsonProperties) { }

    public virtual void SetUserProperty(string key, string value) { }

    public virtual void FlushCurrentUserInfo(string json) { }

    public virtual void SetAfSource(string value) { }

    public virtual void SetChannelAB(string value) { }

    public virtual void SetAfCampaign(string value) { }
}
