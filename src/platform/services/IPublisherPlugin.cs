namespace Wardrobia.Platform;

/// <summary>The publisher's analytics plug-in, under the names that its native side uses.</summary>
public interface IPublisherPlugin
{
    string getOnlineParamByKey(string key);

    void onNewEvent(string eventId);

    void onNewEvent(string eventId, string jsonProperties);

    void setUserProperty(string key, string value);

    void flushCurrentUserInfo(string json);

    void setAfSource(string value);

    void setChannelAB(string value);

    void setAfCampaign(string value);
}
