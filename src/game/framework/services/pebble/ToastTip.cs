namespace VX;

/// <summary>What a toast is given to show.</summary>
public enum ToastType { LangID, Text }

/// <summary>One toast view. It rises from the middle of the screen, fades, and waits to be used again.</summary>
public sealed class ToastTip
{
    const float Rise = 300, RiseSeconds = 1.5f;
    const float ReadingSeconds = 0.8f, FadeSeconds = 0.6f;

    readonly Transform transform;
    readonly CanvasGroup cg;
    readonly Text text;

    public ToastTip(Transform transform)
    {
        this.transform = transform;
        cg = transform.Get<CanvasGroup>();
        text = transform.Find<Text>("Text");
        cg.Alpha = 0;
        Hide();
    }

    public bool isShow { get; private set; }

    public void Show(string message)
    {
        isShow = true;
        cg.Alpha = 1;
        text.Value = message;
        (transform.Scale, transform.LocalPosition) = (Vector2.One, Vector2.Zero);
        transform.MoveYTo(Rise, RiseSeconds).Eased(Ease.Linear).OnComplete(Hide);
        cg.FadeTo(0, FadeSeconds).After(ReadingSeconds);
    }

    void Hide() => (transform.Scale, isShow) = (Vector2.Zero, false);
}
