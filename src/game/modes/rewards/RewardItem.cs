/// <summary>One item in the reward popup's list.</summary>
public sealed class RewardItem
{
    public RewardItem(Transform transform, int id) => transform.Find<Image>("spr").ShowItemIcon(id);
}
