namespace VX;

/// <summary>Where screens get their templates and sprites. Whatever is missing comes back as null.</summary>
public interface ILoader
{
    IEnumerator<Wait> Init();

    Template? LoadPrefab(string path);

    /// <summary>One sprite of an interface group, such as "MainUI".</summary>
    T? GetGroupAssetsFromAB<T>(string abName, string spriteName) where T : class;

    /// <summary>A layer of the figure.</summary>
    T? GetABAsset<T>(string abName) where T : class;

    /// <param name="UnloadAll">Also destroys the assets that are in use.</param>
    void UnloadUnUsedAtlas(bool UnloadAll);
}
