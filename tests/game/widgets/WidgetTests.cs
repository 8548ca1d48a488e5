/*
 * Builds small widget trees in code, drives them with taps and clock time, and checks what they
 * show or report. The last test starts no game: it runs a generator over a tree and compares the
 * source text it writes.
 */
using Wardrobia.Views;
using static Wardrobia.Views.Widgets;

namespace Wardrobia.Tests;

public class WidgetTests
{
    [FreshFact]
    public void A_grid_scrolls_to_its_selection_and_reports_the_id_of_a_clicked_cell()
    {
        using var game = new Playtest().Wait(3);
        var cell = Group("cell").Sized(200, 200).Hidden().With(new ButtonBase()).As(out Button button)
            .Add(new BaseItem { button = button });
        var node = Group("grid").Sized(600, 600).Masking().With(new Scroller()).As(out Scroller scroller);
        var grid = node.Add(new BaseGridView { cellPrefab = cell, Columns = 3, Scroller = scroller, Viewport = node });
        node.SetParent(Stage.Root);
        grid.UpdateContents(Enumerable.Range(1000, 90).Select(id => new BaseItemData(id)));
        game.TapAt(Stage.Screen.Center);

        var clicked = new List<int>();
        grid.OnCellClicked(clicked.Add);
        grid.ScrollTo(40, 0.3f, Ease.OutQuad, (Alignment)9);
        game.Wait(0.4).TapAt(Stage.Screen.Center);
        grid.JumpTo(61, Alignment.Lower);
        game.TapAt(Stage.Screen.Center);

        // With three columns, index 40 is row 13, column 1; it lands in the centre and gives 1040.
        // Lower puts index 61, row 20, at the bottom of three visible rows, so the centre holds
        // row 19, index 58, hence 1058.
        Assert.Equal([1040, 1058], clicked);
        Assert.Equal(61, grid.Context.SelectedIndex);
    }

    [FreshTheory]
    [InlineData(4, true, true, 1, 0.15f)]
    [InlineData(4, false, false, -1, 0)]
    [InlineData(1, true, false, -1, 0)]
    public void A_flip_book_wraps_or_stops_after_a_slow_frame(int frames, bool loops, bool stillPlays, int shown, float played)
    {
        using var game = new Playtest().Wait(3);
        Sprite[] sprites = [.. Enumerable.Range(1, frames).Select(radius => Skins.Rounded(radius))];
        var book = Picture("book").As(out Image image)
            .Add(new ImageEffect { sprite_frames = sprites, is_loop = loops, play_onload = true });
        book.Node.SetParent(Stage.Root);

        // A frame of 0.19 s at scale 5 plays 0.95 s. The looping book of four ends at 0.15 s on
        // index 1, which fits 0.1 s a sprite: 0.95 less two rounds of 0.4.
        Clock.Scale = 5;
        game.Frame(0.19f);

        Assert.Equal((stillPlays, shown), (book.is_playing, Array.IndexOf(sprites, image.Sprite)));
        Assert.Equal(played, book.played_time, 0.001f);
    }

    [FreshFact]
    public void Fields_are_written_for_a_views_buttons_and_texts()
    {
        var writer = Group("Card",
            Group("title").With(new Text()),
            Group("bar", Group("ok", Group("label").With(new Text())).With(new Button())))
            .Add<UIComponentBase>();

        writer.Editor_InitComponent();
        // The second call must replace the first one's text, or each field would be listed twice.
        writer.Editor_InitComponent();

        Assert.Equal("public Text Txt_title;\npublic Button Btn_ok;\npublic Text Txt_ok_label;\n", writer.scriptContent);
        Assert.EndsWith("\nTxt_ok_label = Editor_GetComponent<Text>( transform.Find(\"bar/ok/label\"));\n",
            writer.loadScriptContent);
    }
}
