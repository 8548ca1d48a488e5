/// <summary>
/// Asks before a look is lost. It is opened with a <see cref="FunctionNameType"/>; to delete a work, also with the work's
/// id and, where the caller knows it, the work's <see cref="WorkFile"/>.
/// </summary>
public sealed class HintPanel : PanelBase
{
    const int DeleteQuestion = 10015, YesLabel = 10016, NoLabel = 10017, Title = 10020;

    Button yesBtn = null!, closeBtn = null!, noBtn = null!;
    Text text = null!, yesText = null!, noText = null!, titleText = null!;
    FunctionNameType functionName;
    int roleID;
    /// <summary>
    /// Null when the caller gave only an id; DeleteWork then derives the file from roleID.
    /// </summary>
    WorkFile? file;

    public override void OnInit() => (PanelPath, panelOrder) = (AssetPath.HintPanel, PanelOrder.CanvasWindows);

    public override void Inited()
    {
        base.Inited();
        yesBtn = panelTransform.Find<Button>("bg/yesBtn");
        closeBtn = panelTransform.Find<Button>("bg/closeBtn");
        noBtn = panelTransform.Find<Button>("bg/noBtn");
        yesText = panelTransform.Find<Text>("bg/yesBtn/Text");
        noText = panelTransform.Find<Text>("bg/noBtn/Text");
        text = panelTransform.Find<Text>("bg/Text");
        titleText = panelTransform.Find<Text>("bg/titleText");

        yesText.Value = Tools.GetLanguage(YesLabel);
        noText.Value = Tools.GetLanguage(NoLabel);
        titleText.Value = Tools.GetLanguage(Title);
        closeBtn.Clicked += () => Answer(closeBtn, Close);
        noBtn.Clicked += () => Answer(noBtn, Close);
        // Wired once, while the question changes with each OnShow, so Confirm looks at
        // functionName only when pressed.
        yesBtn.Clicked += Confirm;
    }

    public override void OnShow(params object[] para)
    {
        functionName = (FunctionNameType)para[0];
        // Leaving needs no further arguments, and its question text is not set here.
        if (functionName != FunctionNameType.DelRole)
            return;

        roleID = (int)para[1];
        // A missing third argument and one of another type both end as null, without an exception.
        file = para.ElementAtOrDefault(2) as WorkFile;
        text.Value = Tools.GetLanguage(DeleteQuestion);
    }

    void Confirm()
    {
        // Runs at the press, before the animation and for both questions.
        OrbMgr.GetInstance().GameTime_GameFail();
        // Any value other than DelRole leads to leaving the dress-up screen, so a new kind of
        // question needs its own case here.
        Answer(yesBtn, functionName == FunctionNameType.DelRole ? DeleteWork : LeaveDressUp);
    }

    void Answer(Button pressed, Action action) => ActAfterAnimation(pressed, () =>
    {
        // Hides the panel's own image before the action runs, for all three buttons.
        panelTransform.Get<Image>().Enabled = false;
        action();
    });

    void DeleteWork()
    {
        // The file takes precedence over the id. A file that the game did not name has the id -1,
        // from which a different file name would be built, so the wrong file would be aimed at.
        if ((file ?? WorkFile.Of(roleID)).Delete())
            EventCenter.Broadcast(EventType.UpdateWorksAllItem);
        else
            PebbleTools.Instance.ShowToastTip(ToastType.Text, "This look could not be deleted.");
        // Closes after a failure too; the toast alone tells the player, and the gallery is rebuilt
        // only on success.
        Close();
    }

    void LeaveDressUp()
    {
        Close();
        PanelController.Instance.Close<DressPanel>();
        PanelController.Instance.Open<Main>();
    }
}
