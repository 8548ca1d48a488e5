/*
 * Creates panels, puts their views on the layers and finds them again by class name. Open reuses a
 * panel in panels, renews the arguments of one in waiting, or calls Create, which shows the new
 * panel at once or after a spell behind the loading screen. Close leads to
 * PanelBase.CloseAnimation, whose PanelClose broadcast comes back to openNextPanel and moves the
 * queue on. Init must run before the first Open, since it fills root and panelOrders.
 */
namespace VX;

/// <summary>Opens and closes panels, at most one of each class.</summary>
public sealed class PanelController : SingleTon<PanelController>
{
    const float LoadingSeconds = 0.7f;

    /// <summary>The open panels, by their class's qualified name.</summary>
    public readonly Dictionary<string, PanelBase> panels = [];
    public readonly Dictionary<PanelOrder, Transform> panelOrders = [];
    public Transform root = null!;

    /// <summary>The panels behind the loading screen, each with the arguments of its latest open.</summary>
    readonly Dictionary<string, object[]> waiting = [];
    /// <summary>
    /// Last in, first out: after pushing A, B and C, the panels open as C, B, A.
    /// </summary>
    readonly Stack<PanelItem> panelItems = new();
    /// <summary>
    /// The panel last opened from the stack. Only its closing opens the next; other panels may come
    /// and go meanwhile.
    /// </summary>
    string defaultName = "";

    public static string NameOf(Type panel) => panel.FullName!;

    public void Init()
    {
        root = Stage.Find("CanvasRoot") ?? throw new KeyNotFoundException("The scene has no \"CanvasRoot\".");
        foreach (var order in Enum.GetValues<PanelOrder>())
            panelOrders[order] = root.Find(order.ToString());
        EventCenter.AddListener<string>(PanelEventType.PanelClose, openNextPanel);
    }

    public void Open<T>(params object[] para) where T : PanelBase, new() => Open(typeof(T), para);

    public void Open1<T>(params object[] para) where T : PanelBase, new()
    {
        ThinkingSDK.Instance.EventTrack("OpenPanel", "PanelName", NameOf(typeof(T)));
        Open<T>(para);
    }

    public void Open(Type type, params object[] para)
    {
        var name = NameOf(type);
        // Also finds panels that were closed but are kept hidden, as these stay in the dictionary.
        if (panels.TryGetValue(name, out var panel))
        {
            panel.OnShow(para);
            panel.OpenAnimation();
            // A WaitCaching call from the last close may still be pending, and it destroys the
            // panel only while this flag is set.
            panel.isCaching = false;
        }
        else if (waiting.ContainsKey(name))
        {
            // The panel is already built and hidden, so only its arguments change;
            // OpenBehindLoadingScreen picks them up after its wait.
            waiting[name] = para;
        }
        else
        {
            Create(type, name, para);
        }
    }

    public void Close<T>() where T : PanelBase => Close(NameOf(typeof(T)));

    public void Close(string name) => panels.GetValueOrDefault(name)?.CloseAnimation();

    /// <summary>
    /// Queues a panel to open when the one before it has closed; <see cref="OrderOpenPanels"/> sets the queue going.
    /// </summary>
    public void AddPanelStack(Type panel, params object[] para) => panelItems.Push(new PanelItem(panel, para));

    public void OrderOpenPanels()
    {
        if (panelItems.TryPop(out var item))
            OpenPanelItem(item, 0);
    }

    public void openNextPanel(string name)
    {
        if (checkNextPanel(name))
            OrderOpenPanels();
    }

    public bool checkNextPanel(string name) => name == defaultName && panelItems.Count > 0;

    public void OpenPanelItem(PanelItem item, float delay)
    {
        defaultName = NameOf(item.panel);
        if (delay > 0)
            Tween.Delay(root, delay).OnComplete(() => Open(item.panel, item.para));
        else
            Open(item.panel, item.para);
    }

    void Create(Type type, string name, object[] para)
    {
        // The type must derive from PanelBase and have a parameterless constructor. Open<T> has
        // the compiler check this, but a Type given to Open or AddPanelStack fails only here.
        var panel = root.Add((PanelBase)Activator.CreateInstance(type)!);
        // Must run before Build, which reads the PanelPath and panelOrder that the panel sets
        // here.
        panel.OnInit();
        if (panel.isLoading)
        {
            GameLanuch._instance.StartRoutine(OpenBehindLoadingScreen(panel, name, para));
            return;
        }

        Build(panel);
        Show(panel, name, para);
    }

    IEnumerator<Wait> OpenBehindLoadingScreen(PanelBase panel, string name, object[] para)
    {
        Open<LoadingPanel>(1f);
        Build(panel);
        Helper.SetActive(panel.canvasGroup, false);
        // Until Show runs, the name is in waiting and not in panels, so Close finds nothing to
        // close.
        waiting[name] = para;

        yield return Wait.Seconds(LoadingSeconds);

        // Two opens within the wait, first with 1 and then with 2, show the panel once, with 2.
        waiting.Remove(name, out var latest);
        Show(panel, name, latest!);
        // While isInit is false the loading screen stays up over the panel just shown.
        if (GameData.Instance.isInit)
            Close<LoadingPanel>();
    }

    void Build(PanelBase panel)
    {
        // The order matters: Init creates the panelTransform that is then put on its layer and
        // that Inited searches for children.
        panel.Init();
        panel.panelTransform.SetParent(panelOrders[panel.panelOrder]);
        panel.Inited();
    }

    void Show(PanelBase panel, string name, object[] para)
    {
        // Registered before OnShow, so that a panel that closes itself while opening is found by
        // Close.
        panels[name] = panel;
        panel.OnShow(para);
        panel.OpenAnimation();
    }
}

/// <summary>A panel class waiting its turn to open, with its arguments.</summary>
public sealed record PanelItem(Type panel, object[] para);
