/// <summary>The music, the longer sounds, and the one switch for all that the game plays.</summary>
public sealed class MusicPanel : Behaviour
{
    const string ClickSound = "ClickSound", RankUp = "RankUp", RankUpComplete = "RankUpComplete", Pk = "PK", Pk2 = "PK2";

    static MusicPanel _instance = null!;

    /// <summary>
    /// Keyed by the name of the node that carries the source. OnWake fills it from the five
    /// constants above, while DressMusic is kept apart.
    /// </summary>
    readonly Dictionary<string, AudioSource> audioClipDic = [];
    AudioSource DressMusic = null!;

    /// <summary>Empty until the switch has been loaded; the save file is not open yet when this wakes.</summary>
    string MusicName = "";
    /// <summary>
    /// Not to be relied on while MusicName is empty: read it through IsMusic, which loads it first.
    /// </summary>
    bool isMusic;

    public static MusicPanel Instance => _instance;

    public bool IsMusic
    {
        get
        {
            // The first read loads the switch, and a save without the key counts as on. Filling
            // MusicName marks it as loaded, so later reads skip the store.
            if (MusicName.Length == 0)
                (MusicName, isMusic) = (nameof(DressMusic), LocalDataManager.Instance.ReadGlobleData(ConstClass.IsMusic, true));
            return isMusic;
        }
        set
        {
            isMusic = value;
            // Reaches this panel's own PlayMusic or StopMusic through the listeners added in
            // OnWake.
            EventCenter.Broadcast(value ? EventType.PlayMusic : EventType.StopMusic);
            // Also serves a first read that comes after this: MusicName is still empty then, and
            // the getter fetches the value stored here.
            LocalDataManager.Instance.SaveGlobleData(ConstClass.IsMusic, value);
        }
    }

    /// <summary>Starts the dress-up music whatever the switch says. Stopped again within the frame, it is never heard.</summary>
    public void PlayMusic()
    {
        StopAllMusic();
        DressMusic.Play();
    }

    public void StopMusic() => DressMusic.Stop();

    public void PauseMusic() => DressMusic.Pause();

    /// <summary>
    /// Stops PK, PK2 and DressMusic only; click and rank-up sounds play on.
    /// </summary>
    public void StopAllMusic()
    {
        audioClipDic[Pk].Stop();
        audioClipDic[Pk2].Stop();
        StopMusic();
    }

    public void PlayPk() => PlayIfOn(Pk);

    public void PlayPk2() => PlayIfOn(Pk2);

    public void PlayRankUpSound() => PlayIfOn(RankUp);

    public void PlayRankUpCompleteSound() => PlayIfOn(RankUpComplete);

    public void PlayClickSound()
    {
        // A click while the sound still plays is dropped, so quick clicks do not restart it.
        if (!audioClipDic[ClickSound].IsPlaying)
            PlayIfOn(ClickSound);
    }

    protected override void OnWake()
    {
        _instance = this;
        DressMusic = Node.Find<AudioSource>(nameof(DressMusic));
        foreach (var name in new[] { ClickSound, RankUp, RankUpComplete, Pk, Pk2 })
            audioClipDic[name] = Node.Find<AudioSource>(name);

        EventCenter.AddListener(EventType.PlayMusic, PlayMusic);
        EventCenter.AddListener(EventType.StopMusic, StopMusic);
        EventCenter.AddListener(FrameEventType.OnMouseClickDown, PlayClickSound);
    }

    protected override void OnDestroy()
    {
        EventCenter.RemoveListener(EventType.PlayMusic, PlayMusic);
        EventCenter.RemoveListener(EventType.StopMusic, StopMusic);
        EventCenter.RemoveListener(FrameEventType.OnMouseClickDown, PlayClickSound);
    }

    void PlayIfOn(string name)
    {
        if (IsMusic)
            audioClipDic[name].Play();
    }
}
