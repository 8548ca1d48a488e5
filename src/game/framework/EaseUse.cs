/// <summary>Shortcuts that are safe to call before the framework is up.</summary>
public static class EaseUse
{
    static LocalDataManager Store => LocalDataManager.Instance;
    /// <summary>
    /// Null until a loader is set, in which case both LoadSprite overloads return null.
    /// </summary>
    static ILoader? Loader => LoaderManager.Instance.loader;

    public static T GetGlobleData<T>(string key, T defaultValue) =>
        Store.isInit ? Store.ReadGlobleData(key, defaultValue) : defaultValue;

    /// <summary>
    /// A value set before the store is ready is dropped without notice, not kept for later.
    /// </summary>
    public static void SetGlobleData<T>(string key, T value)
    {
        if (Store.isInit)
            Store.SaveGlobleData(key, value);
    }

    public static T? LoadSprite<T>(string name) where T : class => Loader?.GetABAsset<T>(name);

    public static T? LoadSprite<T>(string abName, string name) where T : class => Loader?.GetGroupAssetsFromAB<T>(abName, name);
}
