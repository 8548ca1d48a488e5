using System.Collections.Concurrent;

namespace Wardrobia.Platform;

/// <summary>Brings work from other threads, and the rest of an awaiting method, back to the game's thread.</summary>
public static class MainThread
{
    static readonly ConcurrentQueue<Action> posted = new();
    static readonly Context context = new();

    /// <summary>Runs the action at the start of the next frame. Safe from any thread.</summary>
    public static void Post(Action action) => posted.Enqueue(action);

    internal static void RunPosted()
    {
        // What these actions post in turn belongs to the next frame.
        for (var due = posted.Count; due > 0 && posted.TryDequeue(out var action); due--)
            Guard.Run(action);
    }

    internal static Scope Enter()
    {
        var scope = new Scope(SynchronizationContext.Current);
        SynchronizationContext.SetSynchronizationContext(context);
        return scope;
    }

    internal readonly struct Scope(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SynchronizationContext.SetSynchronizationContext(outer);
    }

    sealed class Context : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) => MainThread.Post(() => callback(state));
    }
}
