/// <summary>Asks for consent to the privacy notice, then for the player's age on two wheels of digits.</summary>
public sealed class AgePanel : PanelBase
{
    public const string TemplatePath = "Panels/AgePanel", GrayMaterialPath = "Mat/UIGray";

    public Text? ageTitleTxt, prePrivacyTxt, privacyTxt, priTitleTxt, priPreTxt, priButtonTxt;
    public Text ageOkButtonTxt = null!;

    ScrollViewAge gridSHIView = null!, gridGEView = null!;
    Transform agePanel = null!, priPanel = null!;
    Button ageOkButton = null!, privacyButton = null!, priButton = null!, priOkButton = null!;

    /// <summary>The tens and the ones.</summary>
    int Shi, Ge;
    Material? uiGray;

    /// <summary>
    /// Loaded on first use and then kept. A load that yields null is not remembered, so the next
    /// read tries again.
    /// </summary>
    public Material? UIGray => uiGray ??= Resources.Load<Material>(GrayMaterialPath);

    public override void OnInit()
    {
        (PanelPath, panelOrder, cacheType) = (TemplatePath, PanelOrder.CanvasEffect, CacheType.RealTime);
        // Both handlers are hooked up before Inited fills the wheels, because filling them can
        // already broadcast digits. Destroy must remove them with the same type arguments.
        EventCenter.AddListener<bool>(AgeEvent.SelectAge, SetAgeButtonState);
        EventCenter.AddListener<bool, int>(AgeEvent.SelectAgeShi, SetAge);
    }

    public override void Inited()
    {
        base.Inited();
        agePanel = panelTransform.Find("Age");
        gridSHIView = panelTransform.Find<ScrollViewAge>("Age/AgeSHIContent");
        gridGEView = panelTransform.Find<ScrollViewAge>("Age/AgeGEContent");
        ageOkButton = panelTransform.Find<Button>("Age/OkButton");
        ageOkButtonTxt = panelTransform.Find<Text>("Age/OkButton/Text");
        privacyButton = panelTransform.Find<Button>("Age/UrlBtn");
        priPanel = panelTransform.Find("Privacy");
        priButton = priPanel.Find<Button>("UrlBtn");
        priOkButton = priPanel.Find<Button>("yesBtn");

        // Decides which of the two steps is visible before the wheels are filled; both nodes must
        // have been found by now.
        ShowCurrentStep();
        Fill(gridSHIView);
        Fill(gridGEView);

        ageOkButton.Clicked += ConfirmAge;
        privacyButton.Clicked += OpenPrivacyPolicy;
        priButton.Clicked += OpenPrivacyPolicy;
        priOkButton.Clicked += AcceptPrivacy;
    }

    public override void Destroy(PanelBase panel, string name)
    {
        EventCenter.RemoveListener<bool>(AgeEvent.SelectAge, SetAgeButtonState);
        EventCenter.RemoveListener<bool, int>(AgeEvent.SelectAgeShi, SetAge);
        base.Destroy(panel, name);
    }

    public void InitText() { }

    /// <summary>
    /// Replaces one digit and keeps the other: with Shi 1 and Ge 5, (true, 2) gives 2 and 5, while
    /// (false, 2) gives 1 and 2.
    /// </summary>
    public void SetAge(bool isShi, int age) => (Shi, Ge) = isShi ? (age, Ge) : (Shi, age);

    /// <summary>The button wakes with the first age above 0 that reaches the middle, and stays awake.</summary>
    public void SetAgeButtonState(bool state)
    {
        // Either wheel can send the state. A false state, or both digits at 0, leaves the button
        // as it was.
        if (state && (Shi != 0 || Ge != 0))
            (ageOkButton.Enabled, ageOkButton.Image.Material) = (true, null);
    }

    static void Fill(ScrollViewAge wheel)
    {
        // The ten items run from 0 to 9, so a cell's index and its digit are the same number.
        wheel.UpdateData([.. Enumerable.Range(0, 10).Select(digit => new BaseItemData(digit))]);
        wheel.Enabled = true;
        // Has to follow UpdateData, since SelectCell ignores an index beyond the items the wheel
        // holds.
        wheel.SelectCell(0);
    }

    static void OpenPrivacyPolicy() => Tools.Instance.OpenURL(ProductSettings.Current.Links.PrivacyPolicy);

    void ShowCurrentStep()
    {
        // Only the Privacy step shows the notice. The age step is its complement, so the two are
        // not visible together.
        priPanel.Active = GameData.Instance.AgeType == AgeType.Privacy;
        agePanel.Active = !priPanel.Active;
    }

    void AcceptPrivacy()
    {
        // The step must change first, because ShowCurrentStep reads it to choose what to show.
        GameData.Instance.AgeType = AgeType.ChooseAge;
        ThinkingSDK.Instance.EventTrack("qrx_privacy");
        ShowCurrentStep();
    }

    void ConfirmAge()
    {
        Close();
        GameData.Instance.AgeType = AgeType.Over;
        // The gate is already marked Over at this point, so an age below 10 finishes it too, but
        // is neither logged nor tracked.
        if (Shi == 0)
            return;

        // Joins the digits as tens and ones: Shi 2 and Ge 5 give 25.
        var age = Shi * 10 + Ge;
        Log.Info("当前年龄为：" + age);
        ThinkingSDK.Instance.EventTrack("qrx_age", "age", age);
    }
}
