namespace Wardrobia.Platform;

/// <summary>Work that is too slow for a frame. It must not touch the scene; a routine waits for it with <see cref="Wait.For(Task)"/>.</summary>
public static class Background
{
    public static Task<T> Run<T>(Func<T> work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.DenyChildAttach, Host.Current.Workers);
}
