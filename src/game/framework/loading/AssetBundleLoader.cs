/*
 * Serves prefabs from Resources and sprites from bundle files in the streaming folder. Both sprite
 * methods go through GetAB, which opens a bundle on first use. A stored null counts as known, so a
 * missing file is not tried again until UnloadUnUsedAtlas has emptied both dictionaries.
 */
namespace VX;

/// <summary>Keeps what it has loaded, and what it failed to, until the next panel is destroyed.</summary>
public sealed class AssetBundleLoader : ILoader
{
    readonly Dictionary<string, AssetBundle?> ABDict = [];
    readonly Dictionary<string, Template?> ResGameObjectDict = [];

    public IEnumerator<Wait> Init()
    {
        yield return Wait.NextFrame;
    }

    public Template? LoadPrefab(string path) =>
        ResGameObjectDict.TryGetValue(path, out var known) ? known : ResGameObjectDict[path] = Resources.Load<Template>(path);

    public T? GetGroupAssetsFromAB<T>(string abName, string spriteName) where T : class =>
        GetAB("thumb/" + abName)?.LoadAsset<T>(spriteName);

    public T? GetABAsset<T>(string abName) where T : class => GetAB("item/" + abName)?.LoadAsset<T>(abName);

    /// <summary>
    /// Only the file name is put in lower case: "thumb/MainUI" opens "thumb/mainui.bytes", but the
    /// dictionary key keeps its capitals.
    /// </summary>
    public AssetBundle? GetAB(string abName) => ABDict.TryGetValue(abName, out var known)
        ? known
        : ABDict[abName] = AssetBundle.Open($"{Host.Current.StreamingFolder}/{abName.ToLowerInvariant()}.bytes");

    public void UnloadUnUsedAtlas(bool UnloadAll)
    {
        // Bundles are unloaded before the dictionary is cleared, because it holds the references
        // needed to reach them. Failed ones are null and are skipped.
        foreach (var bundle in ABDict.Values)
            bundle?.Unload(UnloadAll);
        ABDict.Clear();
        ResGameObjectDict.Clear();
        Resources.ReleaseUnused();
    }
}
