using System.Diagnostics.CodeAnalysis;

/// <summary>The save-file store with its default settings. Whatever changes the disk answers whether it succeeded.</summary>
public sealed class EasySaveManager : SingletonBase<EasySaveManager>
{
    public T Load<T>(string key, string filePath, T defaultValue) => SaveStore.Load(key, filePath, defaultValue);

    /// <summary>The same, and whether the file held something that could not be read, and was set aside.</summary>
    public T Load<T>(string key, string filePath, T defaultValue, out bool wasDamaged)
    {
        var file = SaveStore.Open(filePath);
        var value = file.Get(key, defaultValue);
        wasDamaged = file.IsDamaged;
        return value;
    }

    public bool Save<T>(string key, T value, string filePath) => SaveStore.Save(key, value, filePath);

    public bool SaveImage(Texture picture, string imagePath) => SaveStore.SaveImage(picture, imagePath);

    public Texture? LoadImage(string imagePath) => SaveStore.LoadImage(imagePath);

    public bool TryLoadImage(string imagePath, [NotNullWhen(true)] out Texture? picture)
    {
        picture = IsExitImage(imagePath) ? LoadImage(imagePath) : null;
        return picture is not null;
    }

    public bool IsExitImage(string imagePath) => SaveStore.FileExists(imagePath);

    public bool StoreCachedFile(string filePath) => SaveStore.StoreCachedFile(filePath);

    public bool IsExistKey(string key, string filePath) => SaveStore.KeyExists(key, filePath);

    public bool IsExitsFile(string filePath) => SaveStore.FileExists(filePath);

    public bool DeleteKey(string key, string filePath) => SaveStore.DeleteKey(key, filePath);

    public bool DeleteFile(string filePath) => SaveStore.DeleteFile(filePath);
}
