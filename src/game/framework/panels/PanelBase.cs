namespace VX;

/// <summary>
/// A screen or popup. It names its view in <see cref="OnInit"/>, finds its children in <see cref="Inited"/> and takes its
/// arguments in <see cref="OnShow"/>. The panel itself sits on "CanvasRoot"; its view goes on one of the layers.
/// </summary>
public abstract class PanelBase : Behaviour
{
    const float CacheSeconds = 5;

    /// <summary>The pressed button has this long to itself before the popup starts to shrink.</summary>
    const float PressSeconds = 0.15f;
    const float CloseSeconds = 0.26f;

    public string PanelPath = "";
    public Transform panelTransform = null!;
    public CanvasGroup canvasGroup = null!;
    public CacheType cacheType = CacheType.RealTime;
    public PanelOrder panelOrder = PanelOrder.Canvas;
    public bool isCaching;

    /// <summary>Opens behind the loading screen and shows a moment later.</summary>
    public bool isLoading;
    public bool isWindow;

    /// <summary>A close sequence has begun; nothing else on this popup may act any more.</summary>
    protected bool IsLocked { get; private set; }

    string Name => PanelController.NameOf(GetType());

    public virtual void OpenAnimation()
    {
        OnShowing();
        panelTransform.BringToFront();
        Helper.SetActive(canvasGroup, true);
        OnShowed();
    }

    public virtual void CloseAnimation()
    {
        OnClosing();
        Helper.SetActive(canvasGroup, false);
        IsLocked = false;
        OnClosed();
        DestroyThisPanelObj();
    }

    public virtual void OnInit() { }

    public virtual void Inited() => isWindow = panelOrder == PanelOrder.CanvasWindows;

    /// <summary>On every open, also of a panel that is already showing.</summary>
    public virtual void OnShow(params object[] para) { }

    public virtual void OnShowing() { }

    public virtual void OnShowed() { }

    public virtual void OnClosing() { }

    public virtual void OnClosed() { }

    /// <summary>Subclasses remove their listeners and call this.</summary>
    public virtual void Destroy(PanelBase panel, string name)
    {
        PanelController.Instance.panels.Remove(name);
        panel.panelTransform.Destroy();
        panel.Destroy();
        LoaderManager.Instance.loader.UnloadUnUsedAtlas(false);
        Resources.ReleaseUnused();
    }

    public virtual void OnClickEventForButton(Button button, Action callback) => button.Clicked += () =>
    {
        const float Dip = 0.9f, HalfPulse = 0.1f;
        var scale = button.Node.Scale.X;
        Tween.Sequence(button)
            .Then(button.Node.ScaleTo(scale * Dip, HalfPulse))
            .Then(button.Node.ScaleTo(scale, HalfPulse))
            .Then(callback);
    };

    /// <summary>Builds the view.</summary>
    public void Init()
    {
        panelTransform = Resources.Require<Template>(PanelPath).Instantiate();
        canvasGroup = panelTransform.GetOrAdd<CanvasGroup>();
    }

    public void Close() => PanelController.Instance.Close(Name);

    public void DestroyThisPanelObj()
    {
        if (!PanelController.Instance.panels.TryGetValue(Name, out var panel))
            return;

        if (panel.cacheType == CacheType.RealTime)
            Destroy(panel, Name);
        else
            isCaching = true;
        if (panel.cacheType == CacheType.Cache)
            CallLater(nameof(WaitCaching), CacheSeconds);
        EventCenter.Broadcast(PanelEventType.PanelClose, Name);
    }

    public void WaitCaching()
    {
        if (isCaching)
            Destroy(this, Name);
    }

    /// <summary>How a popup goes: the button bounces, "bg" shrinks, and the popup closes.</summary>
    protected void CloseAfterAnimation(Button pressed) => ActAfterAnimation(pressed, Close);

    /// <summary>The same, for a button whose action closes the popup itself. Only the first press on a popup counts.</summary>
    protected void ActAfterAnimation(Button pressed, Action action)
    {
        if (IsLocked)
            return;

        IsLocked = true;
        canvasGroup.Interactable = false;
        PlayCloseSequence(pressed, action);
    }

    /// <summary>The bare sequence, for an action that runs it a second time.</summary>
    protected void PlayCloseSequence(Button pressed, Action action)
    {
        pressed.Node.Get<Animator>().Enabled = true;
        panelTransform.ScaleXTo(1, PressSeconds).OnComplete(() => panelTransform.Find<Animator>("bg").SetInteger("AniState", 1));
        panelTransform.ScaleYTo(1, CloseSeconds).OnComplete(action);
    }
}
