using SkiaSharp;

namespace Wardrobia.Views;

/// <summary>The painted surfaces of the interface. Asking twice for the same look gives the same sprite.</summary>
public static class Skins
{
    public const float CardRadius = 40, PopupRadius = 72, PopupBorder = 18;

    const float Rim = 6, ShadowDrop = 8;

    static readonly Dictionary<object, Sprite> made = [];

    /// <summary>A white card on its lip. Stretches to any size.</summary>
    public static Sprite Card { get; } = Sliced(CardRadius, bleed: 20, (canvas, rect) =>
    {
        const float Lip = 8;
        canvas.Fill(rect.Lowered(Lip + ShadowDrop), CardRadius, Palette.Ink.WithAlpha(0.1f));
        canvas.Fill(rect.Deepened(Lip).Grown(2), CardRadius + 2, Palette.CardLip);
        canvas.Fill(rect, CardRadius, Color.White);
    });

    /// <summary>A popup's body. Stretches to any size.</summary>
    public static Sprite Popup { get; } = Sliced(PopupRadius, bleed: 30, (canvas, rect) =>
    {
        const float Lip = 16;
        canvas.Fill(rect.Lowered(Lip + 12), PopupRadius, Palette.Shadow);
        canvas.Fill(rect.Deepened(Lip), PopupRadius, Palette.Lilac.Lip);
        canvas.Fill(rect, PopupRadius, Palette.Lilac.Face);
        canvas.Fill(rect.Grown(-PopupBorder), PopupRadius - PopupBorder, Palette.Panel);
    });

    /// <summary>How far a button's face stands above the bottom of its lip.</summary>
    public static float LipOf(float height) => MathF.Round(Math.Clamp(height / 10, 7, 20));

    /// <summary>How far the face sinks when it is pressed.</summary>
    public static float TravelOf(float height) => LipOf(height) - 2;

    /// <summary>A white rounded rectangle to be tinted. Stretches to any size.</summary>
    public static Sprite Rounded(float radius) =>
        Shared(("Rounded", radius), () => Sliced(radius, bleed: 2, (canvas, rect) => canvas.Fill(rect, radius, Color.White)));

    /// <summary>A white line just inside a rounded rectangle, to be tinted. Stretches to any size.</summary>
    public static Sprite Ring(float radius, float width) => Shared(("Ring", radius, width), () => Sliced(radius, bleed: 2,
        (canvas, rect) => canvas.Stroke(rect.Grown(-width / 2), radius - width / 2, Color.White, width)));

    /// <summary>A button's body. The sprite's rectangle is the face; lip, rim and shadow lie outside it.</summary>
    public static Sprite Button(Candy candy, Vector2 size, float radius, bool pressed = false) =>
        Shared((candy, size, radius, pressed), () =>
            new PaintedSprite(size, (canvas, rect) => PaintCandy(canvas, rect, radius, candy, pressed))
            {
                Bleed = LipOf(size.Y) + Rim + ShadowDrop + 2,
            });

    /// <summary>The banner that carries a title.</summary>
    public static Sprite Ribbon(Candy candy, Vector2 size) => Shared(("Ribbon", candy, size), () =>
        new PaintedSprite(size, (canvas, rect) =>
        {
            foreach (var (x, turn) in new[] { (rect.Left, 0), (rect.Right, 180) })
                using (canvas.At(x, rect.MidY + 24, degrees: turn))
                    canvas.Fill("M40 -50 H-76 L-48 0 L-76 50 H40Z", candy.Lip, line: Color.White, lineWidth: 2 * Rim);
            PaintCandy(canvas, rect, radius: 44, candy, pressed: false);
        })
        { Bleed = 86 });

    /// <summary>The glossy filling of a bar. Stretches lengthwise.</summary>
    public static Sprite BarFill(Candy candy, float height) => Shared(("Bar", candy, height), () =>
        new PaintedSprite(new Vector2(height + 16, height), (canvas, rect) =>
        {
            canvas.Fill(rect, height / 2, candy.Top, candy.Face, reach: 0.75f);
            var gloss = SKRect.Create(height * 0.3f, height * 0.14f, rect.Width - height * 0.6f, height * 0.2f);
            canvas.Fill(gloss, height / 10, Color.White.WithAlpha(0.4f));
        })
        { Bleed = 2, Border = new Insets(height / 2, 0) });

    /// <summary>White rays that fade outwards, for behind a hero.</summary>
    public static Sprite Rays { get; } = new PaintedSprite(new Vector2(1000), (canvas, rect) =>
        Scenery.PaintRays(canvas, new SKPoint(rect.MidX, rect.MidY), rect.Width / 2, count: 14, Color.White));

    public static Sprite Shared(object look, Func<Sprite> make) =>
        made.TryGetValue(look, out var sprite) ? sprite : made[look] = make();

    /// <summary>A sprite that is all corners around a small middle, so that one painting serves every size.</summary>
    public static PaintedSprite Sliced(float corner, float bleed, Action<SKCanvas, SKRect> paint) =>
        new(new Vector2(2 * corner + 2 * bleed + 12), paint)
        {
            Bleed = bleed,
            Border = new Insets(corner, corner + bleed, corner, corner),
        };

    static void PaintCandy(SKCanvas canvas, SKRect rect, float radius, Candy candy, bool pressed)
    {
        var face = rect.Lowered(pressed ? TravelOf(rect.Height) : 0);
        var body = new SKRect(rect.Left, face.Top, rect.Right, rect.Bottom + LipOf(rect.Height));
        canvas.Fill(body.Grown(Rim).Lowered(pressed ? ShadowDrop / 2 : ShadowDrop), radius + Rim, Palette.Shadow);
        canvas.Fill(body.Grown(Rim), radius + Rim, Color.White);
        canvas.Fill(body, radius, candy.Lip);
        canvas.Fill(face, radius, candy.Top, candy.Face, reach: 0.75f);

        var unit = rect.Height;
        if (rect.Width > unit)
        {
            var gloss = SKRect.Create(face.Left + unit * 0.16f, face.Top + unit * 0.06f, face.Width - unit * 0.32f, unit * 0.34f);
            canvas.Fill(gloss, unit * 0.17f, Color.White.WithAlpha(0.25f));
            canvas.Oval(new SKPoint(face.Left + unit * 0.22f, face.Top + unit * 0.17f), new SKSize(unit * 0.09f, unit * 0.045f),
                Color.White.WithAlpha(0.85f), -35);
        }
        else
        {
            canvas.Oval(new SKPoint(face.Left + unit * 0.3f, face.Top + unit * 0.19f), new SKSize(unit * 0.13f, unit * 0.065f),
                Color.White.WithAlpha(0.7f), -30);
        }
    }
}
