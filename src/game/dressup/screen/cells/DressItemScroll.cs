/// <summary>The item grid. Cells from the pool go into its content.</summary>
public sealed class DressItemScroll
{
    const float RewindSeconds = 0.1f;

    public readonly CanvasGroup canvasGroup;
    public readonly ScrollView scroll;

    public DressItemScroll(Transform transform)
    {
        canvasGroup = transform.Get<CanvasGroup>();
        scroll = transform.Get<ScrollView>();
        // The pool puts the cells it hands out under this content, so a new grid must be
        // constructed before cells are requested for it.
        DressItemPool.Instance.pool.setMtrans(scroll.Content);
    }

    public void SetCanvasActive(bool show) => Helper.SetActive(canvasGroup, show);

    /// <summary>
    /// Glides back in a tenth of a second instead of jumping.
    /// </summary>
    public Tween ScrollToTop() => scroll.Content.SlideTo(Vector2.Zero, RewindSeconds);
}
