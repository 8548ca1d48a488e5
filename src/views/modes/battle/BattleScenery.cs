using SkiaSharp;

namespace Wardrobia.Views;

/// <summary>The painted sets, from the preview to the winner's stage. Distances are from the top.</summary>
static class BattleScenery
{
    /// <summary>The fighters stand on this line. The comments run between it and the tray that holds the buttons.</summary>
    public const float Floor = 1056, Tray = 1676;

    /// <summary>The VS screen's two shutters meet in a jagged seam, so each reaches past the middle.</summary>
    static readonly Vector2 ShutterSize = new(Stage.Width, Stage.Height / 2 + 110);
    static readonly Color Gallery = Color.FromRgb(0xE9DDFF);

    /// <summary>A tall mirror ringed with bulbs.</summary>
    public static Sprite Vanity { get; } = new PaintedSprite(Stage.Screen.Size, (canvas, rect) =>
    {
        const float Frame = 52, BulbPitch = 92;
        Scenery.PaintBackdrop(canvas, rect);
        var mirror = new SKRect(44, 290, rect.Right - 44, 1900);
        var radius = mirror.Width / 2;
        canvas.Fill(mirror.Grown(8).Lowered(14), radius + 8, Palette.Shadow);
        canvas.Fill(mirror.Grown(8), radius + 8, Color.White);
        canvas.Fill(mirror, radius, Palette.Sun.Top, Palette.Sun.Face, reach: 0.6f);
        canvas.Fill(mirror.Grown(-Frame), radius - Frame, Palette.Sun.Lip);

        var glass = new SKRoundRect(mirror.Grown(-Frame - 8), radius - Frame - 8);
        canvas.Save();
        canvas.ClipRoundRect(glass, antialias: true);
        PaintWall(canvas, rect, Corner.Npc, new SKPoint(rect.MidX, 860));
        canvas.Restore();

        var (left, right, spring) = (mirror.Left + Frame / 2, mirror.Right - Frame / 2, mirror.Top + radius);
        var arch = FormattableString.Invariant($"M{left} 1420 V{spring} A1 1 0 0 1 {right} {spring} V1420");
        using var rail = SKPath.ParseSvgPathData(arch);
        using var walk = new SKPathMeasure(rail);
        for (var along = walk.Length / 2 % BulbPitch; along < walk.Length; along += BulbPitch)
            PaintBulb(canvas, walk.GetPosition(along));
    });

    /// <summary>Pink against blue, split by a crack of lightning, over the audience's gallery.</summary>
    public static Sprite Arena { get; } = new PaintedSprite(Stage.Screen.Size, (canvas, rect) =>
    {
        const string Crack = "M600 -10 L556 380 L586 372 L528 700 L560 690 L508 1060";
        PaintWall(canvas, rect, Corner.Player, new SKPoint(290, 780));
        PaintBeyond(canvas, Crack, closedBy: "H1090 V-10Z", () => PaintWall(canvas, rect, Corner.Npc, new SKPoint(790, 780)));

        var gallery = rect with { Top = Floor };
        canvas.Fill(gallery, 0, Palette.BackdropBottom, Gallery);
        Scenery.PaintPattern(canvas, gallery);
        canvas.Fill(rect with { Top = Tray }, 0, Palette.Cell, Palette.BackdropBottom);
        canvas.Fill(rect with { Top = Tray, Bottom = Tray + 10 }, 0, Color.White);
    });

    /// <summary>A dusk sky with a warm light behind the winner.</summary>
    public static Sprite Limelight { get; } = new PaintedSprite(Stage.Screen.Size, (canvas, rect) =>
    {
        canvas.Fill(rect.Grown(2), 0, Palette.Lilac.Face, Palette.Pink.Top, reach: 0.7f);
        Scenery.PaintPattern(canvas, rect);
        PaintGlow(canvas, new SKPoint(rect.MidX, 900), 760, Color.FromRgb(0xFFF3B8));
    });

    /// <summary>The front of a stage: a gold rail, a band of bulbs and a scalloped curtain.</summary>
    public static Sprite Apron(float height) => Painted("Apron", new Vector2(Stage.Width, height), (canvas, rect) =>
    {
        const float Rail = 22, Band = 120, Pitch = 90;
        var wide = SKRect.Inflate(rect, 2, 0);
        canvas.Fill(wide.Deepened(2), 0, Gallery, Palette.BackdropBottom);
        Scenery.PaintPattern(canvas, rect);
        for (var x = Pitch / 2; x < rect.Width; x += Pitch)
        {
            var scallop = new SKRect(x - Pitch / 2, 0, x + Pitch / 2, Band + 64);
            canvas.Fill(scallop.Lowered(10), Pitch / 2, Palette.Shadow);
            canvas.Fill(scallop, Pitch / 2, (int)(x / Pitch) % 2 == 0 ? Palette.Pink.Top : Color.White);
        }

        canvas.Fill(wide with { Bottom = Band + 8 }, 0, Palette.Sun.Lip);
        canvas.Fill(wide with { Bottom = Band }, 0, Palette.Sun.Face);
        canvas.Fill(wide with { Bottom = Band - 10 }, 0, Palette.Pink.Lip, Palette.Pink.Face, reach: 0.6f);
        canvas.Fill(wide with { Bottom = Rail + 6 }, 0, Palette.Sun.Lip);
        canvas.Fill(wide with { Bottom = Rail }, 0, Palette.Sun.Top, Palette.Sun.Face);
        for (var x = Pitch / 2; x < rect.Width; x += Pitch)
            PaintBulb(canvas, new SKPoint(x, (Rail + Band) / 2 - 2));
    });

    /// <summary>One corner's colour of the live bar, at the bar's full length.</summary>
    public static Sprite Stripes(Candy candy, Vector2 size) => Painted(("Stripes", candy), size, (canvas, rect) =>
    {
        const float Pitch = 56;
        var radius = rect.Height / 2;
        canvas.ClipRoundRect(new SKRoundRect(rect, radius), antialias: true);
        canvas.Fill(rect, radius, candy.Lip);
        canvas.Fill(rect.Deepened(-6), radius, candy.Top, candy.Face, reach: 0.6f);
        for (var x = -Pitch; x < rect.Width; x += Pitch)
            using (canvas.At(x, 0))
                canvas.Fill("M40 0 H66 L16 100 H-10Z", Color.White.WithAlpha(0.18f));
        canvas.Fill(SKRect.Create(radius * 0.7f, 8, rect.Width - radius * 1.4f, 12), 6, Color.White.WithAlpha(0.4f));
    });

    /// <summary>A speech bubble on a lip of the corner's colour, its tail pointing up at the corner's figure.</summary>
    public static Sprite Bubble(Corner corner, Vector2 size) => Painted(("Bubble", corner), size, (canvas, rect) =>
    {
        const float Radius = 46, Lip = 8;
        canvas.Fill(rect.Lowered(2 * Lip), Radius, Palette.Ink.WithAlpha(0.1f));
        canvas.Fill(rect.Deepened(Lip), Radius, corner.Candy.Top);
        canvas.Fill(rect, Radius, Color.White);
        using (canvas.At(rect.MidX + corner.Sign * (rect.MidX - 76), 0))
            canvas.Fill("M-20 4 L0 -14 L20 4Z", Color.White, Color.White, lineWidth: 6);
    }, bleed: 20);

    /// <summary>Half of the VS screen. The opponent's is the player's shape turned upside down.</summary>
    public static Sprite Shutter(Corner corner) => Painted(("Shutter", corner), ShutterSize, (canvas, rect) =>
    {
        const string Seam = "M-20 1050 L330 980 L310 1026 L770 894 L750 940 L1100 870";
        using var turned = corner == Corner.Npc ? canvas.At(rect.Right, rect.Bottom, degrees: 180) : null;
        PaintBeyond(canvas, Seam, closedBy: "V-20 H-20Z", () => PaintWall(canvas, rect, corner, new SKPoint(380, 480)));
    });

    static Sprite Painted(object look, Vector2 size, Action<SKCanvas, SKRect> paint, float bleed = 0) =>
        Skins.Shared((look, size), () => new PaintedSprite(size, paint) { Bleed = bleed });

    /// <summary>Paints on one side of a white line only.</summary>
    static void PaintBeyond(SKCanvas canvas, string line, string closedBy, Action paint)
    {
        using var side = SKPath.ParseSvgPathData(line + closedBy);
        canvas.Save();
        canvas.ClipPath(side, antialias: true);
        paint();
        canvas.Restore();
        canvas.Fill(line, Color.Clear, Color.White, lineWidth: 16);
    }

    static void PaintBulb(SKCanvas canvas, SKPoint centre)
    {
        canvas.Oval(centre, new SKSize(23, 23), Color.White.WithAlpha(0.4f));
        canvas.Oval(centre, new SKSize(14, 14), Color.White);
    }

    static void PaintWall(SKCanvas canvas, SKRect rect, Corner corner, SKPoint light)
    {
        canvas.Fill(rect.Grown(2), 0, corner.Deep);
        PaintGlow(canvas, light, 820, corner.Pale);
        Scenery.PaintRays(canvas, light, radius: 1300, count: 16, Color.White.WithAlpha(0.5f));
    }

    static void PaintGlow(SKCanvas canvas, SKPoint centre, float radius, Color color)
    {
        using var paint = Brushwork.RadialBrush(centre, radius, [color, color.WithAlpha(0)], stops: [0.25f, 1]);
        canvas.DrawCircle(centre, radius, paint);
    }
}
