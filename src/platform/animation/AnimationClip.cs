namespace Wardrobia.Platform;

/// <summary>A piece of animation, as a function from its progress (0 to 1) to the pose of the animator's node.</summary>
public sealed record AnimationClip(string Name, float Seconds, Action<Transform, float> Pose)
{
    public bool Loops { get; init; }

    /// <summary>Calls that are made as playback passes their time.</summary>
    public (float Seconds, Action Call)[] Events { get; init; } = [];
}
