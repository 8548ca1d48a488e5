namespace Wardrobia.Platform;

/// <summary>Everything that is loaded by path: what the views register, and the baked files in the "Resources" folder.</summary>
public static class Resources
{
    /// <summary>Far above the largest table.</summary>
    const long LargestText = 16 << 20;

    static readonly Dictionary<string, object> registered = [];
    static readonly Dictionary<string, WeakReference> loaded = [];
    static bool isReleaseDue;

    public static void Register(string path, object resource) => registered[path] = resource;

    public static void Register(string path, Func<Transform> buildView) => Register(path, new Template(buildView));

    /// <summary>
    /// A registered object such as a <see cref="Template"/>, or from a file a <see cref="Sprite"/>, an
    /// <see cref="AudioClip"/>, an <see cref="AssetBundle"/> (an atlas) or a text. Null when there is none.
    /// </summary>
    public static T? Load<T>(string path) where T : class
    {
        if (registered.GetValueOrDefault(path) is T known)
            return known;
        if (loaded.GetValueOrDefault(path)?.Target is T inUse)
            return inUse;

        var resource = Read<T>(path) as T;
        if (resource is not null)
            loaded[path] = new WeakReference(resource);
        return resource;
    }

    /// <exception cref="KeyNotFoundException">There is no such resource.</exception>
    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at \"{path}\".");

    /// <summary>
    /// Lets go of what nothing references any more. The collection runs beside the game, so no frame waits for it.
    /// </summary>
    public static void ReleaseUnused()
    {
        if (!isReleaseDue)
            MainThread.Post(Release);
        isReleaseDue = true;
    }

    internal static string FileOf(string path) => Path.Combine(Host.Current.ContentFolder, "Resources", path);

    static void Release()
    {
        isReleaseDue = false;
        Background.Run(static () => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false));
        foreach (var (path, reference) in loaded)
            if (!reference.IsAlive)
                loaded.Remove(path);
    }

    static object? Read<T>(string path)
    {
        if (typeof(T) == typeof(Sprite))
            return ReadFile(".sprite", file => AssetBundle.Open(file)?.First);
        if (typeof(T) == typeof(AssetBundle))
            return ReadFile(".bytes", AssetBundle.Open);
        if (typeof(T) == typeof(AudioClip))
            return ReadFile(".wav", file => new AudioClip(path, file));
        return typeof(T) == typeof(string) ? ReadFile(".txt", ReadText) : null;

        object? ReadFile(string extension, Func<string, object?> read)
        {
            var file = FileOf(path + extension);
            try
            {
                return File.Exists(file) ? read(file) : null;
            }
            catch (Exception e) when (Disk.IsFailure(e))
            {
                Log.Error($"Cannot load {file}: {e.Message}");
                return null;
            }
        }
    }

    static string ReadText(string file)
    {
        using var reader = new StreamReader(new MemoryStream(PlainFile.Read(file, LargestText)));
        return reader.ReadToEnd();
    }
}
