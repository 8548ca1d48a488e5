/// <summary>Flips through sprites on the image of its node.</summary>
public sealed class ImageEffect : Behaviour
{
    public required Sprite[] sprite_frames;

    /// <summary>Seconds for each sprite.</summary>
    public float duration = 0.1f;
    public bool is_loop, play_onload;
    public float played_time;
    public bool is_playing;

    Image img = null!;

    public void play_loop() => Play(loops: true);

    public void play_once() => Play(loops: false);

    /// <summary>
    /// The current sprite stays on the image. Playing again starts from time 0, not from here.
    /// </summary>
    public void stop_anim() => is_playing = false;

    protected override void OnStart()
    {
        img = Node.Get<Image>();
        if (play_onload)
            Play(is_loop);
    }

    protected override void OnUpdate()
    {
        if (!is_playing)
            return;

        played_time += Clock.Delta;
        // With 4 sprites of 0.1 s, a time of 0.95 s is step 9: 2 full laps and sprite 1.
        var (laps, index) = Math.DivRem((int)(played_time / duration), sprite_frames.Length);
        if (laps > 0 && !is_loop)
        {
            (is_playing, played_time) = (false, 0);
            // Leaving before the image is set keeps the last shown sprite on it.
            return;
        }

        // Only whole laps come off, so the remainder carries over: 0.95 s becomes 0.15 s, still
        // sprite 1.
        played_time -= laps * sprite_frames.Length * duration;
        img.Sprite = sprite_frames[index];
    }

    void Play(bool loops)
    {
        // With fewer than two sprites there is nothing to flip, and the state stays as it was.
        if (sprite_frames.Length > 1)
            (is_playing, is_loop, played_time) = (true, loops, 0);
    }
}
