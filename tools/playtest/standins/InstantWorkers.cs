namespace Wardrobia.Playtesting;

/// <summary>Does background work on the spot, so that it ends in the same frame of every run.</summary>
public sealed class InstantWorkers : TaskScheduler
{
    protected override void QueueTask(Task task) => TryExecuteTask(task);

    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => TryExecuteTask(task);

    protected override IEnumerable<Task> GetScheduledTasks() => [];
}
