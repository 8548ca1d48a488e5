/*
 * GetSprite loads an atlas on first use and keeps it in AtlasDic until DesAtlas drops the entry.
 * UnloadAtlas releases unused resources but leaves the dictionary alone.
 */
namespace VX;

/// <summary>Sprites from atlases among the resources.</summary>
public sealed class ResourcesLoader : SingleTon<ResourcesLoader>
{
    readonly Dictionary<string, AssetBundle?> AtlasDic = [];

    public void LoadAtlas(string name) => AtlasDic[name] = Resources.Load<AssetBundle>("Atlas/" + name);

    public Sprite? GetSprite(string atlasName, string spriteName)
    {
        // Tests for the key, not for a value: an atlas that failed to load is stored as null and
        // is not loaded again on each call.
        if (!AtlasDic.ContainsKey(atlasName))
            LoadAtlas(atlasName);

        // A missing atlas and a missing sprite both end as null here and give the same log line.
        var sprite = AtlasDic[atlasName]?.LoadAsset<Sprite>(spriteName);
        if (sprite is null)
            Tools.Log("图集" + atlasName + ":" + spriteName + "不存在，请检查！！！");
        return sprite;
    }

    public void DesAtlas(string atlasName) => AtlasDic.Remove(atlasName);

    public void UnloadAtlas() => Resources.ReleaseUnused();
}
