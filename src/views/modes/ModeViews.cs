/*
 * Ties the asset paths that the game's modes ask for to the methods that build those views in
 * code, so a path without an entry here has no builder from this table.
 */
namespace Wardrobia.Views;

static class ModeViews
{
    /// <summary>
    /// The builders are passed as methods and not called, so registering creates no nodes.
    /// BattleView serves three paths: its screen and the two tap texts, which are views of their
    /// own.
    /// </summary>
    public static void Register()
    {
        Resources.Register(AssetPath.GrowthUp, GrowthView.Build);
        Resources.Register(AssetPath.GrowthItem, GrowthItemView.Build);
        Resources.Register(AssetPath.PkRewardPanel, PkRewardView.Build);
        Resources.Register(AssetPath.RankPanel, RankView.Build);
        Resources.Register(AssetPath.RankItem, RankItemView.Build);
        Resources.Register(AssetPath.ViewPanel, PreviewView.Build);
        Resources.Register(AssetPath.PkLoadingPanel, VersusView.Build);
        Resources.Register(AssetPath.PkPanel, BattleView.Build);
        Resources.Register(AssetPath.PKDialog, CommentsView.Bubble);
        Resources.Register(AssetPath.AddTxt, BattleView.PlusOne);
        Resources.Register(AssetPath.ReduceTxt, BattleView.MinusOne);
        Resources.Register(AgePanel.TemplatePath, AgeView.Build);
        Resources.Register(AssetPath.PraiseRewardPanel, RewardViews.RateUs);
        Resources.Register(AssetPath.RewardPanel, RewardViews.Reward);
        Resources.Register(AssetPath.RewardItem, RewardViews.RewardItem);
        Resources.Register(AssetPath.ShopPanel, ShopView.Window);
        Resources.Register(AssetPath.ShopItem, ShopView.Good);
        Resources.Register(AssetPath.CommunityWindows, CommunityView.Build);
    }
}
