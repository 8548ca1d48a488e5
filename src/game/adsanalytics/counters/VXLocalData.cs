using System.Globalization;

/// <summary>The player's lifetime counters, each under its own name in the preference store.</summary>
public static class VXLocalData
{
    const string LastDayKey = "lastDay";
    const string LastDayPattern = "M/d/yyyy h:mm:ss tt";

    /// <summary>Seconds played since the last run-time report.</summary>
    public static int OnLineTime
    {
        get => Preferences.GetInt("OnLineTime");
        set => Preferences.SetInt("OnLineTime", value);
    }

    /// <summary>Seconds played since the install.</summary>
    public static int TotalOnLineTime
    {
        get => Preferences.GetInt("TotalOnLineTime");
        set => Preferences.SetInt("TotalOnLineTime", value);
    }

    public static bool IsNewUser
    {
        get => Preferences.GetInt("IsNewUser", 1) == 1;
        set => Preferences.SetInt("IsNewUser", value ? 1 : 0);
    }

    /// <summary>Launches since the install; an update does not reset it.</summary>
    public static int CurrentVersionLaunchCount
    {
        get => Preferences.GetInt("CurrentVersionLaunchCount", 1);
        set => Preferences.SetInt("CurrentVersionLaunchCount", value);
    }

    public static string FirstInstallVersion
    {
        get => Preferences.GetString("FirstInstallVersion");
        set => Preferences.SetString("FirstInstallVersion", value);
    }

    public static bool IsNatureUser
    {
        get => Preferences.GetInt("IsNatureUser") == 1;
        set => Preferences.SetInt("IsNatureUser", value ? 1 : 0);
    }

    public static int IntsertAdShowedCount
    {
        get => Preferences.GetInt("IntsertAdShowedCount");
        set => SetAdCount("IntsertAdShowedCount", value);
    }

    public static int RewardAdShowedCount
    {
        get => Preferences.GetInt("RewardAdShowedCount");
        set => SetAdCount("RewardAdShowedCount", value);
    }

    /// <summary>True once in a local day: reading it uses the day up.</summary>
    public static bool IsTodayFirstLaunch
    {
        get
        {
            var (now, stored, invariant) = (Clock.Now, Preferences.GetString(LastDayKey), CultureInfo.InvariantCulture);
            if (!DateTime.TryParseExact(stored, LastDayPattern, invariant, DateTimeStyles.None, out var last))
                last = now.AddDays(-1);
            if (last.Date >= now.Date) // A clock put back makes no new day.
                return false;

            Preferences.SetString(LastDayKey, now.ToString(LastDayPattern, invariant));
            return true;
        }
    }

    static void SetAdCount(string key, int count)
    {
        Preferences.SetInt(key, count);
        EventCenter.Broadcast(AdsEvent.广告次数变化);
    }
}
