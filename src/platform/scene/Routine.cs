namespace Wardrobia.Platform;

/// <summary>A method that is spread over frames.</summary>
public sealed class Routine
{
    readonly Behaviour owner;
    readonly IEnumerator<Wait> steps;
    bool ended;
    double waitingSince;
    long lastFrame;

    internal Routine(Behaviour owner, IEnumerator<Wait> steps) => (this.owner, this.steps) = (owner, steps);

    /// <summary>It ran to its end, failed or lost its owner.</summary>
    public bool IsDone => ended || owner.IsDestroyed;

    internal void Step()
    {
        try
        {
            if (IsDone || !steps.MoveNext())
                ended = true;
            else
                (waitingSince, lastFrame) = (steps.Current.Now, Clock.Frame);
        }
        catch (Exception exception)
        {
            ended = true;
            Log.Exception(exception);
        }
    }

    internal void ResumeIfDue(bool atEndOfFrame)
    {
        if (IsDone || steps.Current.IsForEndOfFrame != atEndOfFrame)
            return;
        if (atEndOfFrame || (Clock.Frame > lastFrame && steps.Current.IsOver(waitingSince)))
            Step();
    }
}

/// <summary>The routines that are waiting.</summary>
public static class Routines
{
    static readonly List<Routine> waiting = [];

    public static int Count => waiting.Count;

    internal static Routine Start(Behaviour owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routine.Step();
        if (!routine.IsDone)
            waiting.Add(routine);
        return routine;
    }

    internal static void Resume(bool atEndOfFrame)
    {
        for (int i = 0, count = waiting.Count; i < count; i++)
            Guard.Run((routine: waiting[i], atEndOfFrame), static it => it.routine.ResumeIfDue(it.atEndOfFrame));
        waiting.RemoveAll(static routine => routine.IsDone);
    }
}
