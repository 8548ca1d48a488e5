namespace Wardrobia.Platform;

/// <summary>A file of named sprites.</summary>
public sealed class AssetBundle
{
    readonly Dictionary<string, BakedSprite> sprites;

    AssetBundle(Dictionary<string, BakedSprite> sprites) => this.sprites = sprites;

    internal Sprite? First => sprites.Values.FirstOrDefault();

    /// <summary>Null, after a logged error, when the file is missing or unreadable.</summary>
    public static AssetBundle? Open(string path)
    {
        try
        {
            var packed = SpriteArchive.Read(path);
            return new AssetBundle(packed.ToDictionary(it => it.Name, it => new BakedSprite(it, $"{path}#{it.Name}")));
        }
        catch (Exception e) when (Disk.IsFailure(e) || e is InvalidDataException or FormatException)
        {
            Log.Error($"Cannot load {path}: {e.Message}");
            return null;
        }
    }

    public T? LoadAsset<T>(string name) where T : class => sprites.GetValueOrDefault(name) as T;

    /// <param name="alsoTakenAssets">
    /// Makes the sprites that were taken out go blank too; otherwise they live as long as they are used.
    /// </param>
    public void Unload(bool alsoTakenAssets)
    {
        if (alsoTakenAssets)
            foreach (var sprite in sprites.Values)
                sprite.Discard();
        sprites.Clear();
    }
}
