/// <summary>A swatch for a colour list apart from the item grid.</summary>
public sealed class ColorItem
{
    public readonly Transform transform, check, spr;
    public readonly int index;
    public readonly ColorJsonObject data;

    public ColorItem(Transform transform, int index, ColorJsonObject data)
    {
        (this.transform, this.index, this.data) = (transform, index, data);
        check = transform.Find("check");
        spr = transform.Find("spr");
        // The handler is told neither the index nor the colour of the swatch that was clicked.
        transform.Get<Button>().Clicked += DressData.Instance.UpdateColorItemSelect;
        InitIcon();
        // Switches the tick off, so a swatch starts out unticked whatever the template shows. The
        // check node must have been found by then.
        OnSelect();
    }

    public void InitIcon() { }

    public void OnSelect() => check.Active = false;
}
