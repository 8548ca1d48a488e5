namespace Trellis.Base.Tools;

/// <summary>The overall progress of a job that is made of named, weighted parts.</summary>
public class TotlePercent : SingletonBase<TotlePercent>
{
    /// <summary>Each part's share of the total weight.</summary>
    readonly Dictionary<string, float> m_dict = [];

    /// <summary>Each part's last report.</summary>
    readonly Dictionary<string, float> m_totle = [];

    float m_Percent;

    /// <summary>Starts again from nothing, with these parts and their positive weights.</summary>
    public void Init(Dictionary<string, int> dict)
    {
        m_Percent = 0;
        m_dict.Clear();
        m_totle.Clear();

        var sum = dict.Values.Sum(weight => (float)weight);
        foreach (var (name, weight) in dict)
        {
            m_dict[name] = weight / sum;
            m_totle[name] = 0;
        }
    }

    /// <summary>Records a part's progress and gives the whole, on the same scale. An unknown part changes nothing.</summary>
    public float GetTotlePercent(string key, float percent)
    {
        if (m_dict.TryGetValue(key, out var share))
        {
            m_Percent += share * (percent - m_totle[key]);
            m_totle[key] = percent;
        }
        return m_Percent;
    }
}
