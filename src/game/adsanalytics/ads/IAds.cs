namespace VX;

/// <summary>An ad backend. The active one is <see cref="AdsController.AdsInstance"/>.</summary>
public interface IAds
{
    /// <summary>Loads the first ads. It may be called again later.</summary>
    void InitAds();

    /// <summary>Asks for a rewarded video. True when one is being shown.</summary>
    /// <param name="callBack">Runs once the reward is earned, on the main thread.</param>
    /// <param name="stimulateID">The placement's name in the reports.</param>
    bool PlayStimulateAds(Action? callBack, string stimulateID);

    /// <summary>A full-screen ad between screens. The game shows none.</summary>
    void PlayInsertAds(Action? callBack, string locate, string insertID);

    void ShowBanner(int pos);

    void HideBanner();

    void JumpToPrivacyPolicyView();

    void JumpToUserAgreementView();
}
