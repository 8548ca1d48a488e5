namespace Wardrobia.Views;

static class TestAdView
{
    // The panel stays open for as long as the banner shows, so only its video may cover anything or stop a press.
    public static Transform Build() => Group("TestAdPanel",
        HouseBannerView.Strip("Banner", "Test banner", "The debug flag is set"),
        Dimmer("Video",
            PopupBody("bg", 880, 700,
                [.. Title("titleText", "Test video"), Picture("icon", "Icons/play-screen", 200).At(0, 140)]),
            Label("adName", "", TextStyle.Message, 700).At(0, -20),
            CandyButton("earlyBtn", Palette.Lilac, "Close early", width: 360).At(-200, -200),
            CandyButton("finishBtn", Palette.Mint, "Finish", width: 360).At(200, -200)))
        .Filling();
}
