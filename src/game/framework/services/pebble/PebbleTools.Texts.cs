using System.Globalization;

// Numbers and times as texts.
public sealed partial class PebbleTools
{
    public enum TimeFormat { HMS, MS, H, HM }

    static readonly Color outColor = new Color32(253, 95, 78);

    /// <summary>The last result of <see cref="GetTimeToHMS"/>.</summary>
    public string timeString = "";

    readonly Dictionary<Text, Tween> animDic = [];
    readonly Dictionary<string, Color> OldColor = [];

    /// <inheritdoc cref="Tools.StringToFloat"/>
    public static float StringToFloat(float defaultValue, string? stringValue) => Tools.StringToFloat(defaultValue, stringValue);

    /// <summary>
    /// Counts a text up or down, after the wait if there is one. The count takes the place of any that the text was
    /// given before, finished or not, when it starts: until then an earlier count runs on.
    /// </summary>
    public void TextValueChangeAnim(Text text, int beforeValue, int afterValue, float animTime, float waitTime)
    {
        if (waitTime > 0)
            RepeatInterval(1, waitTime, Count, null);
        else
            Count();

        void Count()
        {
            if (!text.Exists())
                return;

            if (animDic.Remove(text, out var earlier))
            {
                earlier.Kill();
                Show(beforeValue);
            }

            animDic[text] = Tween.Value(text, 0, 1, animTime, share => Show((int)double.Lerp(beforeValue, afterValue, share)));
        }

        void Show(int value) => text.Value = value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Whether the amount saved under that key reaches a price. The text turns red while it does not.</summary>
    public bool ChangeTextColor(Text text, string dataStr, int num)
    {
        AddOldColor(text.Node.Name, text.Color);
        var isEnough = LocalDataManager.Instance.ReadGlobleData(dataStr, 0) >= num;
        text.Color = isEnough ? OldColor[text.Node.Name] : outColor;
        return isEnough;
    }

    /// <summary>The first colour given for a name is the one that <see cref="ChangeTextColor"/> goes back to.</summary>
    public void AddOldColor(string name, Color color) => OldColor.TryAdd(name, color);

    /// <summary>The next local midnight, in seconds from the start of year 1.</summary>
    public long GetNextDayTime() => Clock.Now.Date.AddDays(1).Ticks / TimeSpan.TicksPerSecond;

    public string GetTimeToHMS(int time, TimeFormat format)
    {
        var span = TimeSpan.FromSeconds(Math.Max(time, 0));
        var (hours, minutes, seconds) = ((int)span.TotalHours, span.Minutes, span.Seconds);
        return timeString = format switch
        {
            TimeFormat.HMS => $"{hours:D2}:{minutes:D2}:{seconds:D2}",
            TimeFormat.H => $"{hours:D2}",
            TimeFormat.HM => $"{hours:D2}:{minutes:D2}",
            _ => $"{minutes:D2}:{seconds:D2}",
        };
    }
}
