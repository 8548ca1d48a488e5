/// <summary>Times the current game and the three main screens, in seconds, and reports them to the publisher.</summary>
public sealed class OrbMgr : Behaviour
{
    /// <summary>Since the last game ended, or the player left the home screen.</summary>
    public int gamePlayTime;
    /// <summary>
    /// Set in OnWake, so GetInstance returns null until this behaviour has woken.
    /// </summary>
    public static OrbMgr _instance = null!;

    // Since the app last came to the front. Each counts while its flag is set.
    public int homePageTime;
    public bool calcHomePage;
    public int PKTime;
    public bool calcPK;
    public int DressTime;
    public bool calcDress;

    public static OrbMgr GetInstance() => _instance;

    /// <summary>
    /// The three Start methods set all the flags together, so at most one screen is timed at once.
    /// The counters are not cleared here: returning to a screen adds to its earlier seconds.
    /// </summary>
    public void StartHomePageCalcTime() => (calcHomePage, calcPK, calcDress) = (true, false, false);

    public void StartPkCalcTime() => (calcHomePage, calcPK, calcDress) = (false, true, false);

    public void StartDressCalcTime() => (calcHomePage, calcPK, calcDress) = (false, false, true);

    public void ResetGamePlayTime() => gamePlayTime = 0;

    public void GameTime_GameDressComplete() => EndGame("game_complete", "maker");

    /// <summary>
    /// A mode other than Game is reported as "pk".
    /// </summary>
    public void GameTime_GameFail() =>
        EndGame("game_fail", GameLanuch._instance.gameModleType == GameModleType.Game ? "maker" : "pk");

    public void GmaeTime_GamePKComplete(bool isWin) => EndGame("game_complete", "PK", "activity_param1", isWin ? "赢" : "输");

    public void GameTimeAvatar() => ReportScreen("avatar", DressTime);

    public void GameTimeHomePage() => ReportScreen("homepage", homePageTime);

    public void GameTimePK() => ReportScreen("PK", PKTime);

    /// <summary>
    /// Only reads the counters. A second call before the next return to the front reports the same
    /// seconds again, plus any counted since.
    /// </summary>
    public void SingleModleTime()
    {
        GameTimeAvatar();
        GameTimeHomePage();
        GameTimePK();
    }

    protected override void OnWake()
    {
        _instance = this;
        Node.KeptAcrossScenes = true;
    }

    protected override void OnStart()
    {
        Timer.SetInterval(1, () => gamePlayTime++, times: -1);
        Timer.SetInterval(1, CountScreenSecond, times: -1);
    }

    protected override void OnFocus(bool focused)
    {
        // Leaving the front reports the totals and returning zeroes them, so each report covers
        // one stay. The flags survive, so the same screen goes on being timed.
        if (focused)
            homePageTime = PKTime = DressTime = 0;
        else
            SingleModleTime();
    }

    void CountScreenSecond()
    {
        if (calcHomePage)
            homePageTime++;
        if (calcPK)
            PKTime++;
        if (calcDress)
            DressTime++;
    }

    /// <summary>
    /// The extra arguments must come in key and value pairs; with an odd number Event drops the
    /// whole report, yet the game timer is still reset.
    /// </summary>
    void EndGame(string eventID, string game, params object[] more)
    {
        AnalyticsController.Event(eventID, ["game_name", game, "_duration", gamePlayTime, .. more]);
        ResetGamePlayTime();
    }

    static void ReportScreen(string screen, int seconds) =>
        AnalyticsController.Event("gaming", "game_name", screen, "_duration", seconds);
}
