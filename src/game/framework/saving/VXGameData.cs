namespace VX;

public sealed class VXGameData : SingleTon<VXGameData>
{
    const int NotRead = -1;

    int stimulateAdsNum = NotRead;

    /// <summary>How many rewarded videos the test backend has started.</summary>
    public int StimulateAdsNum
    {
        get => stimulateAdsNum == NotRead ? stimulateAdsNum = Preferences.GetInt("StimulateAdsNum") : stimulateAdsNum;
        set => Preferences.SetInt("StimulateAdsNum", stimulateAdsNum = value);
    }
}
