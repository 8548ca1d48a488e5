/*
 * Stage.Frame drains the queue of newcomers before and after it runs the listed updates, so a
 * behaviour enlisted during an update can still start in that frame.
 */
namespace Wardrobia.Platform;

/// <summary>The behaviours that are owed a start or a call every frame.</summary>
static class Updates
{
    static readonly Queue<Behaviour> newcomers = new();
    static readonly List<Behaviour> listed = [];

    public static void Enlist(Behaviour behaviour)
    {
        if (!behaviour.HasStarted)
            newcomers.Enqueue(behaviour);
        if (behaviour.WantsUpdates && !behaviour.IsListedForUpdates)
        {
            behaviour.IsListedForUpdates = true;
            listed.Add(behaviour);
        }
    }

    public static void StartNewcomers()
    {
        // A behaviour that is not running when its turn comes is dropped, and needs enlisting
        // again to start.
        while (newcomers.TryDequeue(out var behaviour))
            if (behaviour is { IsRunning: true, HasStarted: false })
                behaviour.Start();
    }

    public static void Run()
    {
        // Goes by index because an update may enlist others, and growing the list would make a
        // foreach throw.
        for (var i = 0; i < listed.Count; i++)
            if (listed[i] is { IsRunning: true, HasStarted: true } behaviour)
                behaviour.Update();

        // The flag is cleared along with the removal, so Enlist can list the behaviour again
        // later.
        listed.RemoveAll(static behaviour => !(behaviour.IsListedForUpdates = behaviour.IsRunning && behaviour.WantsUpdates));
    }
}
