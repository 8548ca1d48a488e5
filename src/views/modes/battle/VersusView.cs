namespace Wardrobia.Views;

/// <summary>Two shutters slam shut, each carrying a fighter, and the VS badge is stamped on the seam.</summary>
static class VersusView
{
    /// <summary>When the shutters meet and when the badge lands: the two hits of the sound.</summary>
    const float Clash = 0.22f, Stamp = Clash + 0.25f;
    const float Seconds = 2, ShakeSeconds = 0.3f, FlashSeconds = 0.18f, RingSeconds = 0.5f;

    /// <summary>The figures have half a screen each, so they can be larger than in the battle.</summary>
    const float Zoom = 1.2f;
    const float SeamTilt = 9;

    public static Transform Build()
    {
        var sound = new StartVsSound { au = new AudioSource { Clip = Resources.Require<AudioClip>("VS") } };
        var screen = Group("PkLoadingPanel",
            Picture("playerShutter", BattleScenery.Shutter(Corner.Player)).Docked(Top).As(out var upper).Holding(
                Fighter(Corner.Player, "YOU", out var playerContent, out _).At(Bottom, 0, 0).As(out var player)),
            Picture("npcShutter", BattleScenery.Shutter(Corner.Npc)).Docked(Bottom).As(out var lower).Holding(
                Fighter(Corner.Npc, "", out var npcContent, out var npcNameTxt).At(Bottom, 0, 0).As(out var npc)),
            Picture("ring", "Fx/ring").As(out Image ring),
            BattleProps.StarBurst("stars", 36, 3400, Palette.Confetti).As(out ParticleEmitter stars),
            Picture("vs", "Art/vs", 360).At(20, -30).As(out var badge),
            Patch("flash", Color.White).Filling().As(out Image flash));

        // The player stands on the seam itself, and leans with it.
        playerContent.At(-130, 54).Tilted(SeamTilt);

        var entrance = new AnimationClip("entrance", Seconds, (_, t) => Pose(t * Seconds))
        {
            Events = [(Clash, sound.PlaySound), (Stamp, stars.Play)],
        };
        var component = new PkLoadingPanelComponent
        {
            playerContent = playerContent,
            npcContent = npcContent,
            npcNameTxt = npcNameTxt,
        };
        return screen.Filling().Blocking().With(sound.au).With(sound).With(component).Playing(entrance);

        void Pose(float time)
        {
            var gap = upper.Size.Y * (1 - Ease.InQuad.At(time / Clash));
            (upper.AnchoredPosition, lower.AnchoredPosition) = (new Vector2(0, gap), new Vector2(0, -gap));
            screen.CoversScreen = time >= Clash;

            // The two keep edging towards each other, so that the picture never stands still. A hit only ever shakes them
            // downwards: the player's bottom edge must stay behind the other shutter, and the opponent's off the screen.
            var shake = 20 * Fading(time - Clash, ShakeSeconds) + 32 * Fading(time - Stamp, ShakeSeconds);
            var drift = 30 * (time / Seconds - 0.5f) + shake * MathF.Sin(time * 90);
            var dip = -shake * Math.Abs(MathF.Cos(time * 70));
            (player.AnchoredPosition, npc.AnchoredPosition) = (new Vector2(drift, dip), new Vector2(-drift, dip));

            var landing = Ease.InCubic.At((time - Clash) / (Stamp - Clash));
            var throb = time > Stamp ? 0.05f * MathF.Sin((time - Stamp) * 12) : 0;
            badge.Scale = new Vector2(time < Clash ? 0 : float.Lerp(2.4f, 1, landing) - throb);
            badge.Rotation = 30 * (1 - landing);

            var spread = Ease.OutCubic.At((time - Stamp) / RingSeconds);
            ring.Node.Scale = new Vector2(time < Stamp ? 0 : 1 + 4 * spread);
            ring.Color = Color.White.WithAlpha(1 - spread);
            flash.Color = Color.White.WithAlpha(0.8f * Fading(time - Clash, FlashSeconds));
        }
    }

    /// <summary>Jumps to 1 at a hit and falls back to 0.</summary>
    static float Fading(float sinceHit, float seconds) => sinceHit < 0 ? 0 : Math.Max(0, 1 - sinceHit / seconds);

    /// <summary>A figure on its own side of a shutter's bottom edge, and its name in the space beside it.</summary>
    static Transform Fighter(Corner corner, string name, out Transform content, out Text nameText) => Group(corner.Name,
        BattleProps.Twinkles("twinkles", Stage.Width, 700).At(0, 480),
        Group(corner.Name + "Content").Sized(0, BattleProps.FighterSide).Docked(Bottom, corner.Sign * 180)
            .Scaled(Zoom).As(out content),
        Picture("plate", Skins.Button(corner.Candy, new Vector2(400, 140), radius: 56))
            .At(corner.Sign * -300, 520).Tilted(SeamTilt).Playing(Motion.PopIn(0.3f, after: Stamp)).Holding(
                Label(corner.Name + "NameTxt", name, TextStyle.On(corner.Candy, 92), 340).At(0, 2).As(out nameText)));
}
