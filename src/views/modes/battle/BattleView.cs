/*
 * Assembles the battle screen and hands its live nodes to PkPanelComponent by reference. Build
 * first makes two FighterViews and a WinnerView, then places their parts in the node tree and
 * collects the remaining references through out variables on the way. The arena content, the
 * winner's stage and front, and the likes counter are siblings under the screen, so the content
 * can give way to the stage without taking the counter along.
 */
namespace Wardrobia.Views;

/// <summary>The battle's screen: the arena with its scoreboard and comments, and the winner's stage that replaces it.</summary>
static class BattleView
{
    /// <summary>
    /// BattleScenery.Floor counts down from the top, while nodes here are placed from the middle
    /// with y upwards. Subtracting from half the height converts one to the other and keeps the
    /// figures on the painted floor line.
    /// </summary>
    const float Floor = Stage.Height / 2 - BattleScenery.Floor, ButtonRow = -832;

    /// <summary>Two figures fit side by side at this scale; the winner's stage shows them larger.</summary>
    const float ArenaZoom = 0.94f;

    public static Transform Build()
    {
        var (player, npc) = (new FighterView(Corner.Player), new FighterView(Corner.Npc));
        var result = new WinnerView();
        // Only the figures sit in the group scaled by ArenaZoom, which brings their x of 262 to
        // about 246. The scoreboards are added directly, because their positions are measured
        // against the unscaled live bar.
        var content = Picture("_content", BattleScenery.Arena).Filling().Holding(
            Group("fighters", player.Content, npc.Content).At(0, Floor).Scaled(ArenaZoom),
            CommentsView.Belt(out var firstColumn, out var secondColumn),
            Patch("rail", Color.White).Sized(Stage.Width, 18).At(0, Floor - 4),
            Group("badge", Picture("vs", "Art/vs", 200).Playing(Motion.Pulse(0.06f, 1)))
                .At(0, Floor + 16).Playing(Motion.PopIn()),
            LiveBar().As(out Slider playerSlider),
            player.Scoreboard,
            npc.Scoreboard,
            CandyButton("likeBtn", Palette.Pink, "Like", 330, 150, icon: "like").At(-345, ButtonRow).As(out Button likeBtn),
            CandyButton("hateBtn", Palette.Lilac, "Hate", 330, 150, icon: "dislike").At(345, ButtonRow).As(out Button hateBtn),
            Fountain("likePs", Palette.Pink, "Fx/heart").At(-345, ButtonRow + 60).As(out ParticleEmitter likePs),
            Fountain("hatePs", Palette.Lilac, "Fx/star").At(345, ButtonRow + 60).As(out ParticleEmitter hatePs),
            Group("leftFx").At(0, 60).As(out var leftFx),
            Group("rightFx").At(0, 60).As(out var rightFx),
            WinnerView.Preload());

        // The counter waits between the buttons, and goes up to where the reward has some way to fly.
        var counter = LikesCounter(out var bananaImg, out var bananaCountTxt).At(0, ButtonRow - 6);
        // The cue runs whenever the winner's stage is enabled. It moves the same counter node, so
        // the count and the references given to the component stay valid.
        result.Stage.With(new Cue { Shown = () => counter.At(Right, -170, 740).Playing(Motion.PopIn()) });

        var screen = Group("PkPanel", content, result.Stage, result.Front, counter).Filling().Blocking();
        // Set once, since the arena fills the screen from the start. The VS screen has to switch
        // this as its shutters close.
        screen.CoversScreen = true;
        return screen.With(new PkPanelComponent
        {
            _content = content,
            likeBtn = likeBtn,
            hateBtn = hateBtn,
            likePs = likePs,
            hatePs = hatePs,
            leftFx = leftFx,
            rightFx = rightFx,
            playerSlider = playerSlider,
            playerScoreContent = player.ScoreContent,
            npcScoreContent = npc.ScoreContent,
            playerScore = player.Score,
            npcScore = npc.Score,
            playerPointList = player.Markers,
            npcPointList = npc.Markers,
            fxplayerTrail = player.Trail,
            fxnpcTrail = npc.Trail,
            playerContent = player.Content,
            playerContentCG = player.Content.Get<CanvasGroup>(),
            npcContent = npc.Content,
            npcContentCG = npc.Content.Get<CanvasGroup>(),
            npcNameTxt = npc.Name,
            DialogPanel = firstColumn,
            DialogPanel2 = secondColumn,
            normalRewardBtn = result.NormalButton,
            adsRewardBtn = result.VideoButton,
            winPanel = result.Stage,
            nameContent = result.Front,
            winNameTxt = result.Name,
            adsDoubleTxt = result.Rate,
            adsRewardTxt = result.VideoReward,
            normalRewardTxt = result.NormalReward,
            bananaCountTxt = bananaCountTxt,
            bananaImg = bananaImg,
        });
    }

    /// <summary>
    /// Pink and lilac match the Like and Hate buttons, so a tap's text has its button's colour.
    /// </summary>
    public static Transform PlusOne() => TapText("AddTxt", "+1", Palette.Pink);

    public static Transform MinusOne() => TapText("ReduceTxt", "-1", Palette.Lilac);

    static Transform TapText(string name, string text, Candy candy) =>
        Label(name, text, TextStyle.Number.Rimmed() with { Size = 120, Color = candy.Lip });

    /// <summary>The opponent's colour all along, and the player's over it as far as the bolt.</summary>
    static Transform LiveBar()
    {
        var size = new Vector2(FighterView.BarWidth, 68);
        // Both stripe pictures have the bar's full length. The player's is docked left inside the
        // masked Fill, so a change of Fill's width uncovers or crops the stripes instead of
        // stretching them. At the starting Value of 0.5 about 490 of the 980 units are the
        // player's.
        return Groove("playerSlider", size.X, size.Y,
            Picture("Rest", BattleScenery.Stripes(Corner.Npc.Candy, size)),
            Group("Fill", Picture("stripes", BattleScenery.Stripes(Corner.Player.Candy, size)).Docked(Left))
                .Masking().As(out var fill),
            Group("Handle", Picture("bolt", "Art/bolt").Playing(Motion.Sway(6, 0.6f))).As(out var handle))
            .At(0, FighterView.BarRow).With(new Slider { Fill = fill, Handle = handle, Value = 0.5f });
    }

    /// <summary>
    /// The heart goes by the names bananaImg and bananaCountTxt, which are also the component's
    /// field names.
    /// </summary>
    static Transform LikesCounter(out Image heart, out Text count) => Card("likes", 290, 104,
        Picture("bananaImg", "Art/heart", 84).At(Left, 58, 0).As(out heart),
        Label("bananaCountTxt", "0", TextStyle.Number, 168).At(44, 2).As(out count));

    static Transform Fountain(string name, Candy candy, string shape) => Particles(name, new ParticleEmitter
    {
        Sprites = [Art(shape), Art(shape), Art("Fx/sparkle")],
        Colors = [candy.Face, candy.Top, candy.Lip, Palette.Sun.Face],
        Burst = 9,
        Lifetime = (0.7f, 1.2f),
        Size = (44, 92),
        Speed = (700, 1700),
        Direction = (65, 115),
        Spin = (-70, 70),
        Drag = 2.4f,
    }).Sized(180, 0).Hidden();
}
