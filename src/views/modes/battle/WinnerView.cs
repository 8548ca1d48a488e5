/*
 * Builds the two node trees of the battle result and keeps handles to the parts that change per
 * battle. Stage is enlarged and lowered for the figures, while Front carries the apron, name,
 * crown, confetti and claim buttons at normal scale. Both come out of the constructor hidden and
 * unattached to each other, with their texts empty, so the owner has to place, fill and show them.
 * Preload names the big pictures ahead of time and shares Floor with the constructor.
 */
namespace Wardrobia.Views;

/// <summary>The result. The game puts the two figures on the <see cref="Stage"/>, behind the <see cref="Front"/>.</summary>
sealed class WinnerView
{
    /// <summary>
    /// Floor is the height the figures stand on, measured from the middle. The stage, apron, plaque
    /// and cannons hang from it, so they move together.
    /// </summary>
    const float Floor = -320, Zoom = 1.16f;

    /// <summary>
    /// Falls from 520 above to rest at 0. The clip overwrites the node's whole position, which is
    /// why the crown sits inside "crownPlace": that group holds the 672 offset and the clip moves
    /// the picture within it.
    /// </summary>
    static readonly AnimationClip Drop = new("drop", 0.9f, (node, t) =>
        node.AnchoredPosition = new Vector2(0, 520 * (1 - Ease.OutBounce.At(t))));

    public readonly Transform Stage, Front;
    public readonly Button NormalButton, VideoButton;
    public readonly Text Name, Rate, NormalReward, VideoReward;

    /// <summary>
    /// The scenery sits at 320 / 1.16 = 275.9 inside the stage. Scaled by 1.16 that is 320 again,
    /// which cancels the stage's -320 and brings it back to the centre at scale 1.
    /// </summary>
    public WinnerView()
    {
        // The stage's origin is where the figures stand, and its scale is theirs; the scenery undoes both.
        Stage = Group("winPanel",
            Picture("scenery", BattleScenery.Limelight).At(0, -Floor / Zoom).Scaled(1 / Zoom).Holding(
                Picture("rays", Skins.Rays).At(0, 60).Scaled(1.3f).Playing(Motion.Spin(24)),
                Picture("clouds", "Art/clouds").At(0, Floor + 70)))
            .At(0, Floor).Scaled(Zoom).Hidden();

        Front = Group("nameContent",
            BattleProps.Apron(Floor),
            Picture("plaque", Skins.Button(Palette.Sun, new Vector2(430, 104), radius: 44)).At(0, Floor - 52).Holding(
                Label("Text", "WINNER", TextStyle.On(Palette.Sun, 72)).At(0, 2)),
            Cheers.Shower(),
            Cannon(Corner.Player),
            Cannon(Corner.Npc),
            Group("crownPlace", Picture("crown", "Art/crown", 250).Playing(Drop)).At(0, 672),
            Group("heading", Title("winNameTxt", "", 540)).At(0, 510).Playing(Motion.PopIn(0.35f)).As(out var heading),
            Group("claims",
                BlankButton("adsRewardBtn", Palette.Sun, 640, 170).At(0, 96).As(out VideoButton).Holding(
                    Picture("Icon", "Icons/video", 130).At(Left, 104, 0),
                    Picture("heart", "Art/heart", 104).At(-56, 0),
                    Label("adsRewardTxt", "", TextStyle.On(Palette.Sun, 96), 270).At(140, 2).As(out VideoReward),
                    Picture("rate", Skins.Button(Palette.Red, new Vector2(124), radius: 62)).At(TopRight, -6, -8).Tilted(-12)
                        .Playing(Motion.Pulse(0.12f, 0.8f)).Holding(
                            Label("adsDoubleTxt", "", TextStyle.On(Palette.Red, 68)).At(0, 4).As(out Rate))),
                BlankButton("normalRewardBtn", Palette.Lilac, 480, 116).At(0, -104).As(out NormalButton).Holding(
                    Label("Text", "Claim", TextStyle.On(Palette.Lilac, 56)).At(-120, 2),
                    Picture("heart", "Art/heart", 72).At(14, 0),
                    Label("normalRewardTxt", "", TextStyle.On(Palette.Lilac, 60), 150).At(134, 2).As(out NormalReward)))
                .At(0, -736).Playing(Motion.SpringOpen))
            .Filling().Hidden();
        // Found by node name, so this string must match the one given to Title above.
        Name = heading.Find<Text>("winNameTxt");
    }

    public static Transform Preload() => Preloading(BattleScenery.Limelight, Skins.Rays, BattleProps.ApronAt(Floor));

    /// <summary>One volley from the side of the stage.</summary>
    static Transform Cannon(Corner corner) => Particles("cannon", new ParticleEmitter
    {
        Sprites = [Art("Fx/confetti"), Art("Fx/heart"), Art("Fx/star")],
        Colors = Palette.Confetti,
        Burst = 30,
        Lifetime = (1.4f, 2.4f),
        Size = (36, 64),
        Speed = (1000, 3000),
        Direction = (78 + corner.Sign * 24, 102 + corner.Sign * 24),
        Spin = (-400, 400),
        Gravity = new Vector2(0, -800),
        Drag = 2.2f,
    }).At(corner.Edge, 0, Floor);
}
