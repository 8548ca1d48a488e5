namespace Wardrobia.Platform;

/// <summary>Runs a callback so that its failure is logged and stops nothing else.</summary>
public static class Guard
{
    public static void Run(Action? callback) => Run(callback, static callback => callback?.Invoke());

    /// <summary>The form that needs no closure, for code that runs every frame.</summary>
    public static void Run<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
