/// <summary>A category of the wardrobe. Its number is the third and fourth digit of its items' ids.</summary>
public enum BigEquipType
{
    /// <summary>No category; never a slot of an outfit.</summary>
    Anim = 0,
    Body = 1,
    LeftEye = 2,
    RightEye = 3,
    Glasses = 4,
    Mouth = 5,
    HairStyle = 6,
    HeadDress = 7,
    Earring = 8,
    Neckless = 9,
    Clothing = 10,
    Hands = 11,
    Background = 12,
}

/// <summary>What a cell of the item grid does.</summary>
public enum DressModel
{
    /// <summary>Takes the category's item off.</summary>
    Delete = 0,
    Normal = 1,

    /// <summary>A skin swatch.</summary>
    BodyColor = 2,

    /// <summary>A background swatch.</summary>
    BgColor = 3,
}
