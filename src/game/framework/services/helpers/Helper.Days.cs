namespace VX;

// Day marks, for what happens once a day.
public static partial class Helper
{
    /// <summary>The whole days between now and the mark under that key. A key without a mark counts as yesterday's.</summary>
    public static int IsNewDay(string Type)
    {
        var now = Clock.Now;
        return (now - LocalDataManager.Instance.ReadGlobleData(Type, now.Date.AddDays(-1))).Duration().Days;
    }

    public static void SetNewDay(string Type) => LocalDataManager.Instance.SaveGlobleData(Type, Clock.Now.Date);

    /// <summary>A hook for a hop; it does nothing.</summary>
    public static void DOJump(RectTransform target, Vector2 endValue) { }

    /// <inheritdoc cref="DOJump"/>
    public static void DOEndJump(RectTransform target, Vector2 endValue) { }
}
