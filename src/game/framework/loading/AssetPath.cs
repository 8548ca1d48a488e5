/// <summary>The game's resources.</summary>
public static class AssetPath
{
    // View templates
    public const string BananaItem = "Prefabs/Ani/BananaItem";
    /// <summary>
    /// These paths have no file extension. AssetBundleLoader.LoadPrefab passes such a path
    /// unchanged to Resources.Load and also uses it as its cache key, so two spellings of one path
    /// would be two entries.
    /// </summary>
    public const string BodyItem = "Prefabs/Dress/BodyItem";
    public const string ColorItem = "Prefabs/Dress/ColorItem";
    public const string ColorItemScroll = "Prefabs/Dress/ColorItemScroll";
    public const string DressItem = "Prefabs/Dress/DressItem";
    public const string DressItemScroll = "Prefabs/Dress/DressItemScroll";
    public const string TypeItem = "Prefabs/Dress/TypeItem";
    public const string DressPanel = "Prefabs/DressPanel";
    public const string Main = "Prefabs/Main";
    public const string BoxWindows = "Prefabs/Public/BoxWindows";
    public const string CommunityWindows = "Prefabs/Public/CommunityWindows";
    public const string EditWindows = "Prefabs/Public/EditWindows";
    public const string HintPanel = "Prefabs/Public/HintPanel";
    /// <summary>
    /// The same text as AssetsPath.LoadingPanel, which is the one the LoadingPanel class reads. A
    /// change here alone does not move that panel to another template.
    /// </summary>
    public const string LoadingPanel = "Prefabs/Public/LoadingPanel";
    public const string PraiseRewardPanel = "Prefabs/Public/PraiseRewardPanel";
    public const string SaveWindows = "Prefabs/Public/SaveWindows";
    public const string RewardItem = "Prefabs/Reward/RewardItem";
    public const string RewardPanel = "Prefabs/Reward/RewardPanel";
    public const string ShopItem = "Prefabs/Shop/ShopItem";
    public const string ShopPanel = "Prefabs/Shop/ShopPanel";
    public const string SignInPanel = "Prefabs/SignIn/SignInPanel";
    public const string SignItem = "Prefabs/SignIn/SignItem";
    public const string UnreadableWork = "Prefabs/Works/UnreadableWork";
    public const string WorksItem = "Prefabs/Works/WorksItem";
    public const string WorksPanel = "Prefabs/Works/WorksPanel";
    /// <summary>
    /// From here to the end of the templates the values are bare names without a "Prefabs/" folder,
    /// so a search by folder does not find them.
    /// </summary>
    public const string GrowthItem = "GrowthItem";
    /// <summary>
    /// The value is "GrowthPanel", unlike the constant's name, so search for both when renaming.
    /// </summary>
    public const string GrowthUp = "GrowthPanel";
    public const string AddTxt = "AddTxt";
    public const string ReduceTxt = "ReduceTxt";
    public const string PKDialog = "PKDialog";
    public const string PkLoadingPanel = "PkLoadingPanel";
    public const string PkPanel = "PkPanel";
    public const string PkRewardPanel = "PkRewardPanel";
    public const string RankItem = "RankItem";
    public const string RankPanel = "RankPanel";
    public const string ViewPanel = "ViewPanel";

    // Tables
    public const string Attendance = "Table/attendance";
    /// <summary>
    /// Several table constants differ from the name of their resource: Color is "total_color",
    /// MainBody is "maincharacter" and Shop is "deploy_shop".
    /// </summary>
    public const string Color = "Table/total_color";
    public const string DressUp = "Table/deploy_dressup";
    /// <summary>
    /// DressUp and Filepath each come as a plain table, a "_less" one and a "_US" one. The suffix
    /// is part of the resource name, and its case differs between the two.
    /// </summary>
    public const string DressUp_Less = "Table/deploy_dressup_less";
    public const string DressUp_US = "Table/deploy_dressup_US";
    public const string Filepath = "Table/filepath";
    public const string Filepath_Less = "Table/filepath_less";
    public const string Filepath_US = "Table/filepath_US";
    public const string Global = "Table/global";
    public const string MainBody = "Table/maincharacter";
    public const string Shop = "Table/deploy_shop";

    // Sprite groups
    public const string DressType = "DressType";
    public const string DressUI = "DressUI";
    public const string MainUI = "MainUI";
    public const string PublicUI = "PublicUI";
    public const string ShopUI = "ShopUI";
    public const string SignUI = "SignUI";
}
