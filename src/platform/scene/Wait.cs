namespace Wardrobia.Platform;

/// <summary>
/// What a routine yields: the moment at which it wants to go on. Only <see cref="EndOfFrame"/> can come in the same frame.
/// </summary>
public readonly struct Wait
{
    enum Kind { GameTime, RealTime, EndOfFrame }

    readonly Kind kind;
    readonly float seconds;
    readonly Func<bool>? condition;

    Wait(Kind kind, float seconds = 0, Func<bool>? condition = null) =>
        (this.kind, this.seconds, this.condition) = (kind, seconds, condition);

    public static Wait NextFrame => default;

    /// <summary>After all of a frame's updates, tweens and layout: the scene is as it will be drawn.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal bool IsForEndOfFrame => kind == Kind.EndOfFrame;

    /// <summary>The present, on the clock that this wait goes by.</summary>
    internal double Now => kind == Kind.RealTime ? Clock.RealTime : Clock.Time;

    public static Wait Seconds(float gameSeconds) => new(Kind.GameTime, gameSeconds);

    public static Wait RealSeconds(float seconds) => new(Kind.RealTime, seconds);

    public static Wait Until(Func<bool> condition) => new(Kind.GameTime, condition: condition);

    public static Wait For(Task work) => Until(() => work.IsCompleted);

    internal bool IsOver(double since) => Now - since >= seconds - Clock.Tolerance && (condition?.Invoke() ?? true);
}
