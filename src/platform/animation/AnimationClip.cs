namespace Wardrobia.Platform;

/// <summary>A piece of animation, as a function from its progress (0 to 1) to the pose of the animator's node.</summary>
public sealed record AnimationClip(string Name, float Seconds, Action<Transform, float> Pose)
{
    public bool Loops { get; init; }

    /// <summary>
    /// How many poses a second a clip needs, where fewer than every frame's look the same; 0 for a pose every frame. The
    /// poses come on the <see cref="Clock.IsBeat"/> frames, and a pose that comes out as the last one changes nothing.
    /// </summary>
    public float PosesPerSecond { get; init; }

    /// <summary>Calls that are made as playback passes their time.</summary>
    public (float Seconds, Action Call)[] Events { get; init; } = [];
}
