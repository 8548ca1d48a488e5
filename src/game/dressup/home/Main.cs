/// <summary>The home screen: a showcase of looks, and the way into every mode.</summary>
public sealed partial class Main : PanelBase
{
    const float HintScale = 1.07f, HintSeconds = 1, HintPoses = 30;
    const int BannerPosition = 1;

    public Transform? effectPanel1, effectPanel2;

    Button socialBtn = null!, fileBtn = null!, shopBtn = null!, musicBtn = null!, startBtn = null!, pkBtn = null!;
    Transform guieMask = null!;

    /// <summary>Leaves the home screen for the dress-up screen and a new look.</summary>
    public static void LeaveToDress(GameModleType mode)
    {
        // The mode has to be set before the dress-up screen opens, because DressPanel reads it
        // through IsForBattle to choose its music and toolbars.
        GameLanuch._instance.gameModleType = mode;
        PanelController.Instance.Close<Main>();
        PanelController.Instance.Open<DressPanel>();
        // Open was given no work, so DressPanel begins a new look, and there is no work for it to
        // overwrite.
        DressData.Instance.isEdit = false;
    }

    public override void OnInit() => (PanelPath, isLoading) = (AssetPath.Main, VX.GameData.Instance.isInit);

    public override void Inited()
    {
        base.Inited();
        // The template and the panel must both be in place before InitBody runs at the end of this
        // method, since it instantiates the one under the other.
        bodyItem = LoaderManager.Instance.loader.LoadPrefab(AssetPath.BodyItem)!;
        middlePanel = panelTransform.Find("middle/panel/bg/parent");
        socialBtn = panelTransform.Find<Button>("middle/socialBtn");
        fileBtn = panelTransform.Find<Button>("middle/fileBtn");
        shopBtn = panelTransform.Find<Button>("middle/shopBtn");
        musicBtn = panelTransform.Find<Button>("middle/musicBtn");
        startBtn = panelTransform.Find<Button>("down/AvatarBtn");
        pkBtn = panelTransform.Find<Button>("down/PkBtn");
        guieMask = panelTransform.Find("down/Guide_Mask");
        // Needs pkBtn and guieMask, so it comes after the lookups.
        HintAtFirstBattle();

        LeadsTo(fileBtn, OpenGallery);
        LeadsTo(shopBtn, OpenProgression);
        LeadsTo(socialBtn, () => PanelController.Instance.Open<CommunityWindows>());
        // StartDressUp is handed over as a callback for the button's animation. LeadsTo turns away
        // clicks on the other ways out while that press is pending.
        LeadsTo(startBtn, () => PebbleTools.Instance.PlayNormalStartAni(startBtn, panelTransform, StartDressUp));
        LeadsTo(pkBtn, StartBattle);
        // Attached directly and not through LeadsTo, so the music can be switched even while a
        // press is pending.
        musicBtn.Clicked += SwitchMusic;
        InitBody();
    }

    public override void OnShow(params object[] para)
    {
        EventCenter.Broadcast(EventType.PlayMusic);
        // Follows the broadcast above on purpose: with music switched off, this sends StopMusic
        // last, and the setting wins.
        updateMusic();
        AdsController.Instance.AdsInstance.ShowBanner(BannerPosition);
        OrbMgr.GetInstance().StartHomePageCalcTime();
        GrowRoadAndPKManager.TellOwedNotice();
        Suits.PresentOwed();
    }

    public override void Destroy(PanelBase panel, string name)
    {
        // InitBody sets its interval anew at each turn, so the showcase would go on creating
        // figures for a closed screen if its timer were left running.
        Timer.ClearTimer(this);
        OrbMgr.GetInstance().ResetGamePlayTime();
        base.Destroy(panel, name);
    }

    /// <summary>Scrolls the two effect panels behind the screen without end.</summary>
    public void InitEffect() => PebbleTools.Instance.SetScreenEffect(effectPanel1!, effectPanel2!);

    /// <summary>While the dress-up button bounces, the player is already on the way somewhere.</summary>
    static void LeadsTo(Button button, Action open) => button.Clicked += () =>
    {
        // Read at each click, not once when the handler is attached.
        if (!PebbleTools.Instance.IsPressPending)
            open();
    };

    static void ReportStarted(string mode) => AnalyticsController.Event("game_start", "game_name", mode);

    static void StartDressUp()
    {
        AnalyticsController.UploadOpenUI("avatar");
        LeaveToDress(GameModleType.Game);
        ReportStarted("maker");
    }

    static void StartBattle()
    {
        LeaveToDress(GameModleType.PK);
        AnalyticsController.UploadOpenUI("PK");
        ReportStarted("PK");
    }

    static void OpenGallery()
    {
        PanelController.Instance.Open<WorksPanel>();
        AnalyticsController.UploadOpenUI("相册");
    }

    static void OpenProgression()
    {
        // Players in the road group get the growth screen and all others get the ranking. Both are
        // reported under the same name below.
        if (GrowRoadAndPKManager.Instance.ABGroup == ABTestManager.RoadGroup)
            PanelController.Instance.Open<GrowthPanel>();
        else
            PanelController.Instance.Open<RankPanel>(new RankPanelData { source = RankPanelSource.Home });
        AnalyticsController.UploadOpenUI("排行榜");
    }

    void HintAtFirstBattle()
    {
        if (!GrowRoadAndPKManager.Instance.isFirstPk)
            return;

        var button = pkBtn.Node;
        // Grows from the present scale to 1.07 in one second and back, in 30 poses, with each
        // scale rounded by InWholePixels before it is applied.
        Tween.Value(button, button.Scale.X, HintScale, HintSeconds, scale => button.Scale = new Vector2(InWholePixels(button, scale)))
            .Looped(mode: LoopMode.PingPong).Stepped(HintPoses);
        guieMask.Active = true;
        // Later calls return at the check above, so the hint is given only until this flag has
        // been cleared once.
        GrowRoadAndPKManager.Instance.isFirstPk = false;
    }

    /// <summary>
    /// The nearest scale at which the button is wider by whole pixels than at its own size. A pose that grows it by a
    /// fraction of a pixel looks no different, and would draw all of it again.
    /// </summary>
    static float InWholePixels(Transform button, float scale)
    {
        // The width on screen in pixels at scale 1. With 200 pixels, a scale of 1.032 means 6.4
        // extra pixels, which round to 6 and give 1.03. The peak of 1.07 is 14 extra pixels, so
        // the button takes at most 15 different widths on the way up. Below one pixel the scale is
        // passed through, which also keeps a width of zero out of the division.
        var pixels = button.Size.X * Renderer.PixelsPerUnitAt(button);
        return pixels >= 1 ? 1 + MathF.Round((scale - 1) * pixels) / pixels : scale;
    }

    void SwitchMusic()
    {
        MusicPanel.Instance.IsMusic = !MusicPanel.Instance.IsMusic;
        updateMusic();
    }

    /// <summary>
    /// Derives both the icon and the event from the stored setting, so it can be called again at
    /// any time without toggling anything.
    /// </summary>
    void updateMusic()
    {
        var isOn = MusicPanel.Instance.IsMusic;
        musicBtn.Image.Sprite = EaseUse.LoadSprite<Sprite>(AssetPath.MainUI, isOn ? "Music1" : "Music2");
        EventCenter.Broadcast(isOn ? EventType.PlayMusic : EventType.StopMusic);
    }
}
