// The looks that take turns in the mirror.
public sealed partial class Main
{
    const int ShowcaseLooks = 10;
    const float TurnSeconds = 2.6f, SlideSeconds = 0.6f;

    /// <summary>How far apart two looks slide through the mirror, and the size they are shown at there.</summary>
    public const float OffStage = 750, FigureScale = 0.8f;

    Transform middlePanel = null!;
    Template bodyItem = null!;
    BodyItem? body;
    bool isFirst = true;
    int npcID = 1;

    /// <summary>Sends the shown figure off and brings the next one on.</summary>
    public void InitBody()
    {
        body?.transform.SlideXTo(-OffStage, SlideSeconds);
        body = BodyItem.Create(bodyItem, middlePanel, FigureScale);
        if (!isFirst)
        {
            body.transform.AnchoredPosition = new Vector2(OffStage, 0);
            body.transform.SlideXTo(0, SlideSeconds).OnComplete(() => middlePanel.Children[0].Destroy());
        }

        isFirst = false;
        if (npcID > ShowcaseLooks)
            npcID = 1;
        Dress(body, DressData.Instance.MainTableDic[npcID++]);

        Timer.ClearTimer(InitBody);
        Timer.SetInterval(TurnSeconds, InitBody);
    }

    static void Dress(BodyItem figure, MainJsonObject look)
    {
        var outfit = Outfit.Of(look.suitGroup);
        figure.UpdateBodyData(outfit);
        if (!string.IsNullOrEmpty(look.skinColor))
            figure.UpdateBodyColor(ColorText.Parse(look.skinColor), outfit);
    }
}
