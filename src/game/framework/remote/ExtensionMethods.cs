using System.Runtime.CompilerServices;

namespace VX;

public static class ExtensionMethods
{
    /// <summary>Lets a request that has been sent be awaited.</summary>
    public static TaskAwaiter GetAwaiter(this WebRequest request)
    {
        var completion = new TaskCompletionSource();
        if (request.IsDone)
            completion.SetResult();
        else
            request.Completed += completion.SetResult;
        return completion.Task.GetAwaiter();
    }
}
