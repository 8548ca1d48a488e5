namespace Wardrobia.Platform;

/// <summary>
/// Plays its entry clip whenever it starts running, and other clips when a named parameter takes a given value.
/// </summary>
public sealed class Animator(AnimationClip? entry = null) : Behaviour
{
    readonly List<(string Parameter, int Value, AnimationClip Clip)> transitions = [];
    AnimationClip? playing;
    float time;

    public float Speed { get; set; } = 1;

    /// <summary>Disables itself when a clip ends, so that enabling it plays the entry clip again.</summary>
    public bool SwitchesOffWhenDone { get; init; }

    /// <summary>The number that <see cref="Play(int, float)"/> knows a clip by.</summary>
    public static int HashOf(string clipName) => clipName.GetHashCode(StringComparison.Ordinal);

    public Animator When(string parameter, int value, AnimationClip clip)
    {
        transitions.Add((parameter, value, clip));
        return this;
    }

    public Animator When(string parameter, bool value, AnimationClip clip) => When(parameter, value ? 1 : 0, clip);

    public void SetBool(string parameter, bool value) => SetInteger(parameter, value ? 1 : 0);

    public void SetInteger(string parameter, int value)
    {
        foreach (var transition in transitions)
            if (transition.Parameter == parameter && transition.Value == value)
                Play(transition.Clip, 0);
    }

    /// <summary>Jumps to a point, from 0 to 1, of one of this animator's clips.</summary>
    public void Play(int clipHash, float progress)
    {
        if (entry is not null && HashOf(entry.Name) == clipHash)
            Play(entry, progress);
        foreach (var transition in transitions)
            if (HashOf(transition.Clip.Name) == clipHash)
                Play(transition.Clip, progress);
    }

    protected override void OnEnable()
    {
        if (entry is not null)
            Play(entry, 0);
    }

    protected override void OnUpdate()
    {
        if (playing is not { } clip || Speed == 0)
            return;

        var (before, after) = (time, time + Clock.Delta * Speed);
        var finished = !clip.Loops && after >= clip.Seconds;
        time = finished ? clip.Seconds : after % clip.Seconds;
        if (finished || clip.PosesPerSecond <= 0 || Clock.IsBeat(clip.PosesPerSecond))
            clip.Pose(Node, time / clip.Seconds);
        if (finished)
        {
            playing = null;
            Enabled = !SwitchesOffWhenDone;
        }

        foreach (var (seconds, call) in clip.Events)
            if ((seconds >= before && seconds < after) || (clip.Loops && seconds + clip.Seconds < after))
                Guard.Run(call);
    }

    void Play(AnimationClip clip, float progress)
    {
        Enabled = true;
        (playing, time) = (clip, progress * clip.Seconds);
        clip.Pose(Node, progress);
    }
}
