/// <summary>The dress-up screen: category tabs, the open category's items, the figure and two toolbars.</summary>
public sealed partial class DressPanel : PanelBase
{
    const float FigureScale = 1.5f;

    public readonly List<TypeItem> allBigTypeItem = [];
    public Transform ItemPanel = null!, BodyPanel = null!;
    public Template typeItem = null!, dressItemScroll = null!, bodyItem = null!;
    public ScrollView TypeScroll = null!;
    public MiddleFunction middleFun = null!;

    /// <summary>The look to start from, when it is not a new one.</summary>
    public AvatarDressData? Avatardata;

    /// <summary>The mode of the previous show, whose music is still playing.</summary>
    bool wasForBattle;

    public static bool IsForBattle => GameLanuch._instance.gameModleType == GameModleType.PK;

    static DressData Dress => DressData.Instance;

    public override void OnInit() =>
        (isLoading, PanelPath, cacheType, panelOrder) = (true, AssetPath.DressPanel, CacheType.RealTime, PanelOrder.Canvas);

    public override void Inited()
    {
        base.Inited();
        var loader = LoaderManager.Instance.loader;
        typeItem = loader.LoadPrefab(AssetPath.TypeItem)!;
        dressItemScroll = loader.LoadPrefab(AssetPath.DressItemScroll)!;
        bodyItem = loader.LoadPrefab(AssetPath.BodyItem)!;
        BodyPanel = panelTransform.Find("MiddleFunction/BodyPanel");
        ItemPanel = panelTransform.Find("ItemPanel");
        TypeScroll = panelTransform.Find<ScrollView>("TypeScroll");
        middleFun = panelTransform.Find<MiddleFunction>("MiddleFunction");
        EventCenter.AddListener<BigEquipType>(EventType.UpdateDressGroup, UpdateDressGroup);
    }

    public override void OnShow(params object[] para)
    {
        if (para is not null)
            Avatardata = para.FirstOrDefault() as AvatarDressData;

        // A new look has no work to overwrite, whatever an earlier screen left behind.
        Dress.isEdit &= Avatardata is not null;
        InitUI();
        ShowMode();
    }

    public override void Destroy(PanelBase panel, string name)
    {
        if (middleFun.Exists())
            middleFun.Delete();
        Dress.CleanDressData();
        EventCenter.RemoveListener<BigEquipType>(EventType.UpdateDressGroup, UpdateDressGroup);
        base.Destroy(panel, name);
    }

    public void InitUI()
    {
        ClearEarlierShow();
        Dress.currentOpenGroup = BigEquipType.Body;
        foreach (var category in Dress.FilePathTableDic.Values)
            allBigTypeItem.Add(new TypeItem(typeItem.Instantiate(TypeScroll.Content), (BigEquipType)category.ID));

        // Beginning a look empties the live outfit, which must not happen to the very work that is being opened.
        if (Avatardata?.BodyDataDic == Dress.DressBodyDataDic)
            Dress.DressBodyDataDic = [];
        Dress.SetInitialBodyData();
        InitBody();
        InitDressItem();
    }

    public void InitBody()
    {
        Dress.DressBodyItem = BodyItem.Create(bodyItem, BodyPanel, FigureScale);
        Dress.DressBodyItem.transform.SendToBack(); // Under the watermark.
        if (Avatardata is null)
            Dress.ShowLook();
        else
            InitEditDress();

        GrowRoadAndPKData.Instance.changeBigTypeDic.Clear();
        EventCenter.Broadcast(ViewState.viewState);
    }

    /// <summary>Takes over the start outfit's own map, so that dressing changes the record.</summary>
    public void InitEditDress()
    {
        var (work, edited) = (Avatardata!, Dress.MyAvararDressData);
        work.Repair();
        (edited.isWaterMark, edited.roleID, edited.roleName) = (work.isWaterMark, work.roleID, work.roleName);
        Dress.DressBodyDataDic = work.BodyDataDic;
        (Dress.BodyColor, Dress.BgColor) = (ColorText.Parse(work.BodyColor), ColorText.Parse(work.BgColor));
        Dress.ShowLook();
    }

    public void UpdateBodyData(Dictionary<BigEquipType, int> DressBodyDataDic) =>
        Dress.DressBodyItem?.UpdateBodyData(DressBodyDataDic);

    /// <summary>The screen may be shown again while it is open; it then starts afresh.</summary>
    void ClearEarlierShow()
    {
        allBigTypeItem.Clear();
        TypeScroll.Content.DestroyChildren();
        TypeScroll.Offset = 0;
        ItemPanel.DestroyChildren();
        Dress.DressBodyItem?.transform.Destroy();

        var isEdit = Dress.isEdit;
        Dress.CleanDressData();
        Dress.isEdit = isEdit;
    }

    void ShowMode()
    {
        middleFun.ShowMode();
        panelTransform.Find<DownFunction>("DownFunction").ShowMode();

        var music = MusicPanel.Instance;
        if (IsForBattle)
        {
            music.StopMusic();
            music.PlayPk();
            OrbMgr.GetInstance().StartPkCalcTime();
        }
        else
        {
            if (wasForBattle && music.IsMusic)
                music.PlayMusic();
            OrbMgr.GetInstance().StartDressCalcTime();
        }

        wasForBattle = IsForBattle;
    }
}
