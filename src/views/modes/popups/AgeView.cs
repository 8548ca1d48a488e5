/*
 * Builds the privacy card and the age card in one dimmed panel, neither of them hidden here. The
 * age card has two wheels, one for the tens and one for the units, each made of a Scroller, a
 * clipped viewport and a hidden digit that serves as the template for its cells. A digit's look
 * comes from the Turn clip, which maps its place in the window to a point on a turning drum.
 */
namespace Wardrobia.Views;

/// <summary>The age gate's two cards: the privacy notice, and the wheels.</summary>
static class AgeView
{
    const float Width = 880;
    const float WheelWidth = 230, WheelHeight = 470, DigitHeight = 124;

    /// <summary>The digits sit on a drum. A wheel shows this much of it, in radians, and five digits.</summary>
    const float DrumArc = 2.7f, DrumRadius = 236, DigitInterval = 0.2f;

    const string Notice =
        "Your looks and your progress are kept on this device. Please read how Wardrobia uses data for ads and play statistics.";

    /// <summary>
    /// A table of poses more than a motion: t is the digit's place in the window, with 0.5 in the
    /// middle. It is 1 long so that time and place are the same number.
    /// </summary>
    static readonly AnimationClip Turn = new(AgeItemScrollView.ScrollClip, 1, (cell, t) =>
    {
        // One digit above the middle, t = 0.3, is turned by 0.54 radians. It stands 236 * 0.514 =
        // 121 up and is flattened to 0.86 of its height.
        var (sin, cos) = MathF.SinCos((0.5f - t) * DrumArc);
        // Falls from 1 in the middle to 0 a whole digit away, so at rest just the chosen digit is
        // large and pink. Halfway between two digits both have 0.5 and a scale of 0.9.
        var nearness = Math.Max(0, 1 - Math.Abs(t - 0.5f) / DigitInterval);
        cell.AnchoredPosition = new Vector2(0, DrumRadius * sin);
        cell.Scale = new Vector2(1, cos) * float.Lerp(0.8f, 1, nearness);
        // Squaring the cosine fades the digits faster than they flatten, so they are nearly gone
        // at the rim, where 0.22 becomes 0.05.
        cell.Get<Text>().Color = Color.Lerp(Palette.QuietInk, Palette.Pink.Lip, nearness).WithAlpha(cos * cos);
    });

    /// <summary>Pale in the middle and darker where it curves away.</summary>
    static readonly Sprite Drum = new PaintedSprite(new Vector2(WheelWidth, WheelHeight), (canvas, rect) =>
    {
        const float Radius = 56;
        var shade = Palette.BackdropBottom;
        canvas.Fill(rect, Radius, shade, Palette.Cell, reach: 0.35f);
        // Turning by 180 degrees about this point maps the rectangle onto itself, so the same
        // top-down shade now comes from the bottom. It fades to transparent to keep the first fill
        // visible.
        using (canvas.At(rect.Left + rect.Right, rect.Top + rect.Bottom, degrees: 180))
            canvas.Fill(rect, Radius, shade, shade.WithAlpha(0), reach: 0.35f);
        // Pulled in by half the line's width, so that the line stays inside the sprite.
        canvas.Stroke(rect.Grown(-3), Radius - 3, Palette.Lilac.Top, 6);
    });

    public static Transform Build() => Dimmer("AgePanel", Privacy(), Age());

    static Transform Privacy() => PopupBody("Privacy", Width, 1090,
    [
        .. Title("titleText", "Your privacy", 600),
        Emblem("Art/shield", 270, Palette.Sky).At(Top, 0, -290),
        Label("greeting", "Welcome to Wardrobia!", TextStyle.Message, Width - 140).At(Top, 0, -520),
        Paragraph("notice", Notice, TextStyle.Quiet with { Size = 39 }, Width - 150, 160).At(Top, 0, -652),
        PolicyLink().At(Bottom, 0, 296),
        CandyButton("yesBtn", Palette.Mint, "Accept", 440, 150, "check").At(Bottom, 0, 150),
    ]).At(0, -BannerHeight / 3);

    /// <summary>
    /// The OK button starts disabled and grey. These are two separate settings, so enabling it
    /// later means changing the material as well.
    /// </summary>
    static Transform Age() => PopupBody("Age", Width, 1350,
    [
        .. Title("titleText", "How old are you?", 680),
        Emblem("Art/cake", 250, Palette.Sun).At(Top, 0, -240),
        Label("hint", "Spin the wheels to your age", TextStyle.Quiet with { Size = 42 }, Width - 140).At(Top, 0, -420),
        Wheel("AgeSHIContent", isTens: true).At(-134, -50),
        Wheel("AgeGEContent", isTens: false).At(134, -50),
        Picture("leftHeart", "Art/heart", 72).At(-318, -50).Tilted(12),
        Picture("rightHeart", "Art/heart", 72).At(318, -50).Tilted(-12),
        CandyButton("OkButton", Palette.Mint, "OK", 420, 150).At(Bottom, 0, 258).As(out Button ok)
            .Also(_ => (ok.Enabled, ok.Image.Material) = (false, Resources.Require<Material>(AgePanel.GrayMaterialPath))),
        PolicyLink().At(Bottom, 0, 92),
    ]).At(0, -BannerHeight / 3);

    static Transform Emblem(string art, float width, Candy glow) => Group("emblem",
        Picture("rays", Skins.Rays).Sized(width * 1.9f, width * 1.5f).Tinted(glow.Top),
        Picture("art", art, width).Playing(Motion.PopIn(0.35f, after: 0.1f)));

    static Transform PolicyLink() => Group("UrlBtn",
        Label("Text", "Privacy Policy", TextStyle.Caption with { Size = 42, Color = Palette.Sky.Lip }),
        Patch("underline", Palette.Sky.Face, 2).Sized(262, 4).At(0, -28))
        .Sized(380, 90).Squeezable();

    static Transform Wheel(string name, bool isTens)
    {
        const float WindowRadius = 34;
        // The length of drum between two digits, 236 * 2.7 * 0.2 = 127. Near the middle the digits
        // therefore move as far as the finger does.
        var scroller = new Scroller { Snaps = true, Pitch = DrumRadius * DrumArc * DigitInterval };
        return Picture(name, Drum).With(scroller).Holding(
            Patch("window", Color.White, WindowRadius).Sized(WheelWidth + 16, DigitHeight + 12),
            Picture("frame", Skins.Ring(WindowRadius, 8)).Tinted(Palette.Pink.Face).Sized(WheelWidth + 16, DigitHeight + 12),
            Group("Viewport", Digit(isTens).Hidden().As(out var cell)).Filling().Masking().As(out var viewport))
            .With(new ScrollViewAge { scroller = scroller, cellPrefab = cell, Viewport = viewport, Interval = DigitInterval });
    }

    /// <summary>
    /// Speed 0 keeps the clip from running by itself, so that the scroll position can set the pose.
    /// The components are added before As and AgeItemScrollView pick them up.
    /// </summary>
    static Transform Digit(bool isTens) => Label("digit", "", TextStyle.Number with { Size = 112 }).Sized(WheelWidth, DigitHeight)
        .With(new Button()).With(new Animator(Turn) { Speed = 0 })
        .As(out Text message).As(out Button button).As(out Animator animator)
        .With(new AgeItemScrollView { animator = animator, message = message, button = button, isShiAge = isTens });
}
