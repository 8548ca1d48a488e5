using System.Text.Json;

namespace VX;

/// <summary>
/// The save store: one global file of small values, kept in memory and written when the focus is lost, and the files of
/// single records, written at once. Whatever changes the disk answers whether it succeeded.
/// </summary>
public sealed class LocalDataManager : SingleTon<LocalDataManager>
{
    const SaveLocation Settings = SaveLocation.Cache;
    const SaveLocation globleSetting = SaveLocation.Disk;
    const string globleDataPath = "GlobleData/GlobleData";
    const string MarkerKey = "globleDataId";
    const int Marker = 111;
    const float RetrySeconds = 1;
    const long MostRecordBytes = 1 << 20;

    static readonly JsonSerializerOptions RecordJson = new() { IncludeFields = true };

    SaveFile globleData = null!;

    public bool isInit { get; private set; }

    /// <summary>The global file's last write was refused. It is tried again every second until one succeeds.</summary>
    public bool IsFailing { get; private set; }

    /// <param name="paths">Further files to read into the cache.</param>
    public void init(params string[] paths)
    {
        globleData = SaveStore.Open(fomatUrl(globleDataPath), globleSetting);
        if (globleData.Get(MarkerKey, 0) != Marker)
        {
            globleData.Set(MarkerKey, Marker);
            WriteGlobleData();
        }

        Timer.SetInterval(RetrySeconds, () =>
        {
            if (IsFailing)
                WriteGlobleData();
        });

        foreach (var path in paths)
            SaveStore.CacheFile(fomatUrl(path));
        isInit = true;
    }

    public T ReadGlobleData<T>(string key, T defaultV) => globleData.Get(key, defaultV);

    /// <summary>In memory only, until the file is next written.</summary>
    public void SaveGlobleData<T>(string key, T v) => globleData.Set(key, v);

    public bool SyncGlobleData() => WriteGlobleData();

    public bool DelGlobleKey(string key)
    {
        globleData.Remove(key);
        return WriteGlobleData();
    }

    bool WriteGlobleData()
    {
        IsFailing = !globleData.Write();
        return !IsFailing;
    }

    /// <summary>Gives a path that has no extension the usual one.</summary>
    public string fomatUrl(string url) => url.LastIndexOf('.') > 0 ? url : url + ".es3";

    public bool saveDataToFile<T>(T data, string pathName) where T : notnull
    {
        SaveData(data, pathName);
        return SaveStore.StoreCachedFile(fomatUrl(pathName));
    }

    /// <summary>Stores a record in the file's cached image, under the record's text form: its class name.</summary>
    public void SaveData<T>(T data, string pathName) where T : notnull =>
        SaveStore.Save(data.ToString()!, data, fomatUrl(pathName), Settings);

    public T ReadData<T>(string key, string pathName, T? defaultV) where T : new()
    {
        var path = fomatUrl(pathName);
        Log.Info("read:" + path);
        if (SaveStore.FileExists(path, Settings) && SaveStore.Open(path, Settings).TryGet<T>(key, out var cached))
            return cached;

        var fallback = defaultV ?? new T();
        return SaveStore.FileExists(path) ? SaveStore.CacheFile(path).Get(key, fallback) : fallback;
    }

    public bool DelData(string path)
    {
        SaveStore.DeleteFile(fomatUrl(path), Settings);
        return SaveStore.DeleteFile(fomatUrl(path));
    }

    public bool DelKey(string key, string filePath) =>
        SaveStore.DeleteKey(key, fomatUrl(filePath), Settings) && SaveStore.StoreCachedFile(fomatUrl(filePath));

    public bool FileExists(string path) => SaveStore.FileExists(fomatUrl(path), Settings) || SaveStore.FileExists(fomatUrl(path));

    /// <summary>
    /// Writes a record to a bare file of its own. It is JSON, so that a file can never choose what reading it creates.
    /// </summary>
    public bool SaveData111<T>(T data, string pathName) where T : LocalData
    {
        try
        {
            var path = $"{Host.Current.DataFolder}/{pathName}{data.SaveNameID}.data";
            AtomicFile.Replace(path, JsonSerializer.SerializeToUtf8Bytes(data, RecordJson));
            return true;
        }
        catch (Exception e)
        {
            Log.Error("Write:" + e.Message);
            return false;
        }
    }

    public T? ReadData11<T>(string pathName) where T : LocalData
    {
        try
        {
            return JsonSerializer.Deserialize<T>(PlainFile.Read($"{Host.Current.DataFolder}/{pathName}", MostRecordBytes), RecordJson);
        }
        catch (Exception e)
        {
            Log.Warning($"Cannot read {pathName}: {e.Message}");
            return null;
        }
    }
}
