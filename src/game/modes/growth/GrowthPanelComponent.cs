/// <summary>
/// Holds the controls that GrowthPanel fills, wires and scrolls once it is loaded.
/// </summary>
public sealed class GrowthPanelComponent : Behaviour
{
    public required Button closeBtn, pkBtn;
    public required Transform growItemContent;
    public required ScrollView _scrollRect;
    public required Text bananaCountTxt;
}
