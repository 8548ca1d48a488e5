namespace VX;

/// <summary>What a bridge to another publisher would have to offer.</summary>
public interface IAnalytics
{
    void InitAnalytics();

    void SetProperty(string key, string value);

    void OnNewEvent(string eventName);

    void OnNewEvent(string eventName, string key, object? value);

    void OnNewEvent(string eventName, Dictionary<string, object?> dic);

    void SendRunTime();

    string GetOnlineParamsByKey(string key);
}
