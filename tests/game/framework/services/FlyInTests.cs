/*
 * Follows the hearts that fly from a reward to a counter, checking their path frame by frame and
 * the reuse of the effect nodes. BillFxTool.ShowCurrencyAnim starts an effect, game.Wait moves it
 * on, and Hearts reads the positions from the node tree. Counter builds the target on an otherwise
 * empty screen.
 */
using Wardrobia.Views;

namespace Wardrobia.Tests;

public class FlyInTests
{
    static readonly Vector2 Reward = new(540, 500);

    [FreshFact]
    public void The_hearts_burst_then_gather_in_the_counter_which_pulses_once()
    {
        using var game = new Playtest();
        var counter = Counter(game);
        var landings = new List<float>();
        BillFxTool.ShowCurrencyAnim(Reward, counter,
            () => landings.Add(Hearts().Max(heart => Vector2.Distance(heart, counter.Position))));
        Assert.All(Hearts(), heart => Assert.Equal(Reward, heart));

        game.Wait(0.4);
        Assert.All(Hearts(), heart => Assert.InRange(Vector2.Distance(heart, Reward), 50, 400));
        // A press at a heart reaches the screen behind it, so the effect must not take input.
        Assert.All(Hearts(), heart => Assert.Equal("Empty", HitTest.At(heart)?.Name));

        // Records the counter's scale over 60 frames. The pulse has to last 15 to 19 of them, peak
        // at 1.15 and end at exactly 1.
        var scales = Enumerable.Range(0, 60).Select(_ => game.Frame().Node("Empty/counter").Scale.X).ToArray();
        Assert.InRange(Assert.Single(landings), 0, 0.01f);
        Assert.InRange(scales.Count(scale => scale > 1), 15, 19);
        Assert.Equal((1.15, 1), (Math.Round(scales.Max(), 2), scales[^1]));
        game.Gone("BillFx(Clone)");
    }

    [FreshFact]
    public void Effects_are_reused_in_their_first_shape_even_when_the_counter_has_gone()
    {
        using var game = new Playtest();
        var finished = 0;
        for (var round = 0; round < 6; round++)
        {
            var counter = Counter(game);
            BillFxTool.ShowCurrencyAnim(Reward, counter, () => finished++);
            BillFxTool.ShowCurrencyAnim(Reward, counter, () => finished++);
            game.Wait(0.4);
            Assert.All(Hearts(), heart => Assert.InRange(Vector2.Distance(heart, Reward), 50, 400));
            // The target vanishes while the hearts are still in flight. The callback must run all
            // the same: six rounds of two effects make twelve.
            counter.Destroy();
            game.Wait(0.6);
        }

        Assert.Equal(12, finished);
        // Two effects run at once in each round, so two nodes are enough for all twelve if
        // finished ones are reused.
        Assert.Equal(2, game.Node("CanvasEffect").Children.Count(node => node.Name == "BillFx(Clone)"));
    }

    static Transform Counter(Playtest game) => game.EmptyScreen(Widgets.Group("counter").At(-400, 700)).Children[0];

    /// <summary>
    /// The effect is looked up at the call, and there must be one on screen. The positions are read
    /// only when the result is enumerated, so each call gives the current ones.
    /// </summary>
    static IEnumerable<Vector2> Hearts() => ShownNodes.Find("BillFx(Clone)/burst")!.Children.Select(heart => heart.Position);
}
