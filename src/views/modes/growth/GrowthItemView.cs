/*
 * Builds one row of the road as a node tree and hooks it to a GrowthItem, which drives it through
 * three events. Filled places the parts for a level, StateShown recolours them for reached or
 * locked, and Granted plays the celebration. The handlers capture this row's own nodes, so rows
 * share no state beyond the constants and static sizes.
 */
namespace Wardrobia.Views;

/// <summary>A level of the growth road: the stretch up to its milestone, with its suit and its price on either side.</summary>
static class GrowthItemView
{
    /// <summary>
    /// Height is also the distance between neighbouring milestones, and Stretch relies on that.
    /// Side is how far the suit and the card stand from the road.
    /// </summary>
    const float Height = 380, Side = 300;
    const float RoadWidth = 46, Milestone = 112;
    const float Portrait = 300, FrameBorder = 20;

    /// <summary>
    /// The frame is 300 + 2 * 20 = 340 wide, so it shows as a 20 wide border around the portrait.
    /// </summary>
    static readonly Vector2 MilestoneSize = new(Milestone), FrameSize = new(Portrait + 2 * FrameBorder);

    public static Transform Build()
    {
        // The bar and the branch come before the suit, card and milestone, which therefore cover
        // their ends. The branch is 2 * 300 = 600 long and runs from the middle of the suit to the
        // middle of the card.
        var node = Group("GrowthItem",
            Stretch("_slider").As(out Slider slider),
            Patch("branch", Color.White.WithAlpha(0.75f), 7).Sized(2 * Side, 14),
            Group("suit",
                Picture("glow", Skins.Rays).Sized(620, 620).As(out var glow),
                Cheers.Burst(count: 40, speed: 1500).As(out ParticleEmitter cheer),
                Picture("frame").Sized(FrameSize.X, FrameSize.Y).As(out Image frame),
                Picture("bg").Sized(Portrait, Portrait).As(out Image portrait),
                Picture("lock", "Art/lock", 96).At(138, -128).As(out var padlock))
                .As(out var suit),
            Card("price", 370, 240,
                Picture("heart", "Art/heart", 80).At(-112, 58),
                Label("bananaTxt", "", TextStyle.Number with { Size = 64 }, 210).At(42, 60).As(out Text price),
                Patch("locked", Palette.Cell, 40).Sized(310, 92).At(0, -52).As(out var locked).Holding(
                    Label("Text", "likes to unlock", TextStyle.Caption with { Color = Palette.QuietInk }).At(0, 2)),
                CandyButton("dressUpBtn", Palette.Pink, "Dress Up", 320, 96, "dress").At(0, -44).As(out Button dressUpBtn))
                .As(out var card),
            Picture("milestone").Sized(Milestone, Milestone).As(out Image milestone).Holding(
                Label("Text", "", TextStyle.On(Palette.Sun, 64)).At(0, 2).As(out Text number).As(out Outline numberRim)))
            .Sized(Stage.Width, Height);

        var item = new GrowthItem { _slider = slider, bg = portrait, bananaTxt = price, dressUpBtn = dressUpBtn };
        item.Filled += level =>
        {
            // Sides alternate: level 4 has its suit on the right at 300 and its card on the left
            // at -300, and level 5 is mirrored.
            var side = level % 2 == 0 ? 1 : -1;
            suit.At(side * Side, 0).Tilted(side * -3);
            card.At(side * -Side, 0);
            number.Value = $"{level}";
        };
        item.StateShown += isReached =>
        {
            // One candy colours the frame, the milestone and the rim of its number, so they have
            // to change together. A radius of half its size makes the milestone round.
            var candy = isReached ? Palette.Sun : Palette.Lilac;
            frame.Sprite = Skins.Button(candy, FrameSize, radius: 56);
            milestone.Sprite = Skins.Button(candy, MilestoneSize, Milestone / 2);
            numberRim.Color = candy.Lip;
            glow.Active = isReached;
            padlock.Active = locked.Active = !isReached;
        };
        item.Granted += () =>
        {
            cheer.Play();
            // Jumps to 1.25 and settles at 1. OutBack overshoots, so the suit dips a little below
            // its size before it rests.
            suit.Scaled(1.25f).ScaleTo(1, 0.45f).Eased(Ease.OutBack);
        };
        return node.With(item);
    }

    /// <summary>A bar on its end between two milestones. Neither covers it, or a nearly full one would look full.</summary>
    static Transform Stretch(string name)
    {
        // The bar runs from -56 - lip, just under this milestone and its lip, down to -324, the
        // top of the milestone one Height lower (-380 + 56). It is built lying down and then
        // turned, so its length is given as the width.
        var lip = Skins.LipOf(Milestone);
        return Bar(name, Palette.Pink, Height - Milestone - lip, RoadWidth).Tilted(90).At(0, -(Height + lip) / 2);
    }
}
