using SkiaSharp;

namespace Wardrobia.Baker;

/// <summary>Composes the grid's and the tabs' icons from the drawings that the figure itself wears.</summary>
/// <param name="model">Lends its face, skin and top.</param>
sealed class Icons(Look model)
{
    const string Linen = "FFF4E2";
    const float Margin = 2, PatchRounding = 0.3f;

    static readonly SKSize CellIcon = new(172, 142), OpenTab = new(112, 100), ClosedTab = new(96, 86);
    static readonly SKColor Quiet = SKColors.White.WithAlpha(205), Ghost = SKColors.White.WithAlpha(60);
    static readonly SKColor TileOutline = SKColor.Parse("C9B3D6");
    static readonly SKColor Wood = SKColor.Parse("E2A35F"), WoodLine = SKColor.Parse("7A4418");

    // Places on the rig.
    static readonly SKRect HeadFrame = new(148, 116, 572, 512), BustFrame = new(148, 90, 572, 610);
    static readonly SKRect LeftEyePatch = new(194, 272, 356, 424), RightEyePatch = new(364, 272, 526, 424);
    static readonly SKRect MouthPatch = new(313, 414, 407, 491), CheeksPatch = new(202, 274, 518, 533);
    static readonly SKRect DummyCap = new(317, 502, 403, 524), DummyKnob = new(343, 472, 377, 506);

    /// <summary>The outside of the head's outline from cheek to cheek, closed over the top of the rig.</summary>
    const string AboveTheNeck = "M0 0 H720 V480 H462 C424 501 386 509 360 509 C334 509 296 501 258 480 H0Z";

    Look Face => model.Only(Category.Body, Category.LeftEye, Category.RightEye, Category.Mouth);

    public Sprite ForGrid(Item item) =>
        item.Id == Item.PlainBody ? SkinSwatch(item) : Icon($"{item.Id}", CellIcon, [item], () => Compose(item));

    /// <summary>A tab's open and closed icons.</summary>
    /// <param name="worn">The item, and for an eye its partner.</param>
    public Sprite[] ForTab(Item item, Item[] worn)
    {
        var name = $"DressType{item.Category.Number}";
        return [Icon($"{name}_on", OpenTab, worn, Open), Icon($"{name}_off", ClosedTab, worn, () => Open().Tinted(Quiet))];

        Cutout Open() => item.Category.Folder switch
        {
            "body" => Head(canvas => canvas.DrawLook(Face.With(item))),
            "eyes" => OneOfTwoEyes(item, worn.First(eye => eye != item)),
            "mouth" => Cutout.Of(Alone(item)).WithMargin(10),
            _ => Compose(item),
        };
    }

    Sprite Icon(string name, SKSize size, Item[] items, Func<Cutout> compose, Cutout? untinted = null)
    {
        var box = SKRect.Inflate(SKRect.Create(size), -Margin, -Margin);
        return new Sprite(name, $"{new Look(model.Skin, items).Fingerprint} {model.Fingerprint}", size, Paint)
        {
            PaintUntinted = untinted is null ? null : canvas => untinted.PaintIn(canvas, box),
        };

        void Paint(SKCanvas canvas)
        {
            var cutout = compose();
            if (cutout.Frame.IsEmpty)
                throw new ContentException(items[0].Layers[^1].Drawing.Path, 1, "nothing solid is drawn on the rig");
            cutout.PaintIn(canvas, box);
        }
    }

    /// <summary>A white head for the grid to tint, under features that keep their colours as they do on the figure.</summary>
    Sprite SkinSwatch(Item body)
    {
        var skin = body.Layers[0].Drawing;
        return Icon($"{body.Id}", CellIcon, [body], () => Head(skin.Paint), untinted: Head(canvas =>
        {
            skin.PaintUntinted?.Invoke(canvas);
            canvas.DrawLook(Face.Without(Category.Body));
        }));
    }

    Cutout Compose(Item item) => item.Category.Name switch
    {
        "body" => CloseUp(item),
        "left-eye" => OnSkin(item, LeftEyePatch),
        "right-eye" => OnSkin(item, RightEyePatch),
        "mouth" => OnSkin(item, MouthPatch),
        "hair" => Bust(item),
        "clothing" => Top(item),
        "background" => Scenery(item),
        _ => Cutout.OfPair(Alone(item)),
    };

    Look Alone(Item item) => new(model.Skin, [item]);

    static Cutout Head(Action<SKCanvas> paint) => new(HeadFrame, canvas =>
    {
        using var outline = SKPath.ParseSvgPathData(AboveTheNeck);
        canvas.ClipPath(outline, antialias: true);
        paint(canvas);
    });

    /// <summary>Bodies differ only between brow and chin, so the icon goes in close.</summary>
    Cutout CloseUp(Item body) => new(CheeksPatch, canvas =>
        canvas.Rounded(CheeksPatch, CheeksPatch.Height * PatchRounding, inside => inside.DrawLook(Face.With(body))));

    /// <summary>On a rounded patch of skin, which takes in more of the face when the drawing needs the room.</summary>
    Cutout OnSkin(Item item, SKRect usual)
    {
        var needed = SKRect.Union(usual, Cutout.Of(Alone(item)).WithMargin(8).Frame);
        var shape = usual.Width / usual.Height;
        var patch = SKRect.Inflate(needed,
            Math.Max(0, needed.Height * shape - needed.Width) / 2, Math.Max(0, needed.Width / shape - needed.Height) / 2);
        return new Cutout(patch, canvas => canvas.Rounded(patch, patch.Height * PatchRounding, inside =>
        {
            inside.DrawColor(SKColor.Parse(model.Skin));
            inside.DrawLook(Alone(item));
        }));
    }

    Cutout Bust(Item hair)
    {
        var frame = SKRect.Union(Cutout.Of(Alone(hair)).Frame, BustFrame) with { Bottom = BustFrame.Bottom };
        var look = Face.With(hair, model[Category.Clothing]!);

        // Long hair ends in rounded corners at the foot of the frame, like a sticker.
        var sticker = new SKRect(frame.Left - 24, -Figure.Side, frame.Right + 24, frame.Bottom);
        return new Cutout(frame, canvas => canvas.Rounded(sticker, 110, inside => inside.DrawLook(look)));
    }

    /// <summary>A top on a dressmaker's dummy, unless it rises round the face and would look empty without one.</summary>
    Cutout Top(Item top)
    {
        const float Cheeks = 430;
        var frame = Cutout.Of(Alone(top)).Frame;
        if (frame.Top < Cheeks)
            return Cutout.Of(Face.With(top));

        return new Cutout(SKRect.Union(frame, SKRect.Inflate(DummyKnob, 3, 3)), canvas =>
        {
            var dummy = model.Only(Category.Body) with { Skin = Linen };
            canvas.Rounded(Figure.Rig with { Top = DummyCap.MidY }, 0, below => below.DrawLook(dummy));
            Wooden(canvas, DummyKnob);
            Wooden(canvas, DummyCap);
            canvas.DrawLook(Alone(top));
        });

        static void Wooden(SKCanvas canvas, SKRect piece)
        {
            using var paint = new SKPaint { Color = Wood, IsAntialias = true, StrokeWidth = 5 };
            canvas.DrawRoundRect(piece, piece.Height / 2, piece.Height / 2, paint);
            (paint.Color, paint.IsStroke) = (WoodLine, true);
            canvas.DrawRoundRect(piece, piece.Height / 2, piece.Height / 2, paint);
        }
    }

    Cutout Scenery(Item background) => new(Figure.Rig, canvas =>
    {
        const float Radius = 140, Line = 18;
        var inner = SKRect.Inflate(Figure.Rig, -Line / 2, -Line / 2);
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
            other.Tinted(Ghost).PaintIn(canvas, beside);
            canvas.Rounded(own.WithMargin(3).Frame, 12, own.Paint);
        });
    }
}
