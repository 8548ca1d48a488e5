/*
 * Builds the home screen: backdrop, sparkles, logo, mirror, four menu buttons and the two large
 * play buttons. Build lists the parts from back to front, so the sparkles drift behind the mirror.
 * Shared constants tie parts together: the rays centre on the mirror, the sparkles avoid it, and
 * the guide stands where the PK button does.
 */
namespace Wardrobia.Views;

static class HomeView
{
    const float MirrorY = 85, MenuY = -415, MenuPitch = 244, GroundHeight = 404;
    const float PlayHeight = 200, DressUpWidth = 578, PkWidth = 344;
    /// <summary>
    /// LargestSparkle also sets the size of HiddenByMirror, because a sparkle is wholly hidden only
    /// if its centre is half its size inside the mirror's edge.
    /// </summary>
    const float SparklesSide = 1000, SparklesY = 230, LargestSparkle = 76, HandTilt = -155;

    /// <summary>
    /// Chosen with the widths above: the buttons span -481 to 97 and 137 to 481, which leaves 40
    /// between them and equal margins. A new width needs new places.
    /// </summary>
    static readonly Vector2 DressUpPlace = new(-192, 235), PkPlace = new(309, 235);

    /// <summary>In the sparkles' space, where the mirror in front hides a sparkle whole: one born there would never be seen.</summary>
    static readonly Rect HiddenByMirror = new(
        new Vector2(0, MirrorY - SparklesY) - new Vector2(MirrorView.Side - LargestSparkle) / 2,
        new Vector2(MirrorView.Side - LargestSparkle));

    /// <summary>Under the clouds the white deepens again, so that the buttons' white rims show.</summary>
    static readonly Sprite Ground = new PaintedSprite(new Vector2(Stage.Width, GroundHeight), (canvas, rect) =>
    {
        canvas.Fill(rect.Grown(2), 0, Color.White, Palette.BackdropBottom, reach: 0.8f);
        Scenery.PaintPattern(canvas, rect);
    });

    /// <summary>
    /// The clouds start 4 below the ground's top edge, so that no gap shows between them. The guide
    /// starts hidden.
    /// </summary>
    public static Transform Build() => FullScreen("Main", Scenery.BackdropWithRays(0, MirrorY),
        Picture("cloudBank", "Art/clouds").Docked(Bottom, 0, GroundHeight - 4),
        Picture("ground", Ground).Docked(Bottom),
        Sparkles().Sized(SparklesSide, SparklesSide).At(0, SparklesY),
        Group("top", Group("logo", Picture("art", "Logo")).KeepingPicture().Playing(Motion.Bob(6, 4))).At(0, 620),
        Group("middle",
            MirrorView.Build("panel").At(0, MirrorY),
            MenuButton(0, "Gallery", RoundButton("fileBtn", Palette.Sky, "gallery", HomeButton)),
            MenuButton(1, "Progress", RoundButton("shopBtn", Palette.Sun, "cup", HomeButton)),
            MenuButton(2, "Community", RoundButton("socialBtn", Palette.Mint, "community", HomeButton)),
            MenuButton(3, "Music", Picture("musicBtn").Sized(200, 200).Squeezable())),
        Group("down",
            CandyButton("AvatarBtn", Palette.Pink, "Dress Up", DressUpWidth, PlayHeight, "dress")
                .Also(button => button.Find<Text>("Text").FontSize = 82).At(DressUpPlace.X, DressUpPlace.Y),
            CandyButton("PkBtn", Palette.Sky, "PK", PkWidth, PlayHeight, "bolt").At(PkPlace.X, PkPlace.Y),
            Guide("Guide_Mask").At(PkPlace.X, PkPlace.Y).Hidden())
            .At(Bottom, 0, 0));

    public static Transform Banana() => Picture("BananaItem");

    /// <summary>
    /// Centres a row of four: places 0 to 3 land at -366, -122, 122 and 366. A fifth button would
    /// need another offset than 1.5.
    /// </summary>
    static Transform MenuButton(int place, string caption, Transform button) => button
        .Holding(Label("Text", caption, TextStyle.Caption.Rimmed() with { Size = 38 }).At(0, -132))
        .At((place - 1.5f) * MenuPitch, MenuY);

    /// <summary>
    /// Hollow keeps births out of the area the mirror covers. With four a second living 1.4 to 2.4
    /// seconds, roughly 6 to 10 are alive once the first burst is gone.
    /// </summary>
    static Transform Sparkles() => Particles("sparkles", new ParticleEmitter
    {
        Sprites = [Art("Fx/sparkle")],
        Burst = 5,
        PerSecond = 4,
        Lifetime = (1.4f, 2.4f),
        Size = (36, LargestSparkle),

        Hollow = HiddenByMirror,
        Speed = (8, 24),
        Direction = 90,
        PosesPerSecond = Motion.LoopPoses,
    });

    /// <summary>
    /// Points at the battle button from below, where it covers nothing, and pokes at it along the way it points. It takes
    /// no presses.
    /// </summary>
    static Transform Guide(string name) => Group(name,
        Patch("tip", Palette.Ink, 34).Sized(400, 68).At(-150, -183).Holding(
            Label("Text", "Try a style battle!", TextStyle.Caption with { Size = 40, Color = Color.White }).At(0, 2)),
        Group("hand", Group("pointer", Picture("art", "Art/pointer").Tilted(HandTilt)).KeepingPicture()
            .Playing(Motion.Bob(12, 0.9f, turned: HandTilt))).At(122, -122));
}
