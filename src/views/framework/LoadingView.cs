namespace Wardrobia.Views;

static class LoadingView
{
    const float BarWidth = 890, BarHeight = 44;

    /// <summary>The height at which the three friends rise out of the clouds.</summary>
    const float Horizon = 370;

    public static Transform Build() => Splash("LoadingPanel").Holding(
        Groove("Slider", BarWidth, BarHeight,
            Picture("fill", Skins.BarFill(Palette.Pink, BarHeight)).Filling().Also(fill => fill.Get<Image>().FillAmount = 0),
            Group("banner", Picture("heart", "Art/heart", 108).Playing(Motion.Sway(12, 0.5f))).At(Left, 0, 0))
            .At(Bottom, 0, 200));

    /// <summary>The loading screen without its bar. It lies under every layer too, so no gap between screens is black.</summary>
    public static Transform Splash(string name) => FullScreen(name, Scenery.BackdropWithRays(0, -220),
        Picture("logo", "Logo").At(0, 430),
        Picture("left", "Looks/2", 470).Docked(Bottom, -300, Horizon + 10).Tilted(6),
        Picture("right", "Looks/3", 470).Docked(Bottom, 300, Horizon + 10).Tilted(-6),
        Picture("middle", "Looks/1", 660).Docked(Bottom, 0, Horizon),
        CloudyGround(Horizon - 46));
}
