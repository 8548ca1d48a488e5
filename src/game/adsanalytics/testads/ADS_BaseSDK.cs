/*
 * Holds the state of one rewarded video at a time and reports its start and end to AdsController.
 * A subclass stores the callback through PlayStimulateAds, arms the reward with
 * setTempStimulateAction and calls videoHandle as the video starts. Whatever shows the video
 * invokes tempStimulateAction if it was finished, and then onVideoClose, which forgets the
 * callback.
 */
namespace VX;

/// <summary>Base of a backend that runs its videos itself, and so pays the reward without the facade's queue.</summary>
public class ADS_BaseSDK : IAds
{
    /// <summary>What finishing the current video does.</summary>
    public Action<string>? tempStimulateAction;
    public Action? videoCall;
    public string stimulateID = "";

    public Action? insertCall;
    public string OnRewardedVideoAdLoaded = "", BannerID = "", InstanceID = "", InterstitialID = "", appKey = "";
    public bool isTimeJudge = true, isFirst = true;

    public virtual void InitAds() => ADSTools.Instance.initTimer();

    public virtual void PlayInsertAds(Action? callBack, string locate, string insertID) => insertCall = callBack;

    public virtual bool PlayStimulateAds(Action? callBack, string stimulateID)
    {
        (videoCall, this.stimulateID) = (callBack, stimulateID);
        return true;
    }

    public virtual void ShowBanner(int pos) { }

    public virtual void HideBanner() { }

    public virtual void JumpToPrivacyPolicyView() { }

    public virtual void JumpToUserAgreementView() { }

    public void setADSId(string appKey, string InstanceID, string InterstitialID, string BannerID) =>
        (this.appKey, this.InstanceID, this.InterstitialID, this.BannerID) = (appKey, InstanceID, InterstitialID, BannerID);

    /// <summary>
    /// The callback is looked up when the reward is paid, not here, so after onVideoClose the
    /// action does nothing.
    /// </summary>
    public void setTempStimulateAction() => tempStimulateAction = _ => videoCall?.Invoke();

    public void cleanTempStimulateAction() => tempStimulateAction = null;

    public void videoHandle()
    {
        // Counts videos begun, whether or not they are watched to the end.
        VXGameData.Instance.StimulateAdsNum++;
        AdsController.Instance.PlayingAds(true);
    }

    public void onVideoStart() { }

    public void onVideoClick() { }

    public void onVideoClose()
    {
        AdsController.Instance.OnCloseRewardVideo();
        (videoCall, stimulateID) = (null, "");
    }
}
