/// <summary>The gallery: a card that starts a new look, then one for every saved work.</summary>
public sealed class WorksPanel : PanelBase
{
    /// <summary>A card gets its figure while it is still this far out of sight.</summary>
    const float Lookahead = 700;
    const int CardsInSight = 6;

    /// <summary>The title. Nothing sets it: the view gives its text.</summary>
    public Text titleText = null!;

    readonly List<WorksItem> cards = [];
    Template worksItem = null!;
    Button closeBtn = null!;
    ScrollView ItemPanel = null!;
    float? drawnAtOffset;

    /// <summary>Leaves the gallery, and the home screen under it, for the dress-up screen.</summary>
    /// <param name="para">The work to start from, or nothing.</param>
    public static void LeaveToDress(params object[] para)
    {
        GameLanuch._instance.gameModleType = GameModleType.Game;
        PanelController.Instance.Close<WorksPanel>();
        PanelController.Instance.Close<Main>();
        PanelController.Instance.Open<DressPanel>(para);
    }

    public override void OnInit() => (PanelPath, panelOrder) = (AssetPath.WorksPanel, PanelOrder.CanvasWindows);

    public override void Inited()
    {
        base.Inited();
        worksItem = LoaderManager.Instance.loader.LoadPrefab(AssetPath.WorksItem)!;
        closeBtn = panelTransform.Find<Button>("bg/closeBtn");
        ItemPanel = panelTransform.Find<ScrollView>("bg/ItemScroll");
        titleText = panelTransform.Find<Text>("bg/titleText");
        closeBtn.Clicked += () => CloseAfterAnimation(closeBtn);

        BuildCards();
        StartRoutine(DrawFigures());
        EventCenter.AddListener(EventType.UpdateWorksAllItem, BuildCards);
    }

    public override void Destroy(PanelBase panel, string name)
    {
        EventCenter.RemoveListener(EventType.UpdateWorksAllItem, BuildCards);
        base.Destroy(panel, name);
    }

    IEnumerator<Wait> DrawFigures()
    {
        // One a frame while the gallery springs open: decoding all their layers at once would hold up the opening.
        foreach (var card in cards.Take(CardsInSight).ToArray())
        {
            card.DrawFigure();
            yield return Wait.NextFrame;
        }

        // From then on at the end of each frame, since a fast list can move by several screens within one.
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (ItemPanel.Offset != drawnAtOffset)
                DrawFiguresInReach();
            yield return Wait.NextFrame;
        }
    }

    void BuildCards()
    {
        cards.Clear();
        ItemPanel.Content.DestroyChildren();
        var files = WorkFile.All();
        AddCard(null);
        files.ForEach(AddCard);
        panelTransform.Find("bg/empty").Active = files.Count == 0;
        drawnAtOffset = null;
    }

    void AddCard(WorkFile? file) => cards.Add(new WorksItem(worksItem.Instantiate(ItemPanel.Content), file?.Read(), file));

    void DrawFiguresInReach()
    {
        drawnAtOffset = ItemPanel.Offset;
        var (top, bottom) = (ItemPanel.Offset - Lookahead, ItemPanel.Offset + ItemPanel.ViewLength + Lookahead);
        foreach (var card in cards)
            if (-card.transform.AnchoredPosition.Y is var depth && depth > top && depth < bottom)
                card.DrawFigure();
    }
}
