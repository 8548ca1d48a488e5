/// <summary>
/// Gives PkPanel the nodes it drives: tap buttons, score bar, trails and comment columns during the
/// battle, then the reward buttons and labels of the result. The two marker lists are indexed by
/// reveal step, so each needs an entry for all four steps. It has no behaviour of its own.
/// </summary>
public sealed class PkPanelComponent : Behaviour
{
    // The battle
    public required Transform _content;
    public required Button likeBtn, hateBtn;
    public required ParticleEmitter likePs, hatePs;
    public required Transform leftFx, rightFx;
    public required Slider playerSlider;
    public required CanvasGroup playerScoreContent, npcScoreContent;
    public required Text playerScore, npcScore;
    public required List<Transform> playerPointList, npcPointList;
    public required Transform fxplayerTrail, fxnpcTrail;
    public required Transform playerContent, npcContent;
    public required CanvasGroup playerContentCG, npcContentCG;
    public required Text npcNameTxt;
    public required Transform DialogPanel, DialogPanel2;

    // The result
    public required Button normalRewardBtn, adsRewardBtn;
    public required Transform winPanel, nameContent;
    public required Text winNameTxt, adsDoubleTxt, adsRewardTxt, normalRewardTxt, bananaCountTxt;
    public required Image bananaImg;
}
