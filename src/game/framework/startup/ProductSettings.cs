using System.Text.Json;

/// <summary>What differs between one build of the product and another: the contents of "settings.json".</summary>
public sealed record ProductSettings
{
    public const string FileName = "settings.json";

    /// <summary>Some hundred times what the settings fill.</summary>
    const long MostBytes = 1 << 20;

    public static ProductSettings Current { get; set; } = new();

    public bool IsDebug { get; init; }
    public GameLanuch.MatchMode MatchMode { get; init; } = GameLanuch.MatchMode.Vertical;
    public RemoteConfigSettings RemoteConfig { get; init; } = new();
    public LinkSettings Links { get; init; } = new();
    public SDKIDIDConfig SdkIds { get; init; } = new();
    public EventAnalyticsSettings EventAnalytics { get; init; } = new();

    /// <exception cref="InvalidDataException">A file is missing or malformed; the message names the place.</exception>
    public static ProductSettings Load(string path)
    {
        try
        {
            return SettingsReader.Read<ProductSettings>(PlainFile.Read(path, MostBytes));
        }
        catch (JsonException e)
        {
            var reason = e.Message.Split([" Path: ", " LineNumber: "], StringSplitOptions.None)[0];
            throw new InvalidDataException($"{path}, line {e.LineNumber + 1 ?? 1}, at {e.Path ?? "$"}: {reason}", e);
        }
        catch (Exception e) when (Disk.IsFailure(e))
        {
            throw new InvalidDataException($"{path}: {e.Message}", e);
        }
    }
}

/// <param name="ServerAddress">Empty for no remote configuration.</param>
public sealed record RemoteConfigSettings(
    string ServerAddress = "", string ProjectId = "", string NaturalKey = "", string BuyerKey = "");

/// <param name="Store">Empty while the game is in no store.</param>
public sealed record LinkSettings(
    string Discord = "", string Instagram = "", string Facebook = "", string TikTok = "", string YouTube = "",
    string SupportEmail = "", string PrivacyPolicy = "", string Store = "");
