/*
 * Drives candy buttons through quick taps to pin down how a press, its feedback and its action
 * relate. ButtonAt wires Clicked to PlayNormalStartAni, passing the action as a callback, so a tap
 * and its effect are separate moments. Each test taps, waits half a second for the feedback, then
 * reads acted, whose order is the order in which actions ran.
 */
using Wardrobia.Views;

namespace Wardrobia.Tests;

public class PressFeedbackTests
{
    readonly List<string> acted = [];

    [FreshFact]
    public void Only_the_first_of_several_quick_presses_acts_and_only_after_its_feedback()
    {
        using var game = new Playtest();
        game.EmptyScreen(ButtonAt("home", -200), ButtonAt("save", 200));

        game.Tap("Empty/home").Tap("Empty/home").Tap("Empty/save");
        // No time has passed since the taps, so nothing may have run. The later list has one
        // "home" before "save", which shows that the second and third taps were dropped and not
        // queued.
        Assert.Empty(acted);

        game.Wait(0.5).Tap("Empty/save").Wait(0.5).Tap("Empty/home").Wait(0.5);
        Assert.Equal(["home", "save", "home"], acted);
    }

    [FreshFact]
    public void A_pressed_button_takes_no_press_during_its_feedback_and_takes_them_again_after()
    {
        using var game = new Playtest();
        game.EmptyScreen(ButtonAt("home", 0));
        var button = game.Node("Empty/home").Get<Button>();
        // Counts the event itself, apart from the action, so a press that raised Clicked without
        // acting would still show.
        var clicks = 0;
        button.Clicked += () => clicks++;

        game.Tap("Empty/home");
        Assert.False(button.Interactable);
        game.Poke("Empty/home").Wait(0.5);
        Assert.Equal((1, true), (clicks, button.Interactable));

        game.Tap("Empty/home").Wait(0.5);
        Assert.Equal(2, clicks);
        Assert.Equal(["home", "home"], acted);
    }

    [FreshFact]
    public void A_screen_that_goes_during_the_feedback_takes_its_action_along_and_jams_no_other()
    {
        using var game = new Playtest();
        game.EmptyScreen(ButtonAt("stays", 0));
        var upper = game.EmptyScreen(ButtonAt("goes", 0));

        game.Tap("Empty/goes");
        // Removes the pressed button's screen before its callback is due. "goes" must not reach
        // acted, and the unfinished feedback must not block the press on "stays".
        upper.Destroy();
        game.Tap("Empty/stays").Wait(0.5);

        Assert.Equal(["stays"], acted);
    }

    Transform ButtonAt(string name, float x)
    {
        var node = Widgets.CandyButton(name, Palette.Pink, name).At(x, 0).As(out Button button);
        button.Clicked += () => PebbleTools.Instance.PlayNormalStartAni(button, node.Parent!, () => acted.Add(name));
        return node;
    }
}
