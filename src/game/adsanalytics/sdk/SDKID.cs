/// <summary>The services' ids, from start-up on.</summary>
public static class SDKID
{
    /// <summary>
    /// Empty until InitIDs has run, so nothing may read them earlier. SDKManager.Init therefore
    /// calls it before it starts any service.
    /// </summary>
    public static string ProjectId = "", BuglyId = "", AfDevKey = "", AfAppId = "", OrbId = "";
    public static string TpAppId = "", TpRewardVideoId = "", TpInsertId = "", TpBannerId = "", TpSpId = "";
    public static string MintegralAppID = "", MintegralAppKey = "";

    /// <summary>
    /// Copies field by field: an id newly added to the config stays out of reach here until it is
    /// assigned below too.
    /// </summary>
    public static void InitIDs()
    {
        var ids = Resources.Require<SDKIDIDConfig>(AdAssetPath.IdConfig);
        (ProjectId, BuglyId, OrbId) = (ids.ProjectId, ids.BuglyId, ids.OrbId);
        (AfDevKey, AfAppId) = (ids.AfDevKey, ids.AfAppId);
        (TpAppId, TpRewardVideoId, TpInsertId) = (ids.TpAppId, ids.TpRewardVideoId, ids.TpInsertId);
        (TpBannerId, TpSpId) = (ids.TpBannerId, ids.TpSpId);
        (MintegralAppID, MintegralAppKey) = (ids.MintegralAppID, ids.MintegralAppKey);
    }
}
