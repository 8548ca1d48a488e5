namespace Wardrobia.Platform;

/// <summary>Work that is too slow for a frame. It must not touch the scene. A routine can wait for its task.</summary>
public static class Background
{
    public static Task<T> Run<T>(Func<T> work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.DenyChildAttach, Host.Current.Workers);

    public static Task Run(Action work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.DenyChildAttach, Host.Current.Workers);
}
