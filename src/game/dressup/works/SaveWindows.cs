/// <summary>Shows the finished look, asks for its name and stores it.</summary>
public sealed class SaveWindows : PanelBase
{
    const float FigureScale = 0.9f;
    const int SaveLabel = 10023;

    public Image? bg;

    /// <summary>The title. Nothing sets it: the view gives its text.</summary>
    public Text titleText = null!;

    Template bodyItem = null!;
    Transform bodyPanel = null!;
    TextInput nameText = null!;
    Button saveBtn = null!, closeBtn = null!;
    Text saveText = null!;

    /// <summary>Whether the look reached the disk, once the player has pressed save and it has been written.</summary>
    bool? saved;
    bool isConfirmed;

    public override void OnInit() => (PanelPath, panelOrder) = (AssetPath.SaveWindows, PanelOrder.CanvasWindows);

    public override void Inited()
    {
        base.Inited();
        bodyPanel = panelTransform.Find("bg/BodyMask");
        nameText = panelTransform.Find<TextInput>("bg/nameBan/nameText");
        closeBtn = panelTransform.Find<Button>("bg/closeBtn");
        saveBtn = panelTransform.Find<Button>("bg/saveBtn");
        saveText = panelTransform.Find<Text>("bg/saveBtn/Text");
        titleText = panelTransform.Find<Text>("bg/titleText");
        closeBtn.Clicked += () => CloseAfterAnimation(closeBtn);
        saveBtn.Clicked += () =>
        {
            isConfirmed |= !IsLocked;
            ActAfterAnimation(saveBtn, Save);
        };

        bodyItem = LoaderManager.Instance.loader.LoadPrefab(AssetPath.BodyItem)!;
        ShowLook(DressData.Instance);
    }

    public override void OnShow(params object[] para) => saveText.Value = Tools.GetLanguage(SaveLabel);

    void ShowLook(DressData dress)
    {
        dress.DrawLookOn(BodyItem.Create(bodyItem, bodyPanel, FigureScale));
        if (dress.isEdit)
            nameText.Value = dress.MyAvararDressData.roleName;
    }

    /// <summary>
    /// The popup takes its time to close, and no time passes without the focus. A look that the player has already
    /// confirmed is written at once when the focus goes, since the game may be closed before it comes back.
    /// </summary>
    protected override void OnFocus(bool focused)
    {
        if (!focused && isConfirmed)
            saved ??= Write();
    }

    bool Write() => DressData.Instance.SaveDressData(nameText.Value);

    void Save()
    {
        if (!(saved ??= Write()))
        {
            PebbleTools.Instance.ShowToastTip(ToastType.Text, "Your look could not be saved.");
            Close();
            return;
        }

        PlayCloseSequence(closeBtn, Close);
        OrbMgr.GetInstance().GameTime_GameDressComplete();

        var panels = PanelController.Instance;
        panels.Close<DressPanel>();
        panels.Open<Main>();
        panels.Open<WorksPanel>();
        if (PraiseRewardData.Instance.IsRewardSave)
            panels.Open<PraiseRewardPanel>();
    }
}
