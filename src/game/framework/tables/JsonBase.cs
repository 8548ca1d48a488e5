namespace VX;

/// <summary>Base of every table row. A table is keyed by one of the two ids.</summary>
public class JsonBase
{
    public int ID;
    public string? stringID;
}

public sealed class LanguageJsonObject : JsonBase
{
    public string text = "";
}

public sealed class LanguageInfoJsonObject : JsonBase
{
    public string jsonName = "";
}

public sealed class GlobalJsonObject : JsonBase
{
    public string param1 = "";
}

public sealed class GroupItem : JsonBase
{
    public List<int> suitId = [];
}
