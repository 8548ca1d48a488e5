/// <summary>How the suits of the growth table reach the player, on the road and on the ladder alike.</summary>
public static class Suits
{
    /// <summary>The level of a suit that was won as the game closed, and is yet to be shown.</summary>
    const string OwedKey = "OwedSuit";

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

    /// <summary>For a game that is closing: a suit that waits for its popup is shown at the next start instead.</summary>
    public static void KeepForNextStart()
    {
        if (Modes.unLockItem.Count > 0)
            VeyraData.Instance.SetInt(OwedKey, Modes.suitID);
    }

    /// <summary>Shows the suit that an earlier run won as it closed, once.</summary>
    public static void PresentOwed()
    {
        var level = VeyraData.Instance.GetInt(OwedKey);
        if (level == 0)
            return;

        VeyraData.Instance.Delete(OwedKey);
        if (Modes.GrowupTableDic.TryGetValue(level, out var suit))
        {
            Announce(suit);
            Present();
        }
    }
}
