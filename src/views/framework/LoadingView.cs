namespace Wardrobia.Views;

static class LoadingView
{
    const float BarWidth = 890, BarHeight = 44;

    public static Transform Build() => Splash("LoadingPanel").Holding(
        Groove("Slider", BarWidth, BarHeight,
            Picture("fill", Skins.BarFill(Palette.Pink, BarHeight)).Filling().Also(fill => fill.Get<Image>().FillAmount = 0),
            Group("banner", Picture("heart", "Art/heart", 108).Playing(Motion.Sway(12, 0.5f))).At(Left, 0, 0))
            .At(0, -640));

    /// <summary>The loading screen without its bar. It also lies under every layer, so that no gap between two screens is ever black.</summary>
    public static Transform Splash(string name) => FullScreen(name, Scenery.BackdropWithRays(0, 80),
        Picture("logo", "Logo").At(0, 440),
        Picture("left", "Looks/2", 400).Docked(Bottom, -320, 560),
        Picture("right", "Looks/3", 400).Docked(Bottom, 320, 560),
        Picture("middle", "Looks/1", 520).Docked(Bottom, 0, 560),
        Picture("cloudBank", "Art/clouds").Docked(Bottom, 0, 440),
        Patch("ground", Color.White).Docked(Bottom).Sized(Stage.Width, 444));
}
