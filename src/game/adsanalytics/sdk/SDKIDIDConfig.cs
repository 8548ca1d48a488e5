public enum IosTeam { Main, Partner }

/// <summary>The services' ids and keys, as "settings.json" gives them. Not a record, so that printing it shows no key.</summary>
public sealed class SDKIDIDConfig
{
    public string BuglyId = "";
    public string OrbId = "";
    public string TpAppId = "";
    public string TpRewardVideoId = "";
    public string TpInsertId = "";
    public string TpBannerId = "";
    public string TpSpId = "";
    public string AfDevKey = "";
    public string AfAppId = "";
    public string TpAdmobAppID = "";
    public string appLovinID = "";
    public string MintegralAppID = "";
    public string MintegralAppKey = "";
    public IosTeam iosTeamIDConfig;
    public string iosTeamID = "";
    public string ProjectId = "";
}
