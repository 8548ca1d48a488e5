namespace Wardrobia.Platform;

/// <summary>
/// Small numbers and texts under flat keys. A change reaches the disk within a few seconds, and no frame waits for it.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    const double WriteDelay = 2;

    static double? changedAt;
    static Task<bool> writing = Task.FromResult(true);

    static SaveFile File => field ??= new SaveFile(FileName);

    /// <summary>The last write was refused. It is tried again every few seconds until one succeeds.</summary>
    public static bool IsFailing { get; private set; }

    public static bool HasKey(string key) => File.Contains(key);

    public static int GetInt(string key, int fallback = 0) => File.Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => File.Get(key, fallback);

    public static string GetString(string key, string fallback = "") => File.Get(key, fallback);

    public static void SetInt(string key, int value) => Edit().Set(key, value);

    public static void SetFloat(string key, float value) => Edit().Set(key, value);

    public static void SetString(string key, string value) => Edit().Set(key, value);

    public static void Delete(string key) => Edit().Remove(key);

    /// <summary>Writes now and waits for it. False when the disk refused.</summary>
    public static bool Flush()
    {
        if (!writing.Result || changedAt is not null)
            (changedAt, writing) = (null, Task.FromResult(File.Write()));
        IsFailing = !writing.Result;
        return writing.Result;
    }

    internal static void WriteWhenDue()
    {
        if (!writing.IsCompleted)
            return;

        IsFailing = !writing.Result;
        if (IsFailing)
            changedAt ??= Clock.UnscaledTime;
        if (Clock.UnscaledTime - changedAt >= WriteDelay)
            (changedAt, writing) = (null, Task.Run(File.PrepareWrite()));
    }

    static SaveFile Edit()
    {
        changedAt ??= Clock.UnscaledTime;
        return File;
    }
}
