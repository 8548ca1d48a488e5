/*
 * Builds the scrolling list that holds the items, and the cell for one item. Both take their
 * measure from CellSize, and a cell's toggle shows its hidden checkmark as the mark.
 */
namespace Wardrobia.Views;

/// <summary>The item grid and its cells. Two rows show, and enough of a third to say that there are more.</summary>
static class ItemGridView
{
    /// <summary>
    /// Two rows and the gap between them take 2 * 158 + 14 = 330, which leaves 56 for padding and
    /// the third row.
    /// </summary>
    public const float Height = 386;

    const float CellRadius = 30, Lip = 4, RingWidth = 8;

    static readonly Vector2 CellSize = new(188, 158);

    static readonly Sprite Face = new PaintedSprite(CellSize, (canvas, rect) =>
    {
        canvas.Fill(rect.Deepened(Lip), CellRadius, Palette.CardLip);
        canvas.Fill(rect, CellRadius, Palette.Cell);
    })
    { Bleed = Lip + 1 };

    public static Transform Grid() => ScrollList("DressItemScroll", Stage.Width, Height, new GridLayout
    {
        Columns = 5,
        Cell = CellSize,
        Spacing = new Vector2(16, 14),
        Padding = new Insets(0, 16, 20, 16),
        FitsChildren = true,
    }, Palette.Pink)
        .With(new CanvasGroup())
        .Also(grid => grid.Get<ScrollView>().Content.Add(new ToggleGroup()));

    /// <summary>
    /// The press area comes after the background and fills the cell, but only the background
    /// shrinks under a press.
    /// </summary>
    public static Transform Cell() => Group("DressItem",
        Picture("Background", Face).As(out var face).Holding(
            Picture("spr"),
            Checkmark().Hidden().As(out var mark),
            Picture("new", "Art/new").At(TopLeft, 38, -14).Tilted(12).Hidden()),
        Group("clickBtn").Filling().Squeezable(face))
        .Sized(CellSize.X, CellSize.Y).With(new Toggle { Mark = mark });

    /// <summary>
    /// The ring stands 2 outside the cell, hence the radius of 32, and 5 below it to take in the
    /// lip.
    /// </summary>
    static Transform Checkmark() => Picture("Checkmark", Skins.Ring(CellRadius + 2, RingWidth))
        .Filling(-2, -2, -2, -Lip - 1).Tinted(Palette.Pink.Face)
        .Holding(Picture("tick", "Art/tick", 56).At(BottomRight, -15, 17).Playing(Motion.PopIn()));
}
