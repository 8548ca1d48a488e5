/// <summary>Shows the work that it is opened with, to be edited or shared.</summary>
public sealed class EditWindows : PanelBase
{
    const float FigureScale = 0.9f;
    /// <summary>
    /// Both count from the click: the picture is taken at 0.15 s, and the sharing may follow 0.26 -
    /// 0.15 = 0.11 s after that.
    /// </summary>
    const float CaptureSeconds = 0.15f, ShareSeconds = 0.26f;
    const int EditLabel = 10012, ShareLabel = 10013;

    public Image? bg;

    Template bodyItem = null!;
    RectTransform bodyPanel = null!;
    Button editBtn = null!, shareBtn = null!, closeBtn = null!;
    Text titleText = null!, editText = null!, shareText = null!;
    AvatarDressData data = null!;
    /// <summary>
    /// True from the click until SharePicture reports that it has finished; further clicks are
    /// ignored meanwhile.
    /// </summary>
    bool isSharing;

    public override void OnInit() => (PanelPath, panelOrder) = (AssetPath.EditWindows, PanelOrder.CanvasWindows);

    public override void Inited()
    {
        base.Inited();
        // Loaded once here, because every OnShow makes a new figure from it.
        bodyItem = LoaderManager.Instance.loader.LoadPrefab(AssetPath.BodyItem)!;
        bodyPanel = panelTransform.Find("bg/BodyMask");
        closeBtn = panelTransform.Find<Button>("bg/closeBtn");
        editBtn = panelTransform.Find<Button>("bg/EditBtn");
        shareBtn = panelTransform.Find<Button>("bg/ShareBtn");
        titleText = panelTransform.Find<Text>("bg/Text");
        editText = panelTransform.Find<Text>("bg/EditBtn/Text");
        shareText = panelTransform.Find<Text>("bg/ShareBtn/Text");
        closeBtn.Clicked += () => CloseAfterAnimation(closeBtn);
        editBtn.Clicked += () => ActAfterAnimation(editBtn, Edit);
        shareBtn.Clicked += Share;
    }

    public override void OnShow(params object[] para)
    {
        // The caller must pass the work first. The gallery hands over a repaired copy, so what is
        // shown can differ from the stored record.
        data = (AvatarDressData)para[0];
        // Without this, showing the window again would stack the new figure on the previous one.
        bodyPanel.DestroyChildren();
        BodyItem.Create(bodyItem, bodyPanel, FigureScale).DressUpAll(data);
        titleText.Value = data.roleName;
        editText.Value = Tools.GetLanguage(EditLabel);
        shareText.Value = Tools.GetLanguage(ShareLabel);
    }

    void Edit()
    {
        // Set before the dress-up screen opens. SaveDressData reads it to write back under the
        // work's own id instead of taking a new one.
        DressData.Instance.isEdit = true;
        PlayCloseSequence(closeBtn, Close);
        WorksPanel.LeaveToDress(data);
    }

    void Share()
    {
        if (isSharing)
            return;

        // Raised before the delay, so a second click within the 0.15 s cannot start another
        // capture.
        isSharing = true;
        shareBtn.Node.Get<Animator>().Enabled = true;
        Tween.Delay(panelTransform, CaptureSeconds).OnComplete(() =>
        {
            ThinkingSDK.Instance.EventTrack("qrx_share", "watermark", data.isWaterMark);
            // The result is ignored: sharing is allowed again whether or not this one succeeded.
            PebbleTools.Instance.SharePicture(bodyPanel, ShareType.EditPanel,
                notBefore: ShareSeconds - CaptureSeconds, finished: _ => isSharing = false);
        });
    }
}
