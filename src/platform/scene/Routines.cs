/*
 * Holds the unfinished routines: Start runs the first step and lists what remains, and Resume
 * gives each its turn, then drops those that are done.
 */
namespace Wardrobia.Platform;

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
        // The count is fixed beforehand, so routines started during this pass wait for a later
        // one.
        for (int i = 0, count = waiting.Count; i < count; i++)
            Guard.Run((routine: waiting[i], atEndOfFrame), static it => it.routine.ResumeIfDue(it.atEndOfFrame));
        waiting.RemoveAll(static routine => routine.IsDone);
    }
}
