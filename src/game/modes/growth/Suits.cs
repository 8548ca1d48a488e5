/// <summary>How the suits of the growth table reach the player, on the road and on the ladder alike.</summary>
public static class Suits
{
    static GrowRoadAndPKData Modes => GrowRoadAndPKData.Instance;

    /// <summary>Enters a level among those that the player has reached. False if it was there already.</summary>
    public static bool Reach(int level)
    {
        var progress = GrowRoadAndPKManager.Instance;
        if (progress.unlockSuitList.Contains(level))
            return false;

        progress.unlockSuitList.Add(level);
        progress.Save();
        return true;
    }

    /// <summary>Marks a level's items as new, and leaves its suit waiting for the popup.</summary>
    public static void Announce(GrowthUpJsonObject level)
    {
        Modes.suitID = level.ID;
        foreach (var id in level.suitReward.SplitByOperation())
        {
            Modes.unLockItem.Add(id);
            DressData.Instance.SaveDressNewID(id);
        }
    }

    /// <summary>Opens the popup on the suit that was announced last. False if none is waiting.</summary>
    public static bool Present()
    {
        if (Modes.unLockItem.Count == 0)
            return false;

        PanelController.Instance.Open<PkRewardPanel>();
        Modes.unLockItem.Clear();
        return true;
    }
}
