/*
 * Builds the dressing screen as one tree of nodes, stacked by their height above the bottom edge.
 * Build lays the parts on a backdrop that PaintBackdrop draws from the same height constants, so
 * the painted bands and the nodes move together when a constant changes. MiddleBar and Toolbar
 * each create their buttons first, hand them to a behaviour and attach that behaviour to the bar.
 */
using SkiaSharp;

namespace Wardrobia.Views;

/// <summary>From the top: the banner's space, the tabs, the item grid, the figure and the toolbar.</summary>
static class DressPanelView
{
    const float ToolbarHeight = 170, StageSide = Stage.Width, SillHeight = 10;
    /// <summary>
    /// Each height adds to the one below: the sill starts where the square stage ends, so
    /// GridBottom is 170 + StageSide + 10.
    /// </summary>
    const float GridBottom = ToolbarHeight + StageSide + SillHeight, GridTop = GridBottom + ItemGridView.Height;

    static readonly Sprite Backdrop = new PaintedSprite(Stage.Screen.Size, PaintBackdrop);

    public static Transform Build() => FullScreen("DressPanel", Backdrop,
        MiddleBar().Docked(Bottom, 0, ToolbarHeight),
        Group("ItemPanel").Sized(Stage.Width, ItemGridView.Height).Docked(Bottom, 0, GridBottom),
        TabsView.Row("TypeScroll").Docked(Bottom, 0, GridTop),
        Toolbar().Docked(Bottom));

    /// <summary>
    /// A shared picture is "BodyPanel" and what lies in it, so the buttons are its siblings. They take the upper corners,
    /// since the figure's hands come up in the lower ones.
    /// </summary>
    static Transform MiddleBar()
    {
        const float Margin = 100;
        var bar = Group("MiddleFunction",
            Patch("BodyPanel", Palette.Cell).Sized(StageSide, StageSide).Holding(
                Picture("watermark", "Watermark", 260).Docked(BottomRight, -18, 14).Hidden().As(out var watermark)),
            RoundButton("randomBtn", Palette.Lilac, "dice", StageButton).At(TopLeft, Margin, -Margin).As(out Button randomBtn),
            RoundButton("shopBtn", Palette.Sun, "gift", StageButton).At(TopRight, -Margin, -Margin).As(out Button shopBtn));

        var behaviour = new MiddleFunction { watermark = watermark, randomBtn = randomBtn, shopBtn = shopBtn };
        shopBtn.Clicked += behaviour.OpenShopPanel;
        return bar.Sized(StageSide, StageSide).With(behaviour);
    }

    static Transform Toolbar()
    {
        // The round buttons are centred at 100, 270, 440 and 610 from the left. MainX is a centre
        // too: -41 - 320 / 2 = -201, which leaves 41 free at the right.
        const float First = 100, Pitch = 170, Lift = 5, MainWidth = 320, MainX = -41 - MainWidth / 2;
        var bar = Group("DownFunction",
            RoundButton("homeBtn", Palette.Sky, "home").At(Left, First, Lift).As(out Button homeBtn),
            RoundButton("undoBtn", Palette.Lilac, "undo").At(Left, First + Pitch, Lift).As(out Button undoBtn),
            RoundButton("resetBtn", Palette.Lilac, "reset").At(Left, First + 2 * Pitch, Lift).As(out Button resetBtn),
            RoundButton("shareBtn", Palette.Mint, "share").At(Left, First + 3 * Pitch, Lift).As(out Button shareBtn),
            MainButton("saveBtn", "Save", "save").As(out Button saveBtn),
            MainButton("viewBtn", "Submit", "eye").Holding(Preloading(BattleScenery.Vanity)).As(out Button viewBtn));

        var behaviour = new DownFunction
        {
            homeBtn = homeBtn,
            shareBtn = shareBtn,
            saveBtn = saveBtn,
            viewBtn = viewBtn,
            resetBtn = resetBtn,
        };
        // The undo button is not a field of the behaviour; its click goes straight to
        // BackCallBack.
        undoBtn.Clicked += behaviour.BackCallBack;
        return bar.Sized(Stage.Width, ToolbarHeight).With(behaviour);

        // Both main buttons get the same size and place, so they coincide where both are shown.
        static Transform MainButton(string name, string text, string icon) =>
            CandyButton(name, Palette.Pink, text, MainWidth, ToolbarButton, icon).At(Right, MainX, Lift);
    }

    /// <summary>
    /// Later fills cover earlier ones, so the flat fill below GridTop must come before the three
    /// bands that lie on it.
    /// </summary>
    static void PaintBackdrop(SKCanvas canvas, SKRect rect)
    {
        // The pink deepens behind the tabs, so that the pale open one stands out.
        canvas.Fill(Band(GridTop, Stage.Height), 0, Palette.BackdropTop, Palette.Pink.Top);
        Scenery.PaintPattern(canvas, SKRect.Create(0, 52, rect.Width, 0)); // One row, level with the banner.
        canvas.Fill(Band(0, GridTop), 0, Palette.BackdropTop);
        canvas.Fill(Band(ToolbarHeight - 6, ToolbarHeight), 0, Color.White);
        canvas.Fill(Band(GridBottom - SillHeight, GridBottom), 0, Palette.Lilac.Top, Palette.Lilac.Face);
        canvas.Fill(Band(GridBottom, GridTop), 0, Palette.Panel);

        // Turns heights above the bottom into canvas coordinates, where y grows downwards:
        // Band(164, 170) runs from rect.Bottom - 170 to rect.Bottom - 164.
        SKRect Band(float bottom, float top) => new(rect.Left - 2, rect.Bottom - top, rect.Right + 2, rect.Bottom - bottom);
    }
}
