namespace VX;

/// <summary>The framework's settings. The game's own are the global <c>GameData</c>.</summary>
public sealed class GameData : SingleTon<GameData>
{
    /// <summary>The start-up data is loaded.</summary>
    public bool isInit;

    public int StimulateAdsNum
    {
        get => Preferences.GetInt("StimulateAdsNum");
        set => Preferences.SetInt("StimulateAdsNum", value);
    }
}
