/// <summary>The developers' ad backend: a panel with two buttons in place of a video. It sends no analytics.</summary>
public sealed class ADS_TestSDK : ADS_BaseSDK
{
    public override void InitAds() => base.InitAds();

    public override void PlayInsertAds(Action? callBack, string locate, string insertID) =>
        base.PlayInsertAds(callBack, locate, insertID);

    /// <summary>
    /// Arms the reward before the panel opens, because the panel's finish button invokes
    /// tempStimulateAction. Its other button only closes the video, which pays nothing.
    /// </summary>
    public override bool PlayStimulateAds(Action? callBack, string stimulateID)
    {
        base.PlayStimulateAds(callBack, stimulateID);
        cleanTempStimulateAction();
        setTempStimulateAction();
        videoHandle();
        PanelController.Instance.Open<TestAdPanel>(TestADType.Video);
        return true;
    }

    public override void ShowBanner(int pos)
    {
        base.ShowBanner(pos);
        PanelController.Instance.Open<TestAdPanel>(TestADType.Banner);
    }

    public override void HideBanner()
    {
        base.HideBanner();
        // Goes out as an event, which the panel hears if it is open. Only the banner is switched
        // off, so a video on the same panel carries on.
        EventCenter.Broadcast(VX.EventType.HideBanner);
    }

    public new void JumpToPrivacyPolicyView() { }

    public new void JumpToUserAgreementView() { }
}
