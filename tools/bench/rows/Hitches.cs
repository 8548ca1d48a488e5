/*
 * Repeats common actions in one trial and keeps the slowest frame of each repetition, grouped by
 * kind of action. The table then shows the slowest of those per kind, with their median beside it.
 * Because a single fresh process plays everything, first-time costs stay in the figures.
 */
namespace Wardrobia.Bench;

/// <summary>The worst frame of the things that a player does all the time, the very first time included.</summary>
static class Hitches
{
    const int Slides = 10, ItemsPerTab = 3, Rolls = 12;
    const double SlideSeconds = 2.6, PopupSeconds = 0.7;

    public static IEnumerable<Figure> Measure() => Trial.Run(Play).Select(action =>
        Figure.Under(33, " ms", $"worst frame: {action.Key}", action.Value.Max(),
            $"{action.Value.Count} times, typically {action.Value.Median():0.0} ms"));

    /// <summary>For each kind of action, the worst frame of each time that it was done.</summary>
    static Dictionary<string, List<double>> Play(string folder)
    {
        using var player = new Player(folder);
        var worst = new Dictionary<string, List<double>>();

        player.ToHome();
        for (var slide = 0; slide < Slides; slide++)
            Note("showcase slide", () => player.Wait(SlideSeconds));
        OpenAndClose("middle/socialBtn");
        OpenAndClose("middle/fileBtn");

        player.ToDressUp();
        var tabs = DressData.Instance.DressTypeDic.Keys;
        // Takes the first tab last: A, B, C are visited as B, C, A, so each category is switched
        // to once.
        foreach (var category in tabs.Skip(1).Append(tabs.First()))
        {
            Note("tab switch", () => player.OpenTab(category));
            // Item numbers 2 to 4.
            for (var item = 2; item < 2 + ItemsPerTab; item++)
                Note("item tap", () => player.TapItem(item));
        }

        for (var roll = 0; roll < Rolls; roll++)
            Note("random dressing", () => player.Tap("randomBtn").Wait(PopupSeconds));
        OpenAndClose("DownFunction/saveBtn");
        OpenAndClose("DownFunction/homeBtn");
        OpenAndClose("MiddleFunction/shopBtn");
        return worst;

        void OpenAndClose(string button)
        {
            // Opening runs outside the note, so only the closing is measured.
            player.Tap(button).WaitFor("closeBtn").Wait(PopupSeconds);
            // The wait belongs to the action, so that frames after the tap count as well.
            Note("popup closing", () => player.Tap("closeBtn").Wait(PopupSeconds));
        }

        void Note(string action, Action play)
        {
            worst.TryAdd(action, []);
            // Max needs at least one frame; each action here waits or taps, and a tap alone runs
            // two.
            worst[action].Add(player.During(play).Max(frame => frame.Milliseconds));
        }
    }
}
