/// <summary>The VS screen. Opened with the player's figure, it makes up an opponent and hands both on to the battle.</summary>
public sealed class PkLoadingPanel : PanelBase
{
    const float FigureScale = 0.9f, ShowSeconds = 2;

    PkLoadingPanelComponent _component = null!;
    Transform? playerBody, npcBody;

    public override void OnInit() => PanelPath = AssetPath.PkLoadingPanel;

    public override void Inited()
    {
        base.Inited();
        _component = panelTransform.Get<PkLoadingPanelComponent>();
        // Outside a battle the music is left as it is.
        if (!DressPanel.IsForBattle)
            return;

        MusicPanel.Instance.StopAllMusic();
        MusicPanel.Instance.PlayPk2();
    }

    public override void OnShow(params object[] para)
    {
        // Only the first argument matters. ViewPanel passes none when it has no figure, and then
        // no opponent is made and no battle is scheduled.
        if (para is not [Transform figure, ..])
        {
            Log.Error("pkloadingpanel 参数长度错误");
            return;
        }

        if (playerBody is not null)
            return; // The battle is already on its way.

        // Works on a clone, so scaling it leaves the figure that was passed in unchanged.
        playerBody = figure.Clone(_component.playerContent);
        playerBody.Scale = new Vector2(FigureScale);
        npcBody = CreateOpponent();
        // Opens the battle after two seconds. PkPanel clones both figures before it closes this
        // screen, so they have to live until then.
        Timer.SetTimeout(ShowSeconds, () => PanelController.Instance.Open<PkPanel>(playerBody, npcBody));
    }

    Transform CreateOpponent()
    {
        var battle = GrowRoadAndPKData.Instance;
        var names = battle.NpcNameTableDic.Values;
        // The name is shown here and also stored, because PkPanel reads it for its own label and
        // for the winner's title.
        _component.npcNameTxt.Value = battle.npcName = names.ElementAt(Dice.Range(0, names.Count)).randomName;
        // This is where PkPanel finds the opponent's outfit to score, so it must be filled before
        // the battle opens. The figure below is dressed from the same data.
        battle.DressBodyDataDic = Outfit.Of(NpcDressData.CreateDressData());

        var template = LoaderManager.Instance.loader.LoadPrefab(AssetPath.BodyItem)!;
        var figure = BodyItem.Create(template, _component.npcContent, FigureScale);
        figure.UpdateBodyData(battle.DressBodyDataDic);
        figure.HideBackground();
        return figure.transform;
    }
}
