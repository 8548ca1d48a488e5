/// <summary>The installed app, as the device knows it.</summary>
public sealed class GameApplication
{
    public string GetVersionCode() => Host.Current.Device.GetVersionCode();
}
