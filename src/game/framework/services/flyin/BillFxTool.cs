/// <summary>The fly-in of a reward: icons burst out of a spot and gather in a counter.</summary>
public static class BillFxTool
{
    public const string TemplatePath = "BillFx";

    /// <summary>Every effect made so far. An inactive one is free.</summary>
    static readonly List<Transform> currencyParticle = [];

    /// <param name="pos">Where on the screen the icons come from.</param>
    /// <param name="fxPlayCompleteCallBack">Called as the last icon lands.</param>
    public static void ShowCurrencyAnim(Vector2 pos, Transform targetPos, Action? fxPlayCompleteCallBack = null)
    {
        var effect = Currencyparticle(PanelController.Instance.panelOrders[PanelOrder.CanvasEffect]);
        new CurrencyParticle(effect, targetPos, fxPlayCompleteCallBack).PlayCurrencyAnim(pos);
    }

    /// <summary>Takes a free effect, or makes one under <paramref name="parent"/>.</summary>
    public static Transform Currencyparticle(Transform parent)
    {
        if (currencyParticle.Find(static effect => effect is { Active: false, IsDestroyed: false }) is { } free)
        {
            free.Active = true;
            return free;
        }

        currencyParticle.Add(Resources.Require<Template>(TemplatePath).Instantiate(parent));
        return currencyParticle[^1];
    }
}
