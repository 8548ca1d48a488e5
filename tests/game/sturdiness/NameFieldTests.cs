/*
 * Presses a gallery button with one finger, edits a card's name with a second touch, then lifts
 * the first finger so that the button acts under the open edit.
 */
namespace Wardrobia.Tests.Sturdiness;

/// <summary>One finger rests on a button of the gallery while another edits a name, and then it lifts.</summary>
public class NameFieldTests
{
    const long Finger = 1;

    [FreshTheory]
    [InlineData("bg/closeBtn", false)]
    [InlineData("addPanel", false)]
    [InlineData("mb", false)]
    [InlineData("delBtn", true)]
    public void A_gallery_that_goes_from_under_an_edit_keeps_what_was_typed_and_revives_nothing(string held, bool deletes)
    {
        using var game = new Playtest();
        var point = game.PutWork(1, "Kept").PutWork(2, "Old").ToGallery().Node(held).ScreenRect.Center;
        Input.Press(Finger, point);
        game.Frame().Tap("roleName").Press(Key.End).Type("er");
        Assert.NotNull(Input.Focused);

        Input.Release(Finger, point);
        game.Wait(1).GoHome();

        Assert.Null(Input.Focused);
        game.Type("x").Press(Key.Enter).Blur().Focus().ToGallery();
        // The edit turns Old into Older unless delBtn removes that work, and the x typed without
        // focus must appear in neither name.
        Assert.Equal(deletes ? ["Kept"] : ["Older", "Kept"], game.CardNames);
        Assert.Empty(game.Errors);
    }
}
