/// <summary>The bottom toolbar: home, undo, reset, share, and save or, before a battle, submit.</summary>
public sealed class DownFunction : Behaviour
{
    const int ChangesToSubmit = 3;

    /// <summary>
    /// Left public and required because each button must be assigned before OnWake wires the
    /// clicks.
    /// </summary>
    public required Button homeBtn, shareBtn, saveBtn, viewBtn, resetBtn;

    static DressData Dress => DressData.Instance;
    static PebbleTools Pebble => PebbleTools.Instance;
    static bool MaySubmit => GrowRoadAndPKData.Instance.changeBigTypeDic.Count >= ChangesToSubmit;

    /// <summary>
    /// One flag drives both buttons, so exactly one of save and submit is shown.
    /// </summary>
    public void ShowMode() => (saveBtn.Node.Active, viewBtn.Node.Active) = (!DressPanel.IsForBattle, DressPanel.IsForBattle);

    /// <summary>
    /// Grey is only a look: the button still takes clicks, so ViewBtnClick tests MaySubmit again.
    /// </summary>
    public void ViewBtnState() => viewBtn.Image.Material = MaySubmit ? null : Pebble.GetUIGray();

    public void GoHome() =>
        Press(homeBtn, "click_home", () => PanelController.Instance.Open<HintPanel>(FunctionNameType.DressPanel));

    public void ShareCallBack() => Press(shareBtn, "click_share", () => EventCenter.Broadcast(EventType.ShareForDress));

    public void SaveCallBack() => Press(saveBtn, "click_save", () => PanelController.Instance.Open<SaveWindows>());

    public void ResetDressCallBack() => Press(resetBtn, "click_refresh", () =>
    {
        // The data goes back first, because ShowLook takes no argument and draws what Dress holds
        // by then.
        Dress.SetInitialBodyData();
        Dress.ShowLook();
    });

    /// <summary>Undoes the last change of the open category.</summary>
    public void BackCallBack()
    {
        // Both are taken before Undo runs, yet the figure is redrawn from outfit afterwards, so
        // this relies on Undo changing that same dictionary in place.
        var (category, outfit) = (Dress.currentOpenGroup, Dress.DressBodyDataDic);
        // With no history for this category the press ends here, uncounted and without calling
        // Undo.
        if (Dress.OldDressIDDic[category].Count == 0)
            return;

        ToolbarAnalytics.Report("click_back");
        var withColor = Dress.Undo(category);
        var figure = Dress.DressBodyItem!;
        figure.UpdateBodyData(outfit);
        figure.UpdateBodyColor(Dress.BodyColor, outfit); // Bare hands that come back after gloves need their skin again.
        // The backdrop is repainted only when Undo reports that a colour came back and the
        // category is the background.
        if (withColor && category == BigEquipType.Background)
            figure.UpdateBgColor(Dress.BgColor);
        Dress.UpdateDressItemSelect();
    }

    public void ViewBtnClick()
    {
        if (MaySubmit)
            Pebble.PlayNormalStartAni(viewBtn, Node, OpenPreview);
        else
            Pebble.ShowToastTip(ToastType.Text, "You can submit it only after dressing up 3 parts.");
    }

    protected override void OnWake()
    {
        homeBtn.Clicked += GoHome;
        shareBtn.Clicked += ShareCallBack;
        saveBtn.Clicked += SaveCallBack;
        resetBtn.Clicked += ResetDressCallBack;
        viewBtn.Clicked += ViewBtnClick;
        ShowMode();
        // Cleared before ViewBtnState, so the submit button starts grey: 0 changes against the 3
        // needed.
        GrowRoadAndPKData.Instance.changeBigTypeDic.Clear();
        ViewBtnState();
        EventCenter.AddListener(ViewState.viewState, ViewBtnState);
    }

    /// <summary>
    /// Pairs with OnWake; a listener left behind would keep this toolbar referenced and call it
    /// after its buttons are gone.
    /// </summary>
    protected override void OnDestroy() => EventCenter.RemoveListener(ViewState.viewState, ViewBtnState);

    static void OpenPreview() =>
        PanelController.Instance.Open<ViewPanel>(Stage.Find("MiddleFunction")!.Find("BodyPanel/BodyItem(Clone)"));

    /// <summary>
    /// The click is counted inside the callback, just before the action, so a press whose callback
    /// never runs is not counted.
    /// </summary>
    void Press(Button button, string click, Action action) => Pebble.PlayNormalStartAni(button, Node, () =>
    {
        ToolbarAnalytics.Report(click);
        action();
    });
}
