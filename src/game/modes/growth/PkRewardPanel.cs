/// <summary>Shows off the suit that was granted last.</summary>
public sealed class PkRewardPanel : PanelBase
{
    public const float FigureScale = 0.9f;

    const float TurnSeconds = 3;

    PkRewardPanelComponent _component = null!;
    int suitID;
    public AvatarDressData? Avatardata;

    public override void OnInit() => (PanelPath, panelOrder) = (AssetPath.PkRewardPanel, PanelOrder.CanvasWindows);

    public override void Inited()
    {
        base.Inited();
        _component = panelTransform.Get<PkRewardPanelComponent>();
        _component.okBtn.Clicked += Close;
        // Linear easing and a further -360 degrees on each loop keep the light turning at one
        // speed, a full turn every 3 seconds.
        _component.light.RotateTo(-360, TurnSeconds).Eased(Ease.Linear).Looped(mode: LoopMode.Incremental);
    }

    public override void OnShow(params object[] para)
    {
        // Suits.Announce stores this ID before Suits.Present opens the panel; it must be a key of
        // the growth table for the lookup below.
        suitID = GrowRoadAndPKData.Instance.suitID;
        var level = GrowRoadAndPKData.Instance.GrowupTableDic[suitID];
        // The same call starts a look from a road item, but here only the body data is used, to
        // dress the figure.
        var outfit = GrowRoadAndPKData.Instance.Spawn(level.suitReward, level.bodyID, level.skinColor).BodyDataDic!;

        _component.parent.DestroyChildren();
        var template = LoaderManager.Instance.loader.LoadPrefab(AssetPath.BodyItem)!;
        var figure = BodyItem.Create(template, _component.parent, FigureScale);
        figure.UpdateBodyData(outfit);
        figure.HideBackground();
        figure.UpdateBodyColor(ColorText.Parse(level.skinColor), outfit);
    }
}
