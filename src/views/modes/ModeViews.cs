namespace Wardrobia.Views;

static class ModeViews
{
    public static void Register()
    {
        Resources.Register(AssetPath.GrowthUp, GrowthView.Build);
        Resources.Register(AssetPath.GrowthItem, GrowthItemView.Build);
        Resources.Register(AssetPath.PkRewardPanel, PkRewardView.Build);
        Resources.Register(AssetPath.RankPanel, RankView.Build);
        Resources.Register(AssetPath.RankItem, RankItemView.Build);
    }
}
