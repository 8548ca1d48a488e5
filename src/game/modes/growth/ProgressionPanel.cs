/// <summary>What the road and the ladder share: both lie over the home screen and lead on to the next battle.</summary>
public abstract class ProgressionPanel : PanelBase
{
    protected void LeaveForBattle()
    {
        Main.LeaveToDress(GameModleType.PK);
        Close();
    }

    protected static void ReportLevelUp(string mode, int level) =>
        AnalyticsController.Event("develop_levelup", "game_name", mode, "develop_lv", level);
}
