using System.Collections;
using System.Reflection;
using System.Runtime.Loader;

namespace VX;

/// <summary>The calls that leave the game, and a few small conveniences.</summary>
public sealed partial class Tools : SingleTon<Tools>
{
    /// <summary>The text of a language row.</summary>
    public static string GetLanguage(int id) => CommonData.Instance.LanguageData.GetValueOrDefault(id)?.text ?? "NO___Id";

    /// <summary>A hook for extra logging; it does nothing.</summary>
    public static void Log(object args) { }

    /// <summary>The number, or the default after a logged error.</summary>
    public static float StringToFloat(float defaultValue, string? stringValue)
    {
        if (Utility.TryParseFloat(stringValue, out var value))
            return value;

        Wardrobia.Platform.Log.Error("类型格式错误 " + stringValue);
        return defaultValue;
    }

    /// <summary>Lets go of the nodes that a hit tester remembers from its last search, if it remembers any.</summary>
    public static void ClearRaycastResults(object? raycaster)
    {
        var results = raycaster?.GetType().GetField("raycastResults", BindingFlags.Instance | BindingFlags.NonPublic);
        (results?.GetValue(raycaster) as IList)?.Clear();
    }

    /// <summary>Every loaded class that implements the interface, in load and declaration order.</summary>
    public IEnumerable<Type> GetType(Type interfaceType)
    {
        // Only code that knows the interface can implement it, which spares start-up a walk through the whole runtime.
        var home = interfaceType.Assembly;
        return AssemblyLoadContext.GetLoadContext(typeof(Tools).Assembly)!.Assemblies
            .Where(assembly => assembly == home
                || assembly.GetReferencedAssemblies().Any(name => name.Name == home.GetName().Name))
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.IsClass && type.GetInterfaces().Contains(interfaceType));
    }

    /// <summary>
    /// Runs <paramref name="repeatAction"/> after each interval, and <paramref name="endAction"/> whenever none is left.
    /// </summary>
    /// <param name="isTrigger">Also runs <paramref name="repeatAction"/> at once.</param>
    /// <param name="repeatCount">-1 repeats without end, and then every interval counts as the last.</param>
    public Tween RepeatInterval(bool isTrigger, int repeatCount, float intervalTime, Action? repeatAction, Action? endAction)
    {
        if (isTrigger)
            repeatAction?.Invoke();
        return Tween.Delay(Stage.Root, intervalTime).Looped(repeatCount).OnLoop(() =>
        {
            repeatAction?.Invoke();
            if (--repeatCount <= 0)
                endAction?.Invoke();
        });
    }
}
