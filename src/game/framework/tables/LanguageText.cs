/// <summary>A text that shows the language row with its id.</summary>
public sealed class LanguageText : Text
{
    const int None = -1;

    public int langId = None;

    public void OnLanguageChange()
    {
        if (langId != None)
            Value = Tools.GetLanguage(langId);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        OnLanguageChange();
    }
}
