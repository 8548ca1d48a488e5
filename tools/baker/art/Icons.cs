using SkiaSharp;

namespace Wardrobia.Baker;

/// <summary>Composes the grid's and the tabs' icons from the drawings that the figure itself wears.</summary>
/// <param name="model">Lends its face, skin and top.</param>
sealed class Icons(Look model)
{
    const string White = "FFFFFF";
    const float Margin = 2;

    static readonly SKSize CellIcon = new(172, 142), OpenTab = new(112, 100), ClosedTab = new(96, 86);
    static readonly SKColor Quiet = SKColors.White.WithAlpha(205), Ghost = SKColors.White.WithAlpha(60);
    static readonly SKColor TileOutline = SKColor.Parse("C9B3D6");

    // Places on the rig.
    static readonly SKRect HeadFrame = new(148, 116, 572, 512), BustFrame = new(148, 90, 572, 610);
    static readonly SKRect LeftEyePatch = new(194, 272, 356, 424), RightEyePatch = new(364, 272, 526, 424);
    static readonly SKRect MouthPatch = new(298, 399, 422, 497), Neck = new(300, 512, 420, 720);
    static readonly SKRect Tile = new(0, 50, 720, 670);

    /// <summary>The outside of the head's outline from cheek to cheek, closed over the top of the rig.</summary>
    const string AboveTheNeck = "M0 0 H720 V480 H462 C424 501 386 509 360 509 C334 509 296 501 258 480 H0Z";

    Look Face => model.Only(Category.Body, Category.LeftEye, Category.RightEye, Category.Mouth);

    /// <summary>The plain body and background are painted white, because the grid tints them into its swatches.</summary>
    public Sprite ForGrid(Item item) => Icon($"{item.Id}", item, CellIcon, () => item.Id switch
    {
        Item.PlainBody => Head(Face.With(item) with { Skin = White }),
        _ => Compose(item),
    });

    public IEnumerable<Sprite> ForTab(CategoryRule rule, Catalogue catalogue)
    {
        var (item, name) = (rule.TabItem, $"DressType{rule.Category.Number}");
        var partner = item.Category == Category.LeftEye ? Category.RightEye : item.Category == Category.RightEye ? Category.LeftEye : null;
        var otherEye = partner is null ? null : catalogue[partner].First(eye => eye.Name == item.Name);

        yield return Icon($"{name}_on", item, OpenTab, Open, otherEye);
        yield return Icon($"{name}_off", item, ClosedTab, Closed, otherEye);

        Cutout Open() => otherEye is null ? Compose(item) : OneOfTwoEyes(item, otherEye);

        Cutout Closed()
        {
            var open = Open();
            return open with { Paint = canvas => canvas.Tinted(Quiet, open.Paint) };
        }
    }

    Sprite Icon(string name, Item item, SKSize size, Func<Cutout> compose, Item? extra = null) =>
        new(name, $"{item.Fingerprint} {extra?.Fingerprint} {model.Fingerprint}", size, canvas =>
        {
            var cutout = compose();
            if (cutout.Frame.IsEmpty)
                throw new ContentException(item.Layers[^1].Drawing.Path, 1, "nothing solid is drawn on the rig");
            cutout.PaintIn(canvas, SKRect.Inflate(SKRect.Create(size), -Margin, -Margin));
        });

    Cutout Compose(Item item) => item.Category.Name switch
    {
        "body" => Head(Face.With(item)),
        "left-eye" => OnSkin(item, LeftEyePatch),
        "right-eye" => OnSkin(item, RightEyePatch),
        "mouth" => OnSkin(item, MouthPatch),
        "hair" => Bust(item),
        "clothing" => Top(item),
        "background" => Scenery(item),
        _ => Cutout.OfPair(Alone(item)),
    };

    Look Alone(Item item) => new(model.Skin, [item]);

    static Cutout Head(Look face) => new(HeadFrame, canvas =>
    {
        using var outline = SKPath.ParseSvgPathData(AboveTheNeck);
        canvas.ClipPath(outline, antialias: true);
        canvas.DrawLook(face);
    });

    Cutout OnSkin(Item item, SKRect patch) => new(patch, canvas => canvas.Rounded(patch, patch.Height * 0.36f, inside =>
    {
        inside.DrawColor(SKColor.Parse(model.Skin));
        inside.DrawLook(Alone(item));
    }));

    Cutout Bust(Item hair)
    {
        var frame = SKRect.Union(Cutout.Of(Alone(hair)).Frame, BustFrame) with { Bottom = BustFrame.Bottom };
        var look = Face.With(hair, model[Category.Clothing]!);
        return new Cutout(frame, canvas => CutOffBelow(canvas, frame, look));
    }

    /// <summary>A top on a headless dummy, unless it rises round the face and would look empty without one.</summary>
    Cutout Top(Item top)
    {
        const float Cheeks = 430;
        var frame = Cutout.Of(Alone(top)).Frame;
        if (frame.Top < Cheeks)
            return Cutout.Of(Face.With(top));

        return new Cutout(SKRect.Union(frame, Neck), canvas =>
        {
            canvas.Rounded(Figure.Rig with { Top = Neck.Top }, 0, below => below.DrawLook(model.Only(Category.Body)));
            canvas.DrawLook(Alone(top));
        });
    }

    Cutout Scenery(Item background) => new(Tile, canvas =>
    {
        const float Radius = 120, Line = 18;
        var inner = SKRect.Inflate(Tile, -Line / 2, -Line / 2);
        canvas.Rounded(inner, Radius, inside => inside.DrawLook(Alone(background)));
        using var outline = new SKPaint { Color = TileOutline, IsStroke = true, StrokeWidth = Line, IsAntialias = true };
        canvas.DrawRoundRect(inner, Radius, Radius, outline);
    });

    /// <summary>The tab's own eye, with its partner smaller and faint on the other side.</summary>
    Cutout OneOfTwoEyes(Item eye, Item otherEye)
    {
        const float Shrink = 0.55f, Gap = 4;
        var (own, other) = (Cutout.Of(Alone(eye)), Cutout.Of(Alone(otherEye)));
        var width = other.Frame.Width * Shrink;
        var left = eye.Category == Category.LeftEye ? own.Frame.Right + Gap : own.Frame.Left - Gap - width;
        var beside = SKRect.Create(left, own.Frame.Top + own.Frame.Height * 0.12f, width, own.Frame.Height * 0.88f);
        return new Cutout(SKRect.Union(own.Frame, beside), canvas =>
        {
            canvas.Tinted(Ghost, faint => other.PaintIn(faint, beside));
            canvas.Rounded(SKRect.Inflate(own.Frame, 3, 3), 12, own.Paint);
        });
    }

    /// <summary>Ends the figure at the foot of the frame, in a shallow curve like a sticker's.</summary>
    static void CutOffBelow(SKCanvas canvas, SKRect frame, Look look) =>
        canvas.Rounded(new SKRect(frame.Left - 24, -Figure.Side, frame.Right + 24, frame.Bottom), 110, inside => inside.DrawLook(look));
}
