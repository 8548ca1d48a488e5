/// <summary>Base of singletons that any thread may ask for.</summary>
public class SingletonBase<T> where T : class, new()
{
    static readonly Lock syslock = new();
    static volatile T? _instance;

    /// <summary>The one object, created on first use. A constructor that fails is tried again by the next call.</summary>
    public static T GetInstance()
    {
        if (_instance is { } existing)
            return existing;

        lock (syslock)
            return _instance ??= new T();
    }
}
