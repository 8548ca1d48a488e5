namespace Wardrobia.Views;

/// <summary>The item grid and its cells. Two rows show, and enough of a third to say that there are more.</summary>
static class ItemGridView
{
    public const float Height = 386;

    const float CellRadius = 30, RingWidth = 8;

    static readonly Vector2 CellSize = new(188, 158);

    public static Transform Grid() => ScrollList("DressItemScroll", Stage.Width, Height, new GridLayout
    {
        Columns = 5,
        Cell = CellSize,
        Spacing = new Vector2(16, 12),
        Padding = new Insets(0, 16, 20, 16),
        FitsChildren = true,
    }, Palette.Pink)
        .With(new CanvasGroup())
        .Also(grid => grid.Get<ScrollView>().Content.Add(new ToggleGroup()));

    public static Transform Cell() => Group("DressItem",
        Patch("Background", Palette.Cell, CellRadius).Filling().As(out var face).Holding(
            Picture("spr"),
            Picture("Checkmark", Skins.Ring(CellRadius + 2, RingWidth)).Inset(-2).Tinted(Palette.Pink.Face).Hidden().As(out var mark).Holding(
                Picture("tick", "Art/tick", 58).At(BottomRight, -20, 20).Playing(Motion.PopIn())),
            Picture("new", "Art/new").At(TopLeft, 38, -14).Tilted(12).Hidden()),
        Group("clickBtn").Filling().Squeezable(face))
        .Sized(CellSize.X, CellSize.Y).With(new Toggle { Mark = mark });
}
