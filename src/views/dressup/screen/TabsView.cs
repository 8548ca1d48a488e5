namespace Wardrobia.Views;

/// <summary>The row of category tabs, which stands on the item grid's top edge.</summary>
static class TabsView
{
    const float Width = 126, Height = 122, Margin = 6;

    /// <summary>How far the tabs reach into the grid, so that no seam shows under the open one.</summary>
    const float Overlap = 3;

    static readonly Vector2 Size = new(Width, Height);

    static readonly Sprite Closed = new PaintedSprite(Size, (canvas, _) =>
    {
        canvas.Fill("M5 122 V46 Q5 16 35 16 H91 Q121 16 121 46 V122Z", Color.FromRgb(0xFFDCEB));
        canvas.Fill("M5 122 V115 H121 V122Z", Color.FromRgb(0xF7BDD6));
    });

    /// <summary>Taller, in the grid's own colour, and with feet that curve into it.</summary>
    static readonly Sprite Open = new PaintedSprite(Size, (canvas, _) =>
        canvas.Fill("M-8 126 V122 Q2 122 2 108 V36 Q2 2 36 2 H90 Q124 2 124 36 V108 Q124 122 134 122 V126Z", Palette.Panel))
    { Bleed = 10 };

    public static Transform Row(string name)
    {
        var row = ScrollRow(name, Stage.Width, Height, spacing: 0, new Insets(Margin, 0)).As(out ScrollView view);
        row.Find("Viewport").Filling(bottom: -Overlap);
        return row.Holding(
            Arrow("earlierBtn").At(Left, 36, -2).As(out Button earlier)
                .Also(arrow => arrow.Find("Icon").Scale = new Vector2(-1, 1)),
            Arrow("laterBtn").At(Right, -36, -2).As(out Button later))
            .With(new ScrollArrows { View = view, Earlier = earlier, Later = later });

        static Transform Arrow(string name) => RoundButton(name, Palette.Pink, "next", 58);
    }

    public static Transform Tab() => Picture("TypeItem", Closed).Holding(
        Picture("Checkmark", Open),
        Picture("normal").At(0, -8).As(out var icon),
        Picture("spr").At(0, -3).Playing(Motion.SpringFrom(0.8f, 0.22f)),
        Patch("new", Color.White, 17).Sized(34, 34).At(TopRight, -22, -24).Hidden().Holding(
            Patch("dot", Palette.Red.Face, 12).Inset(5)))
        .Squeezable(icon);
}
