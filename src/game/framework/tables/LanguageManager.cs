/*
 * Init fills two tables: the shared texts for the device's language, and USLanguage, which holds
 * the US English ones whatever the device uses. Without a matching row the shared texts stay as
 * they were.
 */
namespace VX;

/// <summary>
/// Picks the texts by the system's language, once <see cref="CommonData.LanguageTable"/> lists any translations.
/// </summary>
public sealed class LanguageManager : SingleTon<LanguageManager>
{
    const int UsEnglish = 11;

    public readonly Dictionary<int, LanguageJsonObject> USLanguage = [];

    public void Init()
    {
        var common = CommonData.Instance;
        if (common.LanguageTable.Values.FirstOrDefault(row => row.stringID == Host.Current.Device.Language) is { } own)
        {
            // LoadTable only adds, and an id already present would throw.
            common.LanguageData.Clear();
            TableManager.Instance.LoadTable("Table/" + own.jsonName, common.LanguageData);
        }

        USLanguage.Clear();
        if (common.LanguageTable.TryGetValue(UsEnglish, out var english))
            TableManager.Instance.LoadTable("Table/" + english.jsonName, USLanguage);
    }
}
