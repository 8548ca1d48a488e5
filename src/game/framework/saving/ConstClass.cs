/// <summary>The names under which things are saved.</summary>
public static class ConstClass
{
    // A work's file is the folder, the stem and its id.
    public const string MyAvatarDressData = "QRX_AvatarDressData";
    public const string AvatarSave = "/AvatarData_";

    // Keys of the global save file
    public const string LanguageName = "LanguageName";
    public const string IsMusic = "IsMusic";
    public const string SaveRoleID = "SaveRoleID";
    public const string UnLockDressData = "UnLockDressData";
    public const string IsRewardSave = "IsRewardSave";
    public const string ShopItemData = "ShopItemData";
    public const string ChooseAge = "ChooseAge";

    // Reserved keys
    public const string MyDressData = "MyDressData";
    public const string UnLockDressTypeData = "UnLockDressTypeData";
    public const string AvatarMaxDress = "AvatarMaxDress";
    public const string ABTest = "ABTest";
    public const string LoginYear = "LoginYear";
    public const string LoginMouth = "LoginMouth";
    public const string LoginDay = "LoginDay";
    public const string SignInIDList = "SignInIDList";
}
