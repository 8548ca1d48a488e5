namespace VX;

/// <summary>What the whole game shares: the language texts and a few switches.</summary>
public sealed class CommonData : SingleTon<CommonData>
{
    public readonly Dictionary<int, LanguageJsonObject> LanguageData = [];

    /// <summary>The table of each language that the game is translated into, by the language's number.</summary>
    public readonly Dictionary<int, LanguageInfoJsonObject> LanguageTable = [];

    /// <summary>The second analytics service is silent while this is off.</summary>
    public bool analyzeCountry;

    /// <summary>
    /// A video may be asked for. While it may not, <see cref="adstime"/> counts up to <see cref="repetitiontime"/>.
    /// </summary>
    public bool adsrequire = true;
    public int adstime;
    public int repetitiontime = 2;

    string languageName = "";

    /// <summary>Setting it switches every text to that language table.</summary>
    public string LanguageName
    {
        get => languageName;
        set
        {
            languageName = value;
            LanguageData.Clear();
            TableManager.Instance.LoadTable("Table/" + value, LanguageData);
            LocalDataManager.Instance.SaveGlobleData(ConstClass.LanguageName, value);
        }
    }

    public void Init()
    {
        LocalDataManager.Instance.init();
        InitDefaultLanguage();
    }

    void InitDefaultLanguage() => TableManager.Instance.LoadTable("Table/language_English", LanguageData);
}
