public sealed class PraiseRewardData : SingleTon<PraiseRewardData>
{
    bool isRewardSave = true;

    /// <summary>The player has yet to be asked for a rating.</summary>
    public bool IsRewardSave
    {
        get => isRewardSave = LocalDataManager.Instance.ReadGlobleData(ConstClass.IsRewardSave, true);
        set => LocalDataManager.Instance.SaveGlobleData(ConstClass.IsRewardSave, isRewardSave = value);
    }
}
