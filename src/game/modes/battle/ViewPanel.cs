/// <summary>A last look at the outfit before it goes into battle. Opened with the dressed figure.</summary>
public sealed class ViewPanel : PanelBase
{
    const float FigureScale = 1.3f;

    ViewPanelComponent _component = null!;
    Transform? bodyItem;

    public override void OnInit() => PanelPath = AssetPath.ViewPanel;

    public override void Inited()
    {
        base.Inited();
        _component = panelTransform.Get<ViewPanelComponent>();
        _component.backBtn.Clicked += Close;
        // Reads bodyItem at the moment of the click. Without a figure the arguments are empty, and
        // PkLoadingPanel logs an error instead of preparing a battle.
        _component.pkBtn.Clicked += () => PanelController.Instance.Open<PkLoadingPanel>(bodyItem is null ? [] : [bodyItem]);
    }

    public override void OnShow(params object[] para)
    {
        if (para is not [Transform figure, ..])
        {
            Log.Error("viewpanel 参数长度错误");
            return;
        }

        // Showing the panel again replaces the earlier clone, so figures do not pile up in the
        // slot.
        bodyItem?.Destroy();
        bodyItem = figure.Clone(_component.bodyContent);
        // Looks the layer up by name on the clone.
        bodyItem.Find(BodyItem.BackgroundLayer).Active = false;
        bodyItem.Scale = new Vector2(FigureScale);
    }
}
