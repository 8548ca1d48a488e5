/// <summary>Loads the game's data behind the loading screen, then opens the home screen.</summary>
public sealed class GameInit : IGame
{
    const float LoadingSeconds = 1;

    Transform gameLanuchTf = null!;

    /// <summary>
    /// Runs inside the FrameWorkInit broadcast; the launcher sends FrameWorkLanuch, which calls
    /// Start, one frame later.
    /// </summary>
    public void InitGame()
    {
        LoaderManager.Instance.Init(new AssetBundleLoader());
        EventCenter.AddListener(FrameEventType.FrameWorkLanuch, Start);
        gameLanuchTf = GameLanuch._instance.Node;
        Background.Run(PebbleTools.SweepAlbum);
    }

    void Start()
    {
        PanelController.Instance.Open<LoadingPanel>();
        InitSuccess();
    }

    void InitSuccess()
    {
        GameData.Instance.Init();
        DressData.Instance.Init();
        ShopData.Instance.Init();
        ABTestManager.GetInstance().OnInit();
        GrowRoadAndPKData.Instance.Init();
        // Read only after the test manager and the PK data have been set up above.
        if (GrowRoadAndPKManager.Instance.ABGroup == ABTestManager.LadderGroup)
            RankManager.Instance.Init();

        // The tween serves as a timer: its completion opens the home screen, so the loading screen
        // stays up for LoadingSeconds after the data is in.
        gameLanuchTf.ScaleXTo(1, LoadingSeconds).OnComplete(() =>
        {
            PanelController.Instance.Open<Main>();
            PanelController.Instance.Close<LoadingPanel>();
        });
    }
}
