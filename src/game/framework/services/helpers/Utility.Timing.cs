// Timers, and the double tap.
public static partial class Utility
{
    const float DoubleTapSeconds = 0.3f;

    /// <summary>The real time of the last press that did not complete a double tap.</summary>
    public static float t;

    /// <summary>The real time of the last press.</summary>
    public static float t1;

    /// <summary>Whether this frame's press completes a double tap. Ask once in every frame.</summary>
    public static bool TapClickDouble()
    {
        if (!Input.PressedThisFrame)
            return false;

        t1 = (float)Clock.RealTime;
        if (t1 - t < DoubleTapSeconds)
            return true;

        t = t1;
        return false;
    }

    public static Tween ProgressAni(
        float startvalue, float endvalue, float time, Action<float>? updateCallBack = null, Action? CompleteCallback = null) =>
        Tween.Value(Stage.Root, startvalue, endvalue, time, value => updateCallBack?.Invoke(value)).OnComplete(CompleteCallback);

    public static Tween TimerSpawn(float startvalue, float endvalue, float time, Action? CompleteCallback) =>
        ProgressAni(startvalue, endvalue, time, null, CompleteCallback);

    /// <summary>Also calls back after every real second.</summary>
    public static Tween TimerSpawn(
        float startvalue, float endvalue, float time, Action? secondCallBack, Action? CompleteCallback) =>
        ProgressAni(startvalue, endvalue, time, AtMostEvery(1, secondCallBack), CompleteCallback);

    /// <summary>Also calls back after every <paramref name="insert"/> real seconds.</summary>
    public static Tween TimerSpawn(
        float startvalue, float endvalue, float time, float insert, Action? secondCallBack, Action? CompleteCallback) =>
        ProgressAni(startvalue, endvalue, time, AtMostEvery(insert, secondCallBack), CompleteCallback).Eased(Ease.OutQuint);

    static Action<float> AtMostEvery(float realSeconds, Action? action)
    {
        var mark = Clock.RealTime;
        return _ =>
        {
            if (Clock.RealTime - mark <= realSeconds)
                return;

            mark = Clock.RealTime;
            action?.Invoke();
        };
    }
}
