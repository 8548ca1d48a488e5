/*
 * Sends strokes, wheel turns, keys and text through Input and checks which button, list or text
 * field answers. Buttons made by Pressable note their name in Heard when clicked, so the names
 * there show in order where strokes landed. The lists are built from such buttons, which lets a
 * click reveal the scroll position. Frame or Run must pass before the outcome is asserted.
 */
namespace Wardrobia.Tests;

public class InputTests : StageTest
{
    [FreshFact]
    public void A_press_goes_to_the_topmost_node_that_masks_and_groups_let_it_reach()
    {
        Pressable("under", Stage.Root);
        var window = Box("window", 100, 100);
        var (over, group) = (Pressable("over", window), window.Add<CanvasGroup>());
        window.Add<Mask>();
        // The label lies on top and blocks presses but has no button, so its press must pass up to
        // its parent, "over".
        Box("label", 50, 50, over).BlocksPresses = true;

        Stroke(Middle);
        // A box is 200 wide by default, so "over" reaches 100 to the side, but the mask ends at
        // 50: a press at 80 falls to "under".
        Stroke(Middle + new Vector2(80, 0));
        // A group that is not interactable still blocks, so this stroke adds no name; only with
        // BlocksPresses off does the next one reach "under".
        group.Interactable = false;
        Stroke(Middle);
        group.BlocksPresses = false;
        Stroke(Middle);

        Assert.Equal(["over", "under", "under"], Heard);
    }

    [FreshFact]
    public void A_click_needs_both_ends_on_the_button_and_survives_coming_within_one_frame()
    {
        Pressable("button", Stage.Root);

        Stroke(Middle, Middle + new Vector2(300, 0));
        Input.Press(Input.Mouse, Middle);
        Frame();
        // Losing the focus drops the held press, so the release after it makes no click.
        Stage.SetFocus(false);
        Stage.SetFocus(true);
        Input.Release(Input.Mouse, Middle);
        Frame();
        Assert.Empty(Heard);

        Input.Press(Input.Mouse, Middle);
        Input.Release(Input.Mouse, Middle);
        Frame();
        Assert.True(Input.PressedThisFrame);
        Frame();
        Assert.Equal(["button"], Heard);
    }

    [FreshFact]
    public void A_list_scrolls_by_drag_inertia_and_wheel_and_a_drag_clicks_nothing()
    {
        var list = List(cells: 20);

        Stroke(Middle, Middle + new Vector2(0, 30), Middle + new Vector2(0, 60), Middle + new Vector2(0, 90));
        var released = list.Offset;
        Run(3);
        Assert.True(list.Offset > released + 100 && released >= 60);
        Assert.Empty(Heard);

        Input.Wheel(Middle, 100);
        Run(1);
        Assert.Equal(0, list.Offset);

        // Dragging past the top must settle back at exactly 0, where the middle, 300 below the
        // list's top, lies on cell 1 (200 to 400).
        Stroke(Middle, Middle - new Vector2(0, 50), Middle - new Vector2(0, 400));
        Run(2);
        Assert.Equal(0, list.Offset);
        Stroke(Middle);
        Assert.Equal(["cell 1"], Heard);
    }

    [FreshFact]
    public void A_scroll_position_counts_from_the_bottom_of_a_layout_that_skips_inactive_children()
    {
        var list = List(cells: 10);
        list.Content.Children[9].Active = list.Content.Children[7].Active = false;

        list.NormalizedPosition = Vector2.Zero;
        Stroke(Middle);

        // Eight active cells of 200 make 1600, less the view's 600 leaves 1000. The middle is then
        // at 1300, in the seventh active cell, "cell 6".
        Assert.Equal(1000, list.Offset);
        Assert.Equal(["cell 6"], Heard);
    }

    [FreshFact]
    public void A_field_edits_whole_characters_up_to_its_limit()
    {
        var field = Field(maxLength: 5);
        Shell.Clipboard = "x\ny and more";

        Stroke(Middle);
        Input.Type("a👍🏽e\u0301");
        // Left steps over e with its accent, so Backspace removes the thumb together with its skin
        // tone. Shift+Home then selects the "a" that the paste replaces.
        Input.PressKey(Key.Left);
        Input.PressKey(Key.Backspace);
        Input.PressKey(Key.Home, shift: true);
        Input.PressKey(Key.Paste);
        Input.Compose("か");
        Frame();

        // One character remains, so four of the pasted ones fit, without the line break: "xy a".
        // The composed text shows in the label only, even beyond the limit.
        Assert.Equal("xy ae\u0301", field.Value);
        Assert.Equal("xy aかe\u0301", field.Label.Value);
    }

    /// <summary>Six bytes: one character can be made of any number of marks, and a name must stay small on the disk.</summary>
    [FreshTheory]
    [InlineData("", "abcdefgh", "abcdef")]
    [InlineData("", "\u00e9\u00e9\u00e9\u00e9", "\u00e9\u00e9\u00e9")]
    [InlineData("", "e\u0301\u0301\u0301\u0301x", "e\u0301\u0301")]
    [InlineData("", "ab\ud83d\udc4d\ud83c\udffd", "ab\ud83d\udc4d")]
    [InlineData("abcd", "\u00e9\u00e9", "abcd\u00e9")]
    [InlineData("abcdefgh", "x", "abcdefgh")]
    public void A_field_also_caps_its_bytes_and_keeps_what_fits_of_a_long_character(string start, string typed, string kept)
    {
        // Bytes count as UTF-8: e with two accents takes 5, a third would make 7. The x behind it
        // is dropped too, though it would fit. A value set from code may exceed the cap, but
        // typing adds nothing to it.
        var field = Field(maxLength: 20, maxBytes: 6);
        field.Value = start;

        Stroke(Middle);
        Input.PressKey(Key.End);
        Input.Type(typed);
        Frame();

        Assert.Equal(kept, field.Value);
    }

    [FreshFact]
    public void Editing_ends_on_enter_and_on_leaving_but_never_on_destruction()
    {
        var field = Field(maxLength: 20);
        field.EditEnded += Heard.Add;

        // The text grows by one "a" each round. The third round would report "aaa", but destroying
        // the node must raise no EditEnded and still clear the focus.
        foreach (var leave in new Action[] { () => Input.PressKey(Key.Enter), () => Stroke(Vector2.One), field.Node.Destroy })
        {
            Stroke(Middle);
            Input.Type("a");
            Frame();
            leave();
            Frame();
        }

        Assert.Equal(["a", "aa"], Heard);
        Assert.Null(Input.Focused);
    }

    static TextInput Field(int maxLength, int maxBytes = int.MaxValue)
    {
        var node = Box("field");
        var label = Box("label", parent: node).Add<Text>();
        return node.Add(new TextInput
        {
            Label = label,
            Caret = Box("caret", 2, 20, label.Node),
            Selection = Box("selection", 0, 20, label.Node),
            MaxLength = maxLength,
            MaxBytes = maxBytes,
        });
    }

    Transform Pressable(string name, Transform parent)
    {
        var node = Box(name, parent: parent);
        node.Add<Button>().Clicked += Note(name);
        return node;
    }

    ScrollView List(int cells)
    {
        var view = Box("list", 200, 600);
        var content = Box("content", parent: view);
        // Anchored and pivoted at its top left, the content grows downwards as cells are added, so
        // offset 0 shows the first cell.
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0, 1);
        content.Add(new StackLayout { FitsChildren = true });
        for (var i = 0; i < cells; i++)
            Pressable($"cell {i}", content);
        view.Add<Mask>();
        return view.Add(new ScrollView { Content = content });
    }
}
