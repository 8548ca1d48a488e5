/// <summary>The list that holds <see cref="ColorItem"/> swatches.</summary>
public sealed class ColorItemScroll(Transform transform)
{
    public readonly CanvasGroup canvasGroup = transform.Get<CanvasGroup>();
    public readonly ScrollView scroll = transform.Get<ScrollView>();

    public void SetCanvasActive(bool show) => Helper.SetActive(canvasGroup, show);
}
