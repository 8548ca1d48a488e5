/*
 * Drives a recycling grid and a snapping scroller with simulated pointer, wheel and frames.
 * NewGrid and NewWheel build the subject on the stage, Drag and Wait advance it at sixty frames a
 * second, and the tests then read cell places, cell contents and scroller positions.
 */
namespace Wardrobia.Tests;

public class RecyclingListTests : StageTest
{
    const float ViewHeight = 500, CellSize = 100;

    [FreshFact]
    public void A_long_grid_shows_the_right_entries_with_a_screenful_of_cells()
    {
        var grid = NewGrid(entries: 3001);
        (grid.HeadPadding, grid.TailPadding, grid.RowSpacing, grid.ColumnSpacing) = (30, 40, 20, 10);
        // From the middle, go up 250 to the view's top edge, then down by the head padding and
        // half a cell.
        Assert.Equal(new Vector2(430, Middle.Y + 250 - 30 - 50), CellOf(0).Node.Position, Near);

        // Alignment 0 sets the row against the top edge (250 - 50), 0.5 in the middle and 1
        // against the bottom. Entry 3000 is in the last row, which cannot reach the middle: it
        // stops at -250 + 40 + 50 = -160.
        foreach (var (index, alignment, y) in new[] { (1501, 0f, 200f), (1501, 0.5f, 0), (62, 1, -200), (3000, 0.5f, -160) })
        {
            grid.JumpTo(index, alignment);
            Assert.Equal(new Vector2(430 + index % 3 * 110, Middle.Y + y), CellOf(index).Node.Position, Near);
            Assert.All(Shown(), cell => Assert.Equal(cell.Index, cell.Item));
        }

        Assert.Equal(3000, Shown().Max(cell => cell.Index));
        // Rows come every 120 units in a view of 500, so about five serve all 1001.
        Assert.InRange(grid.Viewport.Children.Length, 5, 6);

        grid.UpdateContents([0, 1]);
        Assert.Equal([0, 1], Shown().Select(cell => cell.Item).Order());
        Assert.Equal(0, grid.Scroller.Position);
    }

    [FreshFact]
    public void A_fling_coasts_on_and_a_pull_past_the_start_springs_back()
    {
        var scroller = NewGrid(entries: 300).Scroller;

        Drag(by: 300);
        var released = scroller.Position;
        Wait(3);
        Assert.True(scroller.Position > released + 3);
        Assert.True(scroller.IsResting);

        scroller.JumpTo(0);
        Drag(by: -300);
        Assert.InRange(scroller.Position, -2, -0.5f);
        Wait(1);
        Assert.Equal(0, scroller.Position);
    }

    /// <summary>
    /// With ten entries, the fling ends on the last, 9, and the pull past the start returns to 0.
    /// </summary>
    [FreshTheory]
    [InlineData(160, 30, 1)] // Held still before the release.
    [InlineData(600, 0, 9)]
    [InlineData(-200, 0, 0)]
    public void A_snapping_scroller_stops_on_one_entry_and_names_it_once(float distance, int heldFrames, int entry)
    {
        var (scroller, chosen) = NewWheel();

        Drag(distance, heldFrames);
        Wait(3);

        Assert.Equal(entry, scroller.Position);
        Assert.Equal([entry], chosen);
    }

    [FreshFact]
    public void Quick_notches_and_fractions_of_one_add_up()
    {
        var (scroller, chosen) = NewWheel();

        // The fractions sum to one notch, making three in all. Notches come a frame apart, so each
        // must add to the pending target, not to the place reached so far.
        foreach (var notches in new[] { -1, -1, -0.5f, -0.25f, -0.25f })
        {
            Input.Wheel(Stage.Screen.Center, notches);
            Stage.Frame(1 / 60f);
        }

        Wait(1);
        Assert.Equal([1, 2, 3], chosen);
        Assert.Equal(3, scroller.Position);
    }

    static bool Near(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.1f;

    static IEnumerable<Cell> Shown() => Stage.Root.GetInChildren<Cell>();

    /// <summary>
    /// Single also fails if two cells claim the same index.
    /// </summary>
    static Cell CellOf(int index) => Shown().Single(cell => cell.Index == index);

    static (Scroller, List<int>) NewWheel()
    {
        var node = Stage.Create("wheel");
        node.Size = new Vector2(ViewHeight);
        var (scroller, chosen) = (node.Add(new Scroller { Snaps = true }), new List<int>());
        scroller.SetTotalCount(10);
        scroller.Selected += chosen.Add;
        return (scroller, chosen);
    }

    static Grid NewGrid(int entries)
    {
        var node = Stage.Create("grid");
        node.Size = new Vector2(ViewHeight);
        var grid = node.Add(new Grid { Columns = 3, Viewport = node, Scroller = node.Add<Scroller>() });
        // Each entry equals its index, so comparing Item with Index exposes a cell left with stale
        // content.
        grid.UpdateContents(Enumerable.Range(0, entries));
        return grid;
    }

    static void Drag(float by, int heldFrames = 0)
    {
        const int Steps = 10;
        Input.Press(Input.Mouse, Stage.Screen.Center);
        for (var step = 0; step <= Steps + heldFrames; step++)
        {
            // After the tenth step the pointer stays put, so held frames let its speed die away
            // before the release.
            Input.Move(Input.Mouse, Stage.Screen.Center + new Vector2(0, by * Math.Min(step, Steps) / Steps));
            Stage.Frame(1 / 60f);
        }

        Input.Release(Input.Mouse, Input.PointerPosition);
        // Lets the scroller see the release before the caller reads its position.
        Stage.Frame(1 / 60f);
    }

    static void Wait(int seconds)
    {
        for (var frame = 0; frame < seconds * 60; frame++)
            Stage.Frame(1 / 60f);
    }

    sealed class Grid : RecyclingGrid<int, GridContext>
    {
        protected override void SetupCellTemplate() =>
            Setup<GridRow<int, GridContext>>(new Transform("cell") { Active = false, Size = new Vector2(CellSize) }.Add<Cell>());
    }

    sealed class Cell : RowCell<int, GridContext>
    {
        public int Item { get; private set; }

        public override void UpdateContent(int item) => Item = item;
    }
}
