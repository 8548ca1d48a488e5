/// <summary>The player's saved progress in battles and on the growth road. The public fields are the file's format.</summary>
public sealed class GrowRoadAndPKManager : SingleTon<GrowRoadAndPKManager>
{
    const float AutosaveSeconds = 30, CheckSeconds = 1;

    /// <summary>Beyond any player, and far enough below the largest number that the next reward cannot wrap round.</summary>
    const int MostLikes = 1_000_000_000;
    const string Welcome =
        "<color=#E063C6>[fist open game]. are you ready? okay! I heard you yelling. Let's paint the town red! </color>";

    const string SetAsideNotice = "Your progress could not be read, and starts afresh.";
    const string UnsavedNotice = "Your progress could not be saved.";

    static bool init;

    /// <summary>What the home screen is still to tell the player.</summary>
    static string? owedNotice;
    static bool isToldUnsaved;
    bool needSave, isWriteFailing;

    /// <summary>The likes earned in battles.</summary>
    public int bananaCount;

    /// <summary>The growth levels whose suits the player has been given.</summary>
    public List<int> unlockSuitList = [];

    /// <summary>Rewards claimed in a row without watching a video.</summary>
    public int pkNoClickDouble;

    /// <summary>"A" has the growth road and "B" the rank ladder.</summary>
    public string ABGroup = "";

    /// <summary>Counts the opponents, and so picks the next one's row.</summary>
    public int npcRandomIndex = 1;

    /// <summary>The home screen has yet to point at the battle button.</summary>
    public bool isFirstPk = true;

    /// <summary>Reads the record, once in a run. From then on it writes itself.</summary>
    public static void Load()
    {
        if (init)
            return;

        init = true;
        var stored = EasySaveManager.GetInstance()
            .Load<GrowRoadAndPKManager?>(ES3FilePath.KEY, ES3FilePath.GLOBAL, null, out var wasDamaged);
        if (stored is null)
            Log.Info(Welcome);
        stored?.Repair();
        Instance = stored;
        if (wasDamaged && stored is null)
        {
            Instance.ABGroup = GroupKnownElsewhere();
            owedNotice = SetAsideNotice;
        }

        Timer.SetInterval(AutosaveSeconds, () => Instance.Save());
        Timer.SetInterval(CheckSeconds, () => Instance.WhenToSave());
        Timer.SetInterval(CheckSeconds, () => Instance.TellIfUnsaved());
        EventCenter.AddListener(FrameEventType.OnAppHome, () => Instance.SaveImmediately());
    }

    /// <summary>Has the record written within a second.</summary>
    public void Save() => needSave = true;

    public void WhenToSave()
    {
        if (!needSave)
            return;

        needSave = false;
        SaveImmediately();
    }

    /// <summary>A write that fails is tried again at the next check.</summary>
    public void SaveImmediately()
    {
        var isSaved = EasySaveManager.GetInstance().Save(ES3FilePath.KEY, this, ES3FilePath.GLOBAL);
        isWriteFailing = !isSaved;
        needSave |= !isSaved;
        TellIfUnsaved();
    }

    /// <summary>
    /// The ladder keeps the player's place and boxes among the preferences, and the global file keeps what the player has
    /// been given. The player hears once, whichever of them fail, until all three are written again.
    /// </summary>
    void TellIfUnsaved()
    {
        var isFailing = isWriteFailing || Preferences.IsFailing || LocalDataManager.Instance.IsFailing;
        if (isFailing && !isToldUnsaved)
            Tell(UnsavedNotice);
        isToldUnsaved = isFailing;
    }

    /// <summary>Tells what the player is still owed. The home screen asks each time it shows.</summary>
    public static void TellOwedNotice()
    {
        if (owedNotice is { } notice)
            Tell(notice);
        owedNotice = null;
    }

    static void Tell(string notice)
    {
        if (PanelController.Instance.panelOrders.ContainsKey(PanelOrder.CanvasTips))
            PebbleTools.Instance.ShowToastTip(ToastType.Text, notice);
        else
            owedNotice = notice;
    }

    /// <summary>
    /// The group of a player whose record was lost. Only the ladder writes its day, so a player who has it was on the
    /// ladder, and one who has started before without it was on the road. Anyone else is dealt a group afresh.
    /// </summary>
    static string GroupKnownElsewhere() =>
        RankManager.HasRun ? ABTestManager.LadderGroup : OrbController.HasRegistered ? ABTestManager.RoadGroup : "";

    // A file can be well formed and still hold values that the game never writes.
    void Repair()
    {
        unlockSuitList ??= [];
        ABGroup ??= "";
        bananaCount = Math.Clamp(bananaCount, 0, MostLikes);
        pkNoClickDouble = Math.Max(0, pkNoClickDouble);
        npcRandomIndex = Math.Max(1, npcRandomIndex);
    }
}
