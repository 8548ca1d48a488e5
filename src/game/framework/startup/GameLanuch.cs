/*
 * Waking registers the start-up steps for FrameWorkInit, with GameStart as the last. The routine
 * begun in OnStart broadcasts that event, upon which GameStart creates the game object, and a
 * frame later broadcasts FrameWorkLanuch, which that object listens for. From then on updates
 * report presses and finished reward videos, and focus changes measure the time away and save.
 * Other code reaches the behaviour through _instance, which OnWake sets.
 */
namespace VX;

/// <summary>
/// The start scene's one behaviour. It brings the game up over two frames, turns presses and focus changes into events,
/// and hosts the routines that must outlive the screen that started them.
/// </summary>
public sealed class GameLanuch : Behaviour
{
    public enum MatchMode { Horizontal, Vertical }

    public static GameLanuch _instance = null!;

    public MatchMode matchMode;
    public bool IsPad;

    /// <summary>Swaps the ads for an on-screen test panel.</summary>
    public bool isDebug;
    public GameModleType gameModleType = GameModleType.Game;

    float beforeTime, exitTime;

    public void Init() => Input.MultiTouch = true;

    public bool Country() => true;

    /// <summary>Starts the last class found that implements <see cref="IGame"/>.</summary>
    public void GameStart()
    {
        // This is the name without a namespace, while CreateInstance looks for the full one, so
        // the game's class has to stand in the global namespace of this assembly.
        var name = Tools.Instance.GetType(typeof(IGame)).LastOrDefault()?.Name ?? "";
        try
        {
            ((IGame)typeof(GameLanuch).Assembly.CreateInstance(name)!).InitGame();
        }
        catch (ArgumentException)
        {
            // CreateInstance throws ArgumentException when no class was found to name.
            Log.Error("未检测到IGame启动实例!");
        }
    }

    public void LoadSene(string sceneName)
    {
        CommonData.Instance = null;
        PanelController.Instance = null;
        Scenes.Load(sceneName);
    }

    protected override void OnWake()
    {
        CommonData.Instance.analyzeCountry = true;
        _instance = this;
        Input.MultiTouch = true;

        IsPad = Host.Current.Device.isTablet();
        // The match is 1 for a tablet in Vertical mode or another device in Horizontal, and 0 for
        // the other two pairs.
        foreach (var scaler in Node.GetInChildren<CanvasScaler>())
            scaler.Match = IsPad == (matchMode == MatchMode.Vertical) ? 1 : 0;

        EventCenter.AddListener(FrameEventType.FrameWorkInit, CommonData.Instance.Init);
        EventCenter.AddListener(FrameEventType.FrameWorkInit, PanelController.Instance.Init);
        EventCenter.AddListener(FrameEventType.FrameWorkInit, ClickEffect.Instance.Init);
        EventCenter.AddListener(FrameEventType.FrameWorkInit, SDKManager.Instance.Init);
        // Runs at once, ahead of the listeners around it, which wait for the broadcast.
        GrowRoadAndPKManager.Load();
        EventCenter.AddListener(FrameEventType.FrameWorkInit, GameStart);
    }

    protected override void OnStart() => StartRoutine(Launch());

    protected override void OnUpdate()
    {
        if (Input.PressedThisFrame)
            EventCenter.Broadcast(FrameEventType.OnMouseClickDown);

        var ads = AdsController.Instance;
        if (ads.isRewardCom)
        {
            // Cleared before the call, so that a completion that throws is not run again in the
            // next frame, and one that sets the flag anew is not lost.
            ads.isRewardCom = false;
            ads.RewadVideoComplete();
        }
    }

    protected override void OnFocus(bool focused)
    {
        if (focused)
        {
            // Seconds away: focus lost at 100 and regained at 130 gives 30.
            exitTime = (float)Clock.RealTime - beforeTime;
            EventCenter.Broadcast(FrameEventType.OnAppBack, exitTime);
            return;
        }

        beforeTime = (float)Clock.RealTime;
        Guard.Run(() => EventCenter.Broadcast(FrameEventType.OnAppHome)); // No listener may cost the player the global file.
        // Focus can go before start-up has loaded the data, so each step checks its own flag
        // first.
        if (LocalDataManager.Instance.isInit)
            LocalDataManager.Instance.SyncGlobleData();
        // Within this namespace the name means the framework's GameData, not the game's global
        // one.
        if (GameData.Instance.isInit)
            OrbController.SendRunTime();
    }

    static IEnumerator<Wait> Launch()
    {
        EventCenter.Broadcast(FrameEventType.FrameWorkInit);
        yield return Wait.NextFrame;
        EventCenter.Broadcast(FrameEventType.FrameWorkLanuch);
        ThinkingSDK.Instance.SetProperty("lumet_registdate", Clock.UtcNow, PropertyType.Once);
        ThinkingSDK.Instance.SetProperty("lumet_total_open", 1, PropertyType.Add);
    }
}
