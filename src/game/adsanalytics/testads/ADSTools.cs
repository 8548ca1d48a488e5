public sealed class ADSTools : SingleTon<ADSTools>
{
    /// <summary>A second from now, counts once towards the next video request being allowed.</summary>
    public void initTimer() => GameLanuch._instance.StartRoutine(CountSecond());

    public void playVideo(Action? callBack, string stimulateID) =>
        AdsController.Instance.AdsInstance.PlayStimulateAds(callBack, stimulateID);

    static IEnumerator<Wait> CountSecond()
    {
        yield return Wait.Seconds(1);
        var data = CommonData.Instance;
        if (!data.adsrequire && ++data.adstime >= data.repetitiontime)
            (data.adsrequire, data.adstime) = (true, 0);
    }
}
