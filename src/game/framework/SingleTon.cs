using System.Diagnostics.CodeAnalysis;

namespace VX;

/// <summary>Base of the managers: one object for the whole run, made on first use. Main thread only.</summary>
public class SingleTon<T> where T : class, new()
{
    static T? _instance;

    /// <summary>Setting it installs an object; setting null makes the next read create a fresh one.</summary>
    [AllowNull]
    public static T Instance
    {
        get => _instance ??= new T();
        set => _instance = value;
    }
}
