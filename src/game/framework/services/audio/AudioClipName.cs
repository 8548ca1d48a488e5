/// <summary>The resource names of the short sounds.</summary>
public static class AudioClipName
{
    /// <summary>
    /// AudioManager.PlaySound hands these values unchanged to Resources.Require, so a value may
    /// change only together with the name of its resource.
    /// </summary>
    public const string banana = "BANANA";
    public const string bonus = "bonus";
    public const string grow_up = "grow_up";
    public const string like = "LIKE";
    public const string lose = "LOSE";
    public const string photo = "photograph";
    public const string score = "score";
    public const string win = "WIN";
    public const string start = "start";
}
