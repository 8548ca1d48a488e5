/*
 * Builds the moving belt of audience comments and the single bubble that goes into it. Belt stacks
 * two grid columns in a masked window, and the game moves them and fills them with bubbles. The
 * belt is scaled by Zoom, so sizes meant for the screen are divided by Zoom inside it.
 */
namespace Wardrobia.Views;

/// <summary>The audience's bubbles, two abreast: pink under the player and blue under the opponent.</summary>
static class CommentsView
{
    const int Abreast = 2;
    const float RowPitch = 190;

    static readonly Vector2 BubbleSize = new(492, 146);

    /// <summary>The game moves the columns by a fixed height, so the belt is scaled to give their rows our pitch.</summary>
    const float Zoom = RowPitch * PkPanel.BubblesInColumn / Abreast / PkPanel.ColumnHeight;

    /// <summary>
    /// The second column starts exactly one ColumnHeight below the first, so the two join without a
    /// gap. The window is 1676 - 1056 = 620 high and shows a little over three rows of 190.
    /// </summary>
    public static Transform Belt(out Transform first, out Transform second) => Group("comments",
        Group("belt",
            Column("DialogPanel").As(out first),
            Column("DialogPanel2").At(0, -PkPanel.ColumnHeight).As(out second))
            .Scaled(Zoom))
        .Filling(top: BattleScenery.Floor, bottom: Stage.Height - BattleScenery.Tray).Masking();

    public static Transform Bubble()
    {
        // The body's 1 / Zoom cancels the belt's scale, so a bubble appears at 492 by 146.
        var bubble = Group("PKDialog",
            Picture("Content").Sized(BubbleSize.X, BubbleSize.Y).Scaled(1 / Zoom).As(out Image body).Holding(
                Paragraph("Text", "", TextStyle.Body, 350, 96).Aligned(Left).At(52, 10),
                Group("Head",
                    Group("Emjoi",
                        Picture("spr1").Sized(88, 88).At(-182, 0),
                        Picture("spr2").Sized(54, 54).At(62, -68),
                        Picture("spr3").Sized(54, 54).At(8, -68)),
                    Patch("rim", Color.White, 27).Sized(136, 54).At(164, -68).Holding(
                        Patch("pill", Color.White, 22).Inset(5).As(out Image pill),
                        Picture("heart", "Fx/heart", 32).At(-36, 0)),
                    Label("Count", "", TextStyle.Badge, 70).At(182, -67))));
        // The colour depends on the bubble's place among its siblings, which is unknown while it
        // is being built, so it is chosen on each enable.
        return bubble.With(new Cue { Shown = () => Colour(bubble.SiblingIndex % Abreast == 0 ? Corner.Player : Corner.Npc) });

        void Colour(Corner corner) => (body.Sprite, pill.Color) = (BattleScenery.Bubble(corner, BubbleSize), corner.Candy.Face);
    }

    static Transform Column(string name)
    {
        // A cell's height comes to ColumnHeight * Abreast / BubblesInColumn, so a full column's
        // rows add up to exactly ColumnHeight.
        var cell = new Vector2(BubbleSize.X + 32, RowPitch) / Zoom;
        return Group(name).Sized(Abreast * cell.X, PkPanel.ColumnHeight).With(new GridLayout { Columns = Abreast, Cell = cell });
    }
}
