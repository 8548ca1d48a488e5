/*
 * Builds the video as a tree of pictures whose clips nearly all come from From, which turns the
 * clip's progress into seconds since a chosen moment. The acts share one timetable: act i starts
 * at i times ActSeconds, During shows it, and Swish closes the curtains over each change. Confetti
 * and the gift are timed to the last act and to the video's end.
 */
namespace Wardrobia.Views;

/// <summary>A five-second fashion show: the curtains swish open on one look after another, and the last gets confetti.</summary>
static class HouseVideoView
{
    const float ActSeconds = 1.1f, SwishSeconds = 0.24f;
    const float BarWidth = 700;

    static readonly Act[] Acts =
    [
        new("Looks/2", "Mix it!", Palette.Sky, "emoji/wow", "emoji/cool"),
        new("Looks/3", "Match it!", Palette.Mint, "emoji/wink", "emoji/clap"),
        new("Looks/4", "Love it!", Palette.Lilac, "emoji/love", "emoji/heart"),
        new("Looks/1", "Make it yours!", Palette.Pink, "emoji/starstruck", "emoji/party"),
    ];

    /// <summary>
    /// When the last act starts: 3 × 1.1 = 3.3 seconds. Static fields are set in the order they are
    /// written, so this must stay below Acts.
    /// </summary>
    static readonly float Finale = (Acts.Length - 1) * ActSeconds;

    public static Transform Build() => FullScreen("HouseVideo", Scenery.BackdropWithRays(0, 80),
        CloudyGround(224),
        Group("title", Picture("logo", "Logo", 820).Playing(Motion.Bob(8, 2 * ActSeconds))).At(0, 665),
        Booth().At(0, 10),
        Group("reactions", Acts.Select(Reactions)),
        Confetti().At(0, 330).Sized(700, 0),
        Bar("progress", Palette.Sun, BarWidth, 40).At(Bottom, -50, 110),
        Gift().At(Bottom, BarWidth / 2 - 10, 118),
        Patch("countdown", Palette.Ink.WithAlpha(0.72f), 52).Sized(104, 104).At(TopLeft, 92, -88).Holding(
            Label("Text", "", TextStyle.Number with { Color = Color.White, Size = 62 })),
        HouseBannerView.AdTag(1.8f).At(TopLeft, 204, -88),
        CloseButton().At(TopRight, -92, -84));

    /// <summary>
    /// The curtains come after the acts, so they hang in front of them, and the mask cuts both to
    /// the booth's inside.
    /// </summary>
    static Transform Booth() => Group("booth",
        Picture("pedestal", "Art/pedestal", 980).At(Bottom, 0, -52),
        Picture("frame", BoothArt.Frame),
        Group("inside", Acts.Select(Model)).Holding(Curtain("left", Left), Curtain("right", Right)).Filling().Masking(),
        Picture("awning", BoothArt.Awning).At(Top, 0, 20),
        Picture("bow", "Art/bow", 170).At(Top, 0, 84).Playing(Motion.Sway(7, ActSeconds)))
        .Sized(BoothArt.Inside.X, BoothArt.Inside.Y);

    /// <summary>
    /// The wall and the look are both inside During's group, so they appear and vanish together,
    /// while the curtains are shut.
    /// </summary>
    static Transform Model(Act act, int index) => During(index, Picture("wall", BoothArt.Wall(act.Candy)).Holding(
        Picture("look", act.Look, 680).Docked(Bottom).Playing(From(index * ActSeconds, (look, seconds) =>
        {
            // Grows from 0.84 to full size in 0.45 seconds, passing it briefly on the way.
            look.Scale = new Vector2(float.Lerp(0.84f, 1, Ease.OutBack.At(seconds / 0.45f)));
            // One whole swing for each act, so the look is upright when its act begins.
            look.Rotation = 2 * MathF.Sin(seconds * MathF.Tau / ActSeconds);
            look.AnchoredPosition = new Vector2(0, -14); // The sway must not lift a shoulder off the floor.
        }))));

    static Transform Reactions(Act act, int index)
    {
        // The clips run from the start of the video, so each entrance adds its act's start. The
        // left emoji comes 0.15 seconds into the act and the right one at 0.28; odd acts swap
        // their heights.
        var start = index * ActSeconds;
        return During(index, Group("act",
            Emoji(act.LeftEmoji, start + 0.15f).At(-395, index % 2 == 0 ? 150 : -130).Tilted(14),
            Emoji(act.RightEmoji, start + 0.28f).At(395, index % 2 == 0 ? -130 : 150).Tilted(-14),
            Label("caption", act.Caption, TextStyle.On(act.Candy, 124), 960).At(0, -634).Tilted(index % 2 == 0 ? 3 : -3)
                .Playing(Motion.PopIn(after: start))));

        static Transform Emoji(string art, float after) => Picture("emoji", art, 200).Playing(Motion.PopIn(after: after));
    }

    static Transform Curtain(string name, Vector2 side) => Picture(name, BoothArt.Curtain).Docked(side).Playing(From(0, Swish));

    /// <summary>Shut at each change of act, and gathered at its side in between.</summary>
    static void Swish(Transform curtain, float seconds)
    {
        const float Gathered = 0.14f;
        // Capped at the last change, or the curtains would close again near 4.4 seconds. At 2.0
        // seconds the nearest change is 2.2, so they are 0.2 away and, with a swish of 0.24,
        // almost shut again but for the first part of that distance.
        var nearestChange = Math.Min(MathF.Round(seconds / ActSeconds) * ActSeconds, Finale);
        var open = Ease.InOutSine.At(MathF.Abs(seconds - nearestChange) / SwishSeconds);
        curtain.Scale = new Vector2(float.Lerp(1, Gathered, open), 1);
    }

    /// <summary>
    /// The clip poses nothing and is there for its event, which fires at 3.42 seconds, halfway
    /// through the last opening.
    /// </summary>
    static Transform Confetti() => Cheers.Volley(count: 70).As(out ParticleEmitter emitter)
        .Playing(From(0, (_, _) => { }) with { Events = [(Finale + SwishSeconds / 2, emitter.Play)] });

    /// <summary>Waits at the end of the bar, ever more restless, and bursts open just before the bar gets there.</summary>
    static Transform Gift()
    {
        // Counted back from the video's end, so the opening moves along if the length changes.
        const float OpensAt = HouseAdTemplates.VideoSeconds - 0.6f;
        var open = Art("Art/gift-open");
        return Picture("gift", "Art/gift-closed", 170).As(out Image image).Playing(From(0, (gift, seconds) =>
        {
            var isOpen = seconds >= OpensAt;
            // The swing widens with time, up to 2 either way after one second and 4 after two, and
            // stops when the gift opens.
            gift.Rotation = isOpen ? 0 : 2 * seconds * MathF.Sin(seconds * 16);
            gift.Scale = new Vector2(1 + 0.2f * Ease.OutBack.At((seconds - OpensAt) / 0.25f));
            if (isOpen)
                image.Sprite = open;
        }));
    }

    /// <summary>Shows the content for one act; the last act stays to the end.</summary>
    static Transform During(int act, Transform content) => Group($"act{act + 1}", content).Playing(From(0, (node, seconds) =>
        node.Scale = Math.Min((int)(seconds / ActSeconds), Acts.Length - 1) == act ? Vector2.One : Vector2.Zero));

    /// <summary>A clip as long as the video, posed by the seconds since a moment in it.</summary>
    static AnimationClip From(float start, Action<Transform, float> pose) =>
        new("video", HouseAdTemplates.VideoSeconds, (node, t) => pose(node, t * HouseAdTemplates.VideoSeconds - start));

    sealed record Act(string Look, string Caption, Candy Candy, string LeftEmoji, string RightEmoji);
}
