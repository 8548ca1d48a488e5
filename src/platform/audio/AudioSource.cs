namespace Wardrobia.Platform;

/// <summary>Plays a clip. What it is told within one frame is heard only as it stands at that frame's end.</summary>
public sealed class AudioSource : Behaviour
{
    Voice? voice;

    public AudioClip? Clip { get; set; }
    public bool Loops { get; init; }

    public bool IsPlaying => voice is { IsPaused: false, IsOver: false };

    /// <summary>From the beginning, or on from where it was paused.</summary>
    public void Play()
    {
        if (voice is { IsPaused: true })
        {
            voice.IsPaused = false;
            return;
        }

        Stop();
        if (Clip is not null)
            voice = Mixer.Start(Clip, Loops);
    }

    /// <summary>Plays a clip once, over whatever else this source plays.</summary>
    public void PlayOnce(AudioClip clip) => Mixer.Start(clip, loops: false);

    public void Pause() => voice?.IsPaused = true;

    public void Stop()
    {
        voice?.IsStopped = true;
        voice = null;
    }

    protected override void OnDisable() => Stop();
}
