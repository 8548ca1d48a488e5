namespace VX;

/// <summary>The languages of a build and the one in use.</summary>
public sealed class MultilLanguage
{
    public string currentLanguage = "中文";
    public string currentLanguagePath = "";
    public List<MultiLanguageItem> Config = [];
}

public sealed class MultiLanguageItem
{
    public string languagePath = "";
    public string languageName = "";
}
