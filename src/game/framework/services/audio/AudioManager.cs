/// <summary>Plays short sounds, over one another and over the music.</summary>
public sealed class AudioManager : Behaviour
{
    static AudioManager instance = null!;

    AudioSource au = null!;

    public static AudioManager GetInstance() => instance;

    /// <param name="clipName">One of <see cref="AudioClipName"/>.</param>
    public void PlaySound(string clipName)
    {
        if (MusicPanel.Instance.IsMusic)
            au.PlayOnce(Resources.Require<AudioClip>(clipName));
    }

    protected override void OnWake()
    {
        au = Node.Get<AudioSource>();
        instance = this;
        Node.KeptAcrossScenes = true;
    }
}
