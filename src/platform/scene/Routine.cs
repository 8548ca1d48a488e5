/*
 * Advances an iterator from one wait to the next: Step runs it and notes when the new wait began,
 * and ResumeIfDue steps again once that wait is over. Step must come first, as there is no current
 * wait before it.
 */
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
        // An ordinary wait lasts at least until the next frame, however short; one for the end of
        // the frame may end in the frame it began.
        if (atEndOfFrame || (Clock.Frame > lastFrame && steps.Current.IsOver(waitingSince)))
            Step();
    }
}
