/// <summary>An item, or a category's "take off" cell.</summary>
public sealed class DressUpJsonObject : JsonBase
{
    public BigEquipType BigEquipTypeID;
    public string bigEquipTypeName = "";

    /// <summary>Lower layers are drawn first. Only a category's first row counts.</summary>
    public int layerIndex;
    public DressModel dressModel;

    /// <summary>1 for a showy piece, 0 for an everyday one.</summary>
    public int unlockType;
    public bool isActive;
    public bool isNew;

    /// <summary>Takes the skin or the background colour. Such hands are drawn in two layers.</summary>
    public bool isColor;
}

/// <summary>A category.</summary>
public sealed class FilePathJsonObject : JsonBase
{
    /// <summary>The name of its layer in the figure, and of the group that holds its icons.</summary>
    public string path = "";
    public BigEquipType typeID;

    /// <summary>Anything but 0 keeps the dice away from it.</summary>
    public int lockTab;
}

/// <summary>One swatch of each of the two colour grids.</summary>
public sealed class ColorJsonObject : JsonBase
{
    public string skinColor = "";
    public string BgColor = "";
}

/// <summary>A named value.</summary>
public sealed class GlobalJsonObject : JsonBase
{
    public string desc = "";
    public string param1 = "";
}

/// <summary>A look of the home screen's showcase.</summary>
public sealed class MainJsonObject : JsonBase
{
    /// <summary>Empty for no tint.</summary>
    public string skinColor = "";
    public int[] suitGroup = [];
}
