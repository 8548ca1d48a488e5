namespace Wardrobia.Platform;

public enum SaveLocation
{
    /// <summary>Every operation goes to the file itself.</summary>
    Disk,

    /// <summary>
    /// Operations work on an image in memory, which reaches the disk by <see cref="SaveStore.StoreCachedFile"/>.
    /// </summary>
    Cache,
}

/// <summary>
/// Keyed values in named files under the data folder. An operation that changes the disk answers whether it did.
/// </summary>
public static class SaveStore
{
    /// <summary>Far above any picture of a screen.</summary>
    const long LargestPicture = 64 << 20;

    static readonly Dictionary<string, SaveFile> cache = [];

    public static string FullPath(string path) => Path.Combine(Host.Current.DataFolder, path);

    /// <summary>The file's image: read anew from the disk, or the cached one, which is read on first use.</summary>
    public static SaveFile Open(string path, SaveLocation location = SaveLocation.Disk) =>
        location == SaveLocation.Disk ? new SaveFile(path) : cache.GetValueOrDefault(path) ?? CacheFile(path);

    public static T Load<T>(string key, string path, T fallback, SaveLocation location = SaveLocation.Disk) =>
        Open(path, location).Get(key, fallback);

    public static bool Save<T>(string key, T value, string path, SaveLocation location = SaveLocation.Disk) =>
        Edit(path, location, file => file.Set(key, value));

    public static bool DeleteKey(string key, string path, SaveLocation location = SaveLocation.Disk) =>
        Edit(path, location, file => file.Remove(key));

    public static bool KeyExists(string key, string path) => Open(path).Contains(key);

    public static bool FileExists(string path, SaveLocation location = SaveLocation.Disk) =>
        location == SaveLocation.Disk ? File.Exists(FullPath(path)) : cache.ContainsKey(path);

    public static bool DeleteFile(string path, SaveLocation location = SaveLocation.Disk) =>
        location == SaveLocation.Disk ? AtomicFile.Delete(FullPath(path)) : cache.Remove(path);

    /// <summary>Puts the file's image, as it is on the disk now, into the cache.</summary>
    public static SaveFile CacheFile(string path) => cache[path] = new SaveFile(path);

    /// <summary>An image that could not be written leaves the cache, so that no later read takes it for saved.</summary>
    public static bool StoreCachedFile(string path)
    {
        if (cache.TryGetValue(path, out var file) && file.Write())
            return true;

        cache.Remove(path);
        return false;
    }

    public static bool SaveImage(Texture picture, string path) => AtomicFile.Write(FullPath(path), picture.EncodePng());

    public static Texture? LoadImage(string path)
    {
        Texture? picture = null;
        AtomicFile.Attempt($"read {path}", () => picture = Texture.Decode(PlainFile.Read(FullPath(path), LargestPicture)));
        return picture;
    }

    /// <summary>An image opened to be changed is no read of the game's: where the game found no file, it holds none.</summary>
    static bool Edit(string path, SaveLocation location, Action<SaveFile> change)
    {
        var file = location == SaveLocation.Disk ? new SaveFile(path, isChange: true)
            : cache.GetValueOrDefault(path) ?? (cache[path] = new SaveFile(path, isChange: true));
        change(file);
        return location == SaveLocation.Cache || file.Write();
    }
}
