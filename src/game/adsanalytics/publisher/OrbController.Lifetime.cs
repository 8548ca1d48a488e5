using System.Globalization;

// The player's life with the game: days, launches and seconds played.
public static partial class OrbController
{
    const string RegisterDateKey = "registerDate", LastOpenDateKey = "lastOpenDate";
    const string DatePattern = "M/d/yyyy h:mm tt";
    const int SecondsBetweenReports = 20;

    /// <summary>The publisher counts days in UTC+8, wherever the player is.</summary>
    static DateTime PublisherNow => Clock.UtcNow.AddHours(8);

    /// <summary>The player's first day is known, from an earlier start or from this one.</summary>
    public static bool HasRegistered => Preferences.HasKey(RegisterDateKey);

    public static void Init(OrbPlatformBase platform)
    {
        OrbController.platform = platform;
        CountDays();
        VXLocalData.OnLineTime = 0;
        Timer.SetInterval(1, CountSecond);
        CountLaunch();
        AnalyticsController.UploadLoadingStartEvent(
            VXLocalData.CurrentVersionLaunchCount, isNewUser, VXLocalData.IsTodayFirstLaunch);
        AnalyticsController.Event("app_open"); // The publisher's reports expect both.
    }

    /// <summary>Reports the seconds played since the last report, and in total.</summary>
    public static void SendRunTime()
    {
        AnalyticsController.SetTotalGameTimeProperty(VXLocalData.TotalOnLineTime);
        OnNewEvent("app_run", "_duration", VXLocalData.OnLineTime);
        VXLocalData.OnLineTime = 0;
    }

    public static string GetNowDay() => PublisherNow.ToString(DatePattern, CultureInfo.InvariantCulture);

    static void CountDays()
    {
        registerDate = VeyraData.Instance.GetString(RegisterDateKey);
        lastOpenDate = VeyraData.Instance.GetString(LastOpenDateKey);
        if (ReadDate(registerDate) is null)
        {
            registerDate = lastOpenDate = GetNowDay();
            VeyraData.Instance.SetString(RegisterDateKey, registerDate);
            VeyraData.Instance.SetString(LastOpenDateKey, lastOpenDate);
        }

        if (ReadDate(lastOpenDate) is null)
            lastOpenDate = registerDate;

        var (registered, lastOpened) = (ReadDate(registerDate)!.Value, ReadDate(lastOpenDate)!.Value);
        if (DaysSince(lastOpened) >= 1)
            userDay++;
        if (DaysSince(AtHourZero(lastOpened)) >= 1)
            RealDay++;
        targetDay += DaysSince(AtHourZero(registered));

        static int DaysSince(DateTime date) => (PublisherNow - date).Days;

        // The minutes stay, so a player's day turns up to an hour after midnight.
        static DateTime AtHourZero(DateTime date) => date.AddHours(-date.Hour);
    }

    static DateTime? ReadDate(string text) =>
        DateTime.TryParseExact(text, DatePattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) ? date : null;

    static void CountLaunch()
    {
        isNewUser = VXLocalData.IsNewUser;
        if (isNewUser)
        {
            VXLocalData.IsNewUser = false;
            VXLocalData.CurrentVersionLaunchCount = 1;
            VXLocalData.FirstInstallVersion = CurrentBundleVersion.version;
            AnalyticsController.SetFirstInstallVersionProperty(VXLocalData.FirstInstallVersion);
        }
        else
        {
            VXLocalData.CurrentVersionLaunchCount++;
        }

        AnalyticsController.SetCurrentInstallVersionProperty(CurrentBundleVersion.version);
    }

    static void CountSecond()
    {
        VXLocalData.OnLineTime++;
        VXLocalData.TotalOnLineTime++;
        if (VXLocalData.OnLineTime == SecondsBetweenReports)
            SendRunTime();
    }
}
