/// <summary>What the road and the ladder share: both lie over the home screen and lead on to the next battle.</summary>
public abstract class ProgressionPanel : PanelBase
{
    protected void LeaveForBattle()
    {
        GameLanuch._instance.gameModleType = GameModleType.PK;
        PanelController.Instance.Close<Main>();
        PanelController.Instance.Open<DressPanel>();
        DressData.Instance.isEdit = false;
        Close();
    }

    protected static void ReportLevelUp(string mode, int level) =>
        AnalyticsController.Event("develop_levelup", "game_name", mode, "develop_lv", level);
}
