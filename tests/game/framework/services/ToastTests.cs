/*
 * Shows toasts through PebbleTools and reads them back from the nodes on screen. One test samples
 * a burst over time to check order, pace and the number of views; the other measures a toast
 * against its text and taps a button beneath it.
 */
using Wardrobia.Views;

namespace Wardrobia.Tests;

public class ToastTests
{
    static void Toast(string text) => PebbleTools.Instance.ShowToastTip(ToastType.Text, text);

    [FreshFact]
    public void A_burst_is_shown_in_order_at_a_readable_pace_on_seven_views()
    {
        using var game = new Playtest();
        game.EmptyScreen();
        foreach (var text in "abcdefgh")
            Toast($"{text}");

        var seen = new List<string>();
        game.Wait(0.1);
        // Samples at 0.1 s, 0.5 s, 0.9 s and so on. One toast joins per sample and each stays for
        // four: "a" is in the first four strings and gone from "bcde". Eight toasts thus pass
        // through seven views.
        for (var step = 0; step < 12; step++, game.Wait(0.4))
            seen.Add(string.Concat(game.Toasts()));

        Assert.Equal(["a", "ab", "abc", "abcd", "bcde", "cdef", "defg", "efgh", "fgh", "gh", "h", ""], seen);
        Assert.Equal(7, game.Node("CanvasTips").Children.Length);

        Toast("late");
        Assert.Equal(["late"], game.Toasts());
    }

    [FreshFact]
    public void A_toast_fits_its_text_and_lets_presses_through()
    {
        using var game = new Playtest();
        game.EmptyScreen(Widgets.CandyButton("under", Palette.Pink, "Under"));

        var twoLines = string.Join(' ', Enumerable.Repeat("wordy", 14));
        foreach (var text in new[] { "You can submit it only after dressing up 3 parts.", "Ok", twoLines })
        {
            Toast(text);
            var (pill, ink) = (game.Node("ToastTip(Clone)").Size, game.Node("ToastTip(Clone)/Text").Get<Text>().InkSize);
            // The pill is 20 to 120 wider than the ink, but the stage width caps it, which matters
            // for long text.
            Assert.InRange(pill.X, ink.X + 20, Math.Min(ink.X + 120, Stage.Width));
            Assert.InRange(pill.Y, ink.Y, ink.Y + 40);
            game.Tap("under").Wait(2);
        }
    }
}
