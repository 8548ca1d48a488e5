/*
 * Builds a ladder row that holds two faces in the same slot: a place with rank, portrait, name and
 * likes, and a reward box. The nodes go to a RankItem, whose events call back into the local
 * functions at the end of Build. Filled redraws face, medal and box, Renumbered redraws the medal,
 * and Opened redraws the box. Those functions read Rank, IsPlayer and IsReceived from the row, so
 * these must be set before an event is raised.
 */
namespace Wardrobia.Views;

/// <summary>A row of the ladder, as a place or as a box.</summary>
static class RankItemView
{
    /// <summary>
    /// Shared with RankView, whose floating box has to match the one in the row.
    /// </summary>
    public const float Box = 120;

    /// <summary>The player's row has to stay on the board when it grows, and a card's lip within its slot.</summary>
    const float Width = 850, Height = 112;
    /// <summary>
    /// The portrait is 132 wide and is cropped to this circle, whose radius is Face / 2.
    /// </summary>
    const float Face = 92;

    /// <summary>Between the player's name and likes, since the box floats up from there as the player passes it.</summary>
    const float BoxX = 105;
    /// <summary>
    /// Ranks 1 to Medals have a medal picture, and Portraits is how many numbered looks the rivals
    /// take turns with.
    /// </summary>
    const int Medals = 3, Portraits = 10;

    static readonly Candy[] FaceGrounds = [Palette.Sky, Palette.Sun, Palette.Mint, Palette.Lilac];

    public static Transform Build()
    {
        // The plain card is 116 high around 2 and the pink one 112 high around 4, so both end at
        // 60 on top and can replace each other without a jump.
        var node = Group("RankItem",
            Group("rankParent",
                Cheers.Burst(count: 36, speed: 900).Sized(Width, 0).As(out ParticleEmitter placeCheer),
                Card("otherRankBg", Width, Height + 4).At(0, 2).As(out var otherBg),
                Picture("myRankBg", Skins.Button(Palette.Pink, new Vector2(Width, Height), Skins.CardRadius))
                    .At(0, 4).As(out var myBg),
                Label("rankText", "", TextStyle.Number with { Size = 50 }, 170).At(-320, 5).As(out Text rankText),
                Patch("face", Color.White, Face / 2).Sized(Face, Face).At(-172, 3).Masking(Face / 2).As(out Image ground).Holding(
                    Picture("portrait").Sized(132, 132).At(0, -2).As(out Image portrait),
                    Picture("star", "emoji/starstruck", Face).As(out var star)),
                Label("nameText", "", TextStyle.Caption.Rimmed() with { Size = 50 }, 330).Aligned(Left).At(62, 6)
                    .As(out Text nameText).As(out Outline nameOutline),
                Picture("medal").Sized(90, 100).At(355, 3).As(out Image medal),
                Patch("likeIcon", Color.White, 36).Sized(72, 72).At(372, 4).As(out var likeIcon).Holding(
                    Picture("heart", "Art/heart", 56).At(0, -2)),
                Label("likeText", "", TextStyle.On(Palette.Pink, 48), 150).Aligned(Right).At(252, 6).As(out Text likeText))
                .As(out var rankParent),
            Group("rewardParent",
                Patch("strip", Color.FromRgb(0xFFF0C2), Skins.CardRadius).Sized(Width, Height),
                Picture("edge", Skins.Ring(Skins.CardRadius, 5)).Tinted(Palette.Sun.Face).Sized(Width, Height),
                Sparkle(-365, 14, 46), Sparkle(-318, -20, 28), Sparkle(365, -12, 46), Sparkle(318, 22, 28),
                Label("Text", "", TextStyle.Number with { Size = 50, Color = Color.FromRgb(0xB8680F) }, 280)
                    .Aligned(Right).At(BoxX - 225, 3).As(out Text caption),
                Picture("opened", "Art/gift-open", 100).At(BoxX, 2).As(out var opened),
                Picture("rewardIcon").Sized(Box, Box).At(BoxX, 4).As(out Image box),
                Cheers.Burst(count: 30, speed: 1200).At(BoxX, 0).As(out ParticleEmitter boxCheer))
                .As(out var rewardParent))
            .Sized(Width, RankPanel.itemHeight);

        // The row gets both backgrounds and both sets of colours, since the same row may stand for
        // the player or for a rival.
        var row = new RankItem
        {
            rankParent = rankParent,
            otherRankBg = otherBg,
            myRankBg = myBg,
            likeIcon = likeIcon,
            rankText = rankText,
            nameText = nameText,
            likeText = likeText,
            nameOutline = nameOutline,
            myRankColor = Color.White,
            otherRankColor = Palette.Ink,
            myOutLineColor = Color.White,
            otherOutLineColor = Palette.Cell,
            rewardParent = rewardParent,
            rewardIcon = box,
        };
        row.Filled += () =>
        {
            ShowFace();
            ShowMedal();
            ShowBox();
        };
        // The face is left alone here. It is derived from the rank, so redrawing it would give a
        // rival another portrait in the middle of a climb.
        row.Renumbered += placesGained =>
        {
            ShowMedal();
            // A row that stays or falls gains 0 or less and gets no cheer, and neither does a
            // rival.
            if (row.IsPlayer && placesGained > 0)
                placeCheer.Play();
        };
        row.Opened += () =>
        {
            // Reads IsReceived, so the box counts as collected here if the flag was set before
            // Opened was raised.
            ShowBox();
            boxCheer.Play();
        };
        return node.With(row);

        void ShowFace()
        {
            star.Active = row.IsPlayer;
            // Rank 9 gives look 10, rank 10 gives look 1 and rank 23 gives look 4. The player has
            // the star in place of a portrait.
            portrait.Sprite = row.IsPlayer ? null : Art($"Looks/{row.Rank % Portraits + 1}");
            // Four grounds against ten portraits means that a pairing returns after 20 ranks.
            // Ranks must not be negative, or the index would be too.
            ground.Color = row.IsPlayer ? Color.White : FaceGrounds[row.Rank % FaceGrounds.Length].Top;
        }

        // The player's likes are where a rival's medal goes.
        void ShowMedal()
        {
            // Expects ranks from 1. Rows are renumbered, so the sprite has to be cleared when a
            // rank leaves the top three.
            medal.Sprite = row.Rank <= Medals ? Art($"Art/medal{row.Rank}") : null;
            // The player's medal goes to 105 - 15 = 90.
            medal.Node.At(row.IsPlayer ? BoxX - 15 : 355, 3);
        }

        void ShowBox() => (caption.Value, opened.Active) = (row.IsReceived ? "Collected" : "New suit", row.IsReceived);
    }

    static Transform Sparkle(float x, float y, float size) =>
        Picture("sparkle", "Fx/sparkle", size).Tinted(Palette.Sun.Face).At(x, y);
}
