// Toasts. Those that come in a burst queue up, so that each can be read.
public sealed partial class PebbleTools
{
    const float ToastGapSeconds = 0.4f;

    /// <summary>Another view is made while there are no more than this many.</summary>
    const int maxTipCount = 6;

    readonly List<ToastTip> toastTipList = [];
    readonly Queue<string> toastTipStringList = new();
    bool canShowNewTip = true;
    Tween? tipRepectTween;
    Transform? tipTransform;
    Template? tipPreGo;

    /// <param name="para">The text, or the id of a language row.</param>
    public void ShowToastTip(ToastType toastType, object para)
    {
        var text = toastType switch
        {
            ToastType.LangID => Tools.GetLanguage((int)para),
            ToastType.Text => (string)para,
            _ => "",
        };

        AddToastView();
        if (canShowNewTip && IdleToast() is { } toast)
        {
            toast.Show(text);
            canShowNewTip = false;
            tipRepectTween?.Kill();
            tipRepectTween = RepeatInterval(Tween.Endless, ToastGapSeconds, ShowNextToast, null);
        }
        else
        {
            toastTipStringList.Enqueue(text);
        }
    }

    void AddToastView()
    {
        if (!tipTransform.Exists())
        {
            tipTransform = PanelController.Instance.panelOrders[PanelOrder.CanvasTips];
            toastTipList.Clear(); // Any views went with the last scene's layer.
        }

        tipPreGo ??= LoaderManager.Instance.loader.LoadPrefab(AssetsPath.ToastTip);
        if (toastTipList.Count <= maxTipCount)
            toastTipList.Add(new ToastTip(tipPreGo!.Instantiate(tipTransform)));
    }

    void ShowNextToast()
    {
        if (toastTipStringList.Count == 0)
            canShowNewTip = true;
        else
            IdleToast()?.Show(toastTipStringList.Dequeue());
    }

    ToastTip? IdleToast() => toastTipList.Find(static toast => !toast.isShow);
}
