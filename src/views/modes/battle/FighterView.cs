/*
 * Builds one fighter's nodes and exposes them as fields, which BattleView places on the screen and
 * passes to its component. Positions are worked out for the right side and multiplied by the
 * corner's sign, so one constructor serves both. Later the trail drives the rest: showing it
 * lights the next marker, and hiding it throws the stars and copies the score to the bar.
 */
namespace Wardrobia.Views;

/// <summary>One corner's share of the battle screen: the figure's place, name, step markers, trail and score.</summary>
sealed class FighterView
{
    /// <summary>
    /// BattleView's live bar uses these too, so the markers and texts move with it.
    /// </summary>
    public const float BarWidth = 980, BarRow = 660;

    const float MarkerSize = 54, MarkerPitch = 70, FigureX = 262;

    static readonly Vector2 ScoreSize = new(290, 124);

    public readonly Transform Content, Scoreboard, Trail;
    public readonly List<Transform> Markers;
    public readonly CanvasGroup ScoreContent;
    public readonly Text Name, Score;

    public FighterView(Corner corner)
    {
        var (candy, side) = (corner.Candy, corner.Sign);
        var scorePlace = new Vector2(side * 300, -10);
        // Markers run from the bar's outer end towards the middle: for the opponent step 0 is at
        // 490 - 27 = 463 and step 1 at 393, and the player's are negative.
        Markers = [.. Enumerable.Range(0, PKScoreData.Steps).Select(step =>
            Marker(candy).At(side * (BarWidth / 2 - MarkerSize / 2 - step * MarkerPitch), BarRow - 92))];

        // BattleView fetches this CanvasGroup from the node with Get, so it has to stay attached
        // here.
        Content = Group(corner.Name + "Content").Sized(BattleProps.FighterSide, BattleProps.FighterSide)
            .Docked(Bottom, side * FigureX).With(new CanvasGroup());
        Scoreboard = Group(corner.Name + "Board",
            Label(corner.Name + "NameTxt", "YOU", TextStyle.On(candy, 68), 440).Aligned(corner.Edge)
                .At(side * (BarWidth / 2 - 226), BarRow + 92).As(out Name),
            Label("tally", "0", TextStyle.On(candy, 44), 160).Aligned(corner.Edge)
                .At(side * (BarWidth / 2 - 110), BarRow + 2).As(out Text tally),
            Group(corner.Name + "Points", Markers),
            Comet($"fx{corner.Name}Trail", candy).As(out Trail),
            BattleProps.StarBurst("stars", 14, 1300, candy.Face, Palette.Sun.Face, Color.White)
                .At(scorePlace.X, scorePlace.Y).As(out ParticleEmitter stars),
            Picture(corner.Name + "ScoreContent", Skins.Button(candy, ScoreSize, radius: 56)).At(scorePlace.X, scorePlace.Y)
                .With(new CanvasGroup { Alpha = 0 }).As(out ScoreContent).Holding(
                    Picture("star", "Fx/star", 76).Tinted(Palette.Sun.Top).At(Left, 60, 0),
                    Label(corner.Name + "Score", "", TextStyle.On(candy, 88), 170).At(38, 2).As(out Score)));

        // A marker lights up as the trail leaves it. When the trail is spent, the score that it brought goes up on the bar.
        var stepsShown = 0;
        // The step count only goes up, so the trail may be shown at most once per marker; one more
        // would index past the list. Comet returns the trail hidden, so building it uses up no
        // step.
        Trail.With(new Cue
        {
            Shown = () => Markers[stepsShown++].Find("lit").Active = true,
            Hidden = () =>
            {
                stars.Play();
                // Score must hold its new text before the trail is hidden, or the bar gets the old
                // one.
                tally.Value = Score.Value;
            },
        });
    }

    /// <summary>
    /// The trail's cue finds the child by the name "lit", so the two must change together.
    /// </summary>
    static Transform Marker(Candy candy) => Group("point",
        Patch("rim", Color.White, MarkerSize / 2 + 5).Sized(MarkerSize + 10, MarkerSize + 10),
        Picture("socket", "Fx/star", MarkerSize * 0.76f).Tinted(Palette.CardLip),
        Patch("lit", candy.Face, MarkerSize / 2).Sized(MarkerSize, MarkerSize).Hidden().Playing(Motion.PopIn()).Holding(
            Picture("star", "Fx/star", MarkerSize * 0.76f)));

    /// <summary>
    /// At 120 a second and 0.25 to 0.5 seconds of life, some 30 to 60 sparks are alive at once.
    /// </summary>
    static Transform Comet(string name, Candy candy) => Group(name,
        Particles("tail", new ParticleEmitter
        {
            Sprites = [Art("Fx/sparkle"), Art("Fx/star"), Art("Fx/dot")],
            Colors = [candy.Face, Palette.Sun.Face, Color.White],
            PerSecond = 120,
            LeavesTrail = true,
            Lifetime = (0.25f, 0.5f),
            Size = (24, 60),
            Speed = (20, 140),
            Spin = (-200, 200),
        }).Sized(30, 30),
        Picture("glow", "Fx/glow", 240),
        Picture("rim", "Fx/star", 116).Playing(Motion.Spin(0.8f)).Holding(
            Picture("star", "Fx/star", 92).Tinted(Palette.Sun.Face)))
        .Hidden();
}
