/// <summary>The developers' panel: the log console, a short cut to the gift shop, and the player's A/B group.</summary>
public sealed class GMPanel : Behaviour
{
    public const string TemplatePath = "GMPanel";

    public required Button closeBtn, logBtn;
    public required Text logTxt;
    public required Button giftBtn, abtest;
    public required Text abtestTxt;

    Transform? debugConsole;

    public void CloseBtn() => CircleToShow.Instance.CloseGMPanel();

    public void LogBtn()
    {
        if (debugConsole.Exists())
            debugConsole.Destroy();
        else
            debugConsole = Resources.Require<Template>(LogConsole.TemplatePath).Instantiate();
        NameLogAction();
    }

    protected override void OnStart()
    {
        closeBtn.Clicked += CloseBtn;
        logBtn.Clicked += LogBtn;
        debugConsole = Stage.Find(LogConsole.ObjectName);
        NameLogAction();
        giftBtn.Clicked += () => PanelController.Instance.Open<ShopPanel>();
        abtestTxt.Value = GrowRoadAndPKManager.Instance.ABGroup;
    }

    // The console has a close button of its own.
    protected override void OnUpdate() => NameLogAction();

    void NameLogAction() => logTxt.Value = debugConsole.Exists() ? "关闭日志系统" : "打开日志系统";
}
