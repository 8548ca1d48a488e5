using System.Globalization;

namespace VX;

public enum TimeType { Hour, Minute, Second }

/// <summary>Counters of real time, which go on while the game is closed. A counter starts when it is set or first read.</summary>
public sealed class TIO_TimeManager : SingleTon<TIO_TimeManager>
{
    // A moment is stored as a binary date: its UTC ticks, under a top bit that marks it as local.
    const long LocalMark = long.MinValue, TicksMask = long.MaxValue >> 1;

    static string NowAsText => (Clock.UtcNow.Ticks | LocalMark).ToString(CultureInfo.InvariantCulture);

    public void SetOfflineTime(string CounterType) => VeyraData.Instance.SetString(CounterType, NowAsText);

    public int GetOfflineTimeToInt(TimeType type, string CounterType)
    {
        var start = StartOf(CounterType);
        Log.Info(TimeZoneInfo.ConvertTimeFromUtc(start, Host.Current.Time.LocalTimeZone));
        Log.Info(Clock.Now);
        return (int)Since(start, type);
    }

    public double GetOfflineTimeToDouble(TimeType type, string CounterType) => Since(StartOf(CounterType), type);

    static DateTime StartOf(string counter)
    {
        var stored = long.Parse(VeyraData.Instance.GetString(counter, NowAsText), CultureInfo.InvariantCulture);
        return new DateTime(stored & TicksMask, DateTimeKind.Utc);
    }

    // In UTC, so that a change to or from summer time neither gives nor takes an hour.
    static double Since(DateTime start, TimeType unit) => (Clock.UtcNow - start) / unit switch
    {
        TimeType.Hour => TimeSpan.FromHours(1),
        TimeType.Second => TimeSpan.FromSeconds(1),
        _ => TimeSpan.FromMinutes(1),
    };
}
