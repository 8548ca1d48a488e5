/// <summary>
/// The battle. Opened with the two figures, it reveals their scores step by step, names the winner, pays the likes and
/// hands over to the growth road or the ladder.
/// </summary>
public sealed partial class PkPanel : PanelBase
{
    const float OpeningSeconds = 1;

    PkPanelComponent _component = null!;
    Transform? playerBody, npcBody;
    PKScoreData player = null!, npc = null!;

    /// <summary>Decided by the outfits alone. Like taps can change whom the screen crowns, but not this.</summary>
    bool playerIsWin;

    static GrowRoadAndPKData Modes => GrowRoadAndPKData.Instance;
    static GrowRoadAndPKManager Progress => GrowRoadAndPKManager.Instance;

    public override void OnInit() => PanelPath = AssetPath.PkPanel;

    public override void Inited()
    {
        base.Inited();
        _component = panelTransform.Get<PkPanelComponent>();
        dialogItem = LoaderManager.Instance.loader.LoadPrefab(AssetPath.PKDialog)!;
        _component.npcNameTxt.Value = Modes.npcName;
        WireTaps();
        ScoreOutfits();
        WireClaims();
        Modes.addLikeCount = player.scoreTotal;
        Outfit.ReportUse(Modes.DressBodyDataDic, "pk"); // The opponent's, not the player's.
        MusicPanel.Instance.StopMusic();
        MusicPanel.Instance.PauseMusic();
    }

    public override void OnShow(params object[] para)
    {
        if (para is not [Transform playerFigure, Transform npcFigure])
        {
            Log.Error("pkpanel 参数长度错误!");
            return;
        }

        if (playerBody.Exists() && npcBody.Exists())
            return; // The battle is already running.

        playerBody = playerFigure.Clone(_component.playerContent);
        npcBody = npcFigure.Clone(_component.npcContent);
        StartComments();
        PanelController.Instance.Close<PkLoadingPanel>();
        PanelController.Instance.Close<ViewPanel>();
        Timer.SetTimeout(OpeningSeconds, () => UpdatePointAni(0));
    }

    protected override void OnDestroy() => Timer.ClearTimer(this);

    void ScoreOutfits()
    {
        player = PKScoreData.CreatePkScoreData(DressData.Instance.DressBodyDataDic) ?? new PKScoreData();
        npc = PKScoreData.CreatePkScoreData(Modes.DressBodyDataDic) ?? new PKScoreData();
        player.FavourOver(npc);
        Log.Info($" <color=red>玩家总分   {player.scoreTotal} </color>");
        Log.Info($" <color=red>npc总分   {npc.scoreTotal} </color>");
        playerIsWin = npc.scoreTotal < player.scoreTotal;
    }
}
