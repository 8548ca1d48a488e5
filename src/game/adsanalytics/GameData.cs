using System.Globalization;

/// <summary>The game's settings: where the player is, and how they came. The framework's are <c>VX.GameData</c>.</summary>
public sealed class GameData : SingleTon<GameData>
{
    const int FullContent = 1;

    static readonly string[] DefaultRow = ["1", "60", "60"];

    public int FalseAdberNum = 1;

    /// <summary>"organic", the campaign's network in lower case, or empty.</summary>
    public string UserChannel = "";
    public bool isUs;
    public double OnLineTime;
    public GameApplication? AndroidClass;
    public bool isOrganic = true;

    AgeType ageType;

    public AgeType AgeType
    {
        get => ageType = LocalDataManager.Instance.ReadGlobleData(ConstClass.ChooseAge, AgeType.Privacy);
        set
        {
            ageType = value;
            LocalDataManager.Instance.SaveGlobleData(ConstClass.ChooseAge, ageType);
        }
    }

    public void Init()
    {
        AndroidClass = new GameApplication();
        CurrentBundleVersion.version = AndroidClass.GetVersionCode();
        CommonConfig.GetInstance().InitCommonfig();
        isUs = PebbleTools.Instance.GetCountry();
    }

    /// <summary>Whether the full dress tables are to be loaded.</summary>
    public bool GetIsCompliance()
    {
        var config = CommonConfig.GetInstance();
        var row = isOrganic ? config.GetNaturalConfig() : config.GetBuyerConfig();
        return (ContentOf(row) ?? ContentOf(DefaultRow)) == FullContent;
    }

    static int? ContentOf(string[]? row) => int.TryParse(row?[0], CultureInfo.InvariantCulture, out var content) ? content : null;
}
