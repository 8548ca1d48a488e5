public enum TestADType { Video, Insert, Banner }

/// <summary>Stands in for the banner and the video while the test backend is on. It can show both at once.</summary>
public sealed class TestAdPanel : PanelBase
{
    TestADType viewType;
    Transform banner = null!, video = null!;
    ADS_TestSDK? sdkInstance;

    public override void OnInit() =>
        (cacheType, panelOrder, PanelPath) = (CacheType.RealTime, PanelOrder.Canvas, AdAssetPath.TestAdPanel);

    public override void Inited()
    {
        base.Inited();
        (video, banner) = (panelTransform.Find("Video"), panelTransform.Find("Banner"));
        video.Active = banner.Active = false;
        sdkInstance = AdsController.Instance.AdsInstance as ADS_TestSDK;
        video.Find<Button>("earlyBtn").Clicked += () => EndVideo(isFinished: false);
        video.Find<Button>("finishBtn").Clicked += () => EndVideo(isFinished: true);
        EventCenter.AddListener(VX.EventType.HideBanner, hideBanner);
    }

    public override void OnShow(params object[] para)
    {
        switch (para)
        {
            case [TestADType.Banner, ..] when banner.Active:
                break;
            case [TestADType.Banner, ..] when !video.Active:
                viewType = TestADType.Banner;
                banner.Active = true;
                break;
            case [TestADType.Video or TestADType.Banner, ..]: // A banner that is asked for during a video is dropped.
                viewType = TestADType.Video;
                video.Active = true;
                video.Find<Text>("adName").Value = "激励视频";
                break;
        }
    }

    // A screen asks for the banner as it opens, and then puts itself in front of it.
    public override void OnShowed() => Tween.Delay(this, 0).OnComplete(panelTransform.BringToFront);

    public override void Destroy(PanelBase panel, string name)
    {
        base.Destroy(panel, name);
        EventCenter.RemoveListener(VX.EventType.HideBanner, hideBanner);
    }

    void hideBanner() => banner.Active = false;

    void EndVideo(bool isFinished)
    {
        if (viewType != TestADType.Video)
            return;

        if (isFinished)
            sdkInstance?.tempStimulateAction?.Invoke("");
        sdkInstance?.onVideoClose();

        video.Active = false;
        if (banner.Active)
            viewType = TestADType.Banner;
        else
            Close();
    }
}
