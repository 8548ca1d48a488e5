/// <summary>Decides, once and for good, whether a player gets the growth road or the rank ladder.</summary>
public sealed class ABTestManager : SingletonBase<ABTestManager>
{
    public const string RoadGroup = "A", LadderGroup = "B";

    const int RoadPercent = 50;

    public void OnInit()
    {
        var progress = GrowRoadAndPKManager.Instance;
        if (string.IsNullOrEmpty(progress.ABGroup))
            progress.ABGroup = Dice.Range(1, 101) <= RoadPercent ? RoadGroup : LadderGroup;
        AnalyticsController.SetABTest1GroupProperty(progress.ABGroup);
    }
}
