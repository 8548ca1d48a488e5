/*
 * Throws stars outwards from the pointer while two flashes grow there, with one set of images that
 * is reused for each burst. InsClickPtc has to run first: it creates the nodes and keeps the
 * stage's root, and without them ClickTween ends at once. ClickTween only starts tweens and waits
 * between the phases; the tweens then run by themselves. A burst begins by resetting its images,
 * so it can follow one that has not finished.
 */
namespace VX;

/// <summary>A burst of stars at the pointer. Make it with <see cref="InsClickPtc"/>, then start the routine.</summary>
public sealed class ClickEffect : SingleTon<ClickEffect>
{
    public enum SceneType { Start, Bar }

    public const string TemplatePath = "Effect/clickPtc";

    const int FlashCount = 2;
    const int NearestStar = 150, FarthestStar = 249;
    const float SmallestStar = 0.3f;
    /// <summary>
    /// Flashes fade from 0.7 to 1.0 seconds. Stars start fading 0.3 - 0.15 = 0.15 later, at 0.85,
    /// and so also end at 1.0. Their flight takes 1.2, so they vanish while still moving.
    /// </summary>
    const float FlightSeconds = 1.2f, GrowSeconds = 1, HoldSeconds = 0.7f, FlashFadeSeconds = 0.3f, StarFadeSeconds = 0.15f;

    public SceneType sceneType;
    public Routine? clickTween;

    Transform? clickPtc;
    Image clickEff_1 = null!, clickEff_2 = null!;
    Image[] clickStars = [];

    /// <summary>The stage's root is what maps the screen to the scene.</summary>
    Transform mainCamera = null!;

    public void Init() { }

    public void PlayEffect() { }

    public void InsClickPtc(Transform parent)
    {
        clickPtc = Resources.Require<Template>(TemplatePath).Instantiate(parent);
        clickEff_1 = clickPtc.Find<Image>("img_1");
        clickEff_2 = clickPtc.Find<Image>("img_2");
        // The template's first two children must be the flashes; each child after them needs an
        // Image and becomes a star.
        clickStars = [.. clickPtc.Children.Skip(FlashCount).Select(star => star.Get<Image>())];
        clickPtc.Position = new Vector2(Stage.Height); // Beyond the right edge.
        mainCamera = Stage.Root;
    }

    /// <summary>One burst. It plays in real time, also while the game is paused.</summary>
    public IEnumerator<Wait> ClickTween()
    {
        if (!clickPtc.Exists())
            yield break;

        clickPtc.Position = Vector2.Transform(Input.PointerPosition, mainCamera.WorldMatrix);
        foreach (var star in clickStars)
            Throw(star);
        Flash(clickEff_1, scale: 0.5f, alpha: 0.5f);
        Flash(clickEff_2, scale: 0, alpha: 1);
        yield return Wait.RealSeconds(HoldSeconds);

        clickEff_1.FadeTo(0, FlashFadeSeconds).Unscaled();
        clickEff_2.FadeTo(0, FlashFadeSeconds).Unscaled();
        yield return Wait.RealSeconds(FlashFadeSeconds - StarFadeSeconds);

        foreach (var star in clickStars)
            star.FadeTo(0, StarFadeSeconds).Unscaled();
    }

    public void SetActive(bool isShow) => clickPtc?.Active = isShow;

    public void OnRelease()
    {
        Instance = null;
        EventCenter.RemoveListener(FrameEventType.OnMouseClickDown, PlayEffect);
    }

    static void Throw(Image star)
    {
        Reset(star, Dice.Range(SmallestStar, 1), alpha: 1);
        star.Node.Rotation = Dice.Range(0, 360);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(star.Node.Rotation));
        // Flies the star along its own rotated Y axis: 0 degrees gives the direction (0, 1), 90
        // gives (-1, 0).
        star.Node.MoveTo(new Vector2(-sin, cos) * Dice.Range(NearestStar, FarthestStar + 1), FlightSeconds).Unscaled();
    }

    static void Flash(Image flash, float scale, float alpha)
    {
        Reset(flash, scale, alpha);
        flash.Node.ScaleTo(1, GrowSeconds).Unscaled();
    }

    static void Reset(Image image, float scale, float alpha)
    {
        // Fades belong to the image, moves and scaling to its node, so both are rewound. This
        // comes before the assignments, so that the values set below are the ones that stand.
        image.RewindTweens();
        image.Node.RewindTweens();
        image.Node.LocalPosition = Vector2.Zero;
        image.Node.Scale = new Vector2(scale);
        image.Color = Color.White.WithAlpha(alpha);
    }
}
