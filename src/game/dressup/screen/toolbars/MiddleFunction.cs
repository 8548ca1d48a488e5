/// <summary>The bar that holds the figure: the dice, the gift button and the taking of the shared picture.</summary>
public sealed class MiddleFunction : Behaviour
{
    /// <summary>From the start of a share to its picture, and to the sharing of it.</summary>
    const float CaptureSeconds = 0.1f, ShareSeconds = 0.3f;

    public required Transform watermark;
    public required Button randomBtn, shopBtn;

    /// <summary>The categories that the dice fill on a coin toss, and those that they always fill.</summary>
    public List<int> allList = [], haveList = [];

    int sharesUnderWay;

    static DressData Dress => DressData.Instance;
    static PebbleTools Pebble => PebbleTools.Instance;

    public void Delete() => EventCenter.RemoveListener(EventType.ShareForDress, ShareForDress);

    public void ShowMode() => randomBtn.Image.Material = DressPanel.IsForBattle ? Pebble.GetUIGray() : null;

    public void RandomCallBack()
    {
        if (DressPanel.IsForBattle)
            Pebble.ShowToastTip(ToastType.Text, "Random is banned in PK mode!");
        else
            Pebble.PlayNormalStartAni(randomBtn, Node, DressAtRandom);
    }

    /// <summary>Whether the dice may change a category.</summary>
    public bool GetRandomFlag(int bigID) => Dress.GetFilePathType(bigID).lockTab == 0;

    public void ShareForDress()
    {
        // The watermark stays until the last picture that needs it is taken, however slow the frames are.
        sharesUnderWay++;
        watermark.Active = true;
        Dress.DressScroll?.ScrollToTop();
        Tween.Delay(this, CaptureSeconds).OnComplete(() => Pebble.SharePicture(Node.Find("BodyPanel"), ShareType.DressPanel,
            notBefore: ShareSeconds - CaptureSeconds, finished: _ => watermark.Active = --sharesUnderWay > 0));
    }

    public void OpenShopPanel() => Pebble.PlayNormalStartAni(shopBtn, Node, () =>
    {
        ToolbarAnalytics.Report("click_gift");
        PanelController.Instance.Open<ShopPanel>();
    });

    protected override void OnWake()
    {
        randomBtn.Clicked += RandomCallBack;
        EventCenter.AddListener(EventType.ShareForDress, ShareForDress);
        allList = Dress.GetGlobalData("randomtype").param1.SplitByOperation();
        haveList = Dress.GetGlobalData("randommusthave").param1.SplitByOperation();
        ShowMode();
    }

    void DressAtRandom()
    {
        ToolbarAnalytics.Track("click_random");
        var outfit = Dress.DressBodyDataDic;
        foreach (var slot in Outfit.Categories)
            outfit[slot] = slot == BigEquipType.RightEye ? Outfit.RightEyeFor(outfit[BigEquipType.LeftEye]) : Roll(slot);

        Dress.BgColor = ColorText.Parse(RollColors().BgColor);
        if (outfit[BigEquipType.Body] == DressData.BodyColorDressID)
            Dress.BodyColor = ColorText.Parse(RollColors().skinColor);
        Dress.ShowLook();
    }

    int Roll(BigEquipType category)
    {
        var (number, heads) = ((int)category, Dice.Range(0, 2) == 0);
        if (!GetRandomFlag(number))
            return Dress.DressBodyDataDic[category];

        var isFilled = haveList.Contains(number) || (heads && allList.Contains(number));
        return isFilled ? Dress.GetRandomDressUpID(category) : Outfit.Nothing;
    }

    /// <summary>Any row but the last, which is kept for a fantasy skin.</summary>
    static ColorJsonObject RollColors() => Dress.ColorTableDic[Dice.Range(1, Dress.ColorTableDic.Count)];
}
