/// <summary>Five links to the game's community pages, and the support address to copy.</summary>
public sealed class CommunityWindows : PanelBase
{
    public Button closeBtn = null!;
    public Button btn0 = null!, btn1 = null!, btn2 = null!, btn3 = null!, btn4 = null!, btn5 = null!;

    public override void OnInit() => (PanelPath, panelOrder) = (AssetPath.CommunityWindows, PanelOrder.CanvasWindows);

    public override void Inited()
    {
        base.Inited();
        closeBtn = panelTransform.Find<Button>("bg/closeBtn");
        closeBtn.Clicked += () => CloseAfterAnimation(closeBtn);
        (btn0, btn1, btn2, btn3, btn4, btn5) = (Wire(0), Wire(1), Wire(2), Wire(3), Wire(4), Wire(5));
    }

    /// <summary>
    /// The number picks both the item and the button node, so the layout needs Item0/btn0 through
    /// Item5/btn5. Clicks go through the relay, which hands the callback the node that was clicked.
    /// </summary>
    Button Wire(int number)
    {
        var link = panelTransform.Find($"bg/panel/Item{number}/btn{number}");
        PointerRelay.On(link).Clicked += onClickCallBack;
        return link.Get<Button>();
    }

    static void onClickCallBack(Transform link)
    {
        var links = ProductSettings.Current.Links;
        // The node's name chooses the page, so renaming a button in the layout changes what it
        // does. btn5 has no case of its own: it falls to null and leads to copying the support
        // address.
        var page = link.Name switch
        {
            "btn0" => links.Discord,
            "btn1" => links.Instagram,
            "btn2" => links.Facebook,
            "btn3" => links.TikTok,
            "btn4" => links.YouTube,
            _ => null,
        };

        if (page is not null)
        {
            Tools.Instance.OpenURL(page);
            return;
        }

        // Reached when no page matched; the toast is the player's only sign that something was
        // copied.
        Tools.CopyString(links.SupportEmail);
        PebbleTools.Instance.ShowToastTip(ToastType.Text, "Copy success");
    }
}
