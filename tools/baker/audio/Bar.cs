namespace Wardrobia.Baker.Audio;

/// <summary>What stands between two bar lines. The steps share the bar equally, however many they are.</summary>
sealed record Bar(string[] Steps, ScoreLine Line)
{
    public double BeatsPerStep => (double)Score.BeatsPerBar / Steps.Length;
}
