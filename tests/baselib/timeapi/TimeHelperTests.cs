using System.Globalization;
using Wardrobia.Tests;
using static Trellis.Base.TimeAPI.TimeHelper;

namespace Trellis.Base.Tests;

public class TimeHelperTests
{
    static readonly DateTime Moment = new(2024, 3, 5, 14, 7, 9);

    [Fact]
    public void A_timestamp_comes_back_to_the_millisecond()
    {
        Assert.Equal(DateTime.UnixEpoch, ConvertTimeStampToTime(0).ToUniversalTime());
        Assert.Equal(1709647629.124, ConvertTimeToTimestamp(ConvertTimeStampToTime(1709647629.1236)), precision: 5);
    }

    /// <summary>
    /// Timestamps are read from the local epoch, 1970's first moment at the zone's offset of that day, however the
    /// offset has changed since: Kathmandu was 5:30 ahead then and is 5:45 now, London kept summer time all year, and
    /// New York in July is an hour ahead of its offset in January.
    /// </summary>
    [Theory]
    [InlineData("Asia/Kathmandu", 0, "1970-01-01 05:30:00")]
    [InlineData("Asia/Kathmandu", 1709647629, "2024-03-05 19:37:09")]
    [InlineData("Europe/London", 0, "1970-01-01 01:00:00")]
    [InlineData("Europe/London", 1709647629, "2024-03-05 15:07:09")]
    [InlineData("America/New_York", 0, "1969-12-31 19:00:00")]
    [InlineData("America/New_York", 1720000000, "2024-07-03 04:46:40")]
    public void A_timestamp_is_read_from_the_local_epoch(string zone, double timestamp, string expected) =>
        OwnProcess.Run(ReadTimestamp, zone, timestamp, expected);

    static void ReadTimestamp(string zone, double timestamp, string expected)
    {
        Environment.SetEnvironmentVariable("TZ", zone);
        TimeZoneInfo.ClearCachedData();
        Assert.Equal(zone, TimeZoneInfo.Local.Id);

        var local = ConvertTimeStampToTime(timestamp);
        Assert.Equal((DateTimeKind.Local, expected), (local.Kind, FormatTime(local)));
        Assert.Equal(timestamp, ConvertTimeToTimestamp(local));

        // Whatever its kind, a time is read as local, and so is a binary date of the local kind. Half a second keeps the
        // binary form's rounding to a double from showing the second before.
        var asWritten = DateTime.ParseExact(expected, "yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        Assert.Equal(timestamp, ConvertTimeToTimestamp(DateTime.SpecifyKind(asWritten, DateTimeKind.Utc)));
        var now = new DateTime(2024, 7, 3, 12, 0, 0, 500, DateTimeKind.Local);
        Assert.Equal(FormatTime(now), FormatTime(now.ToBinary()));
        Assert.Equal(FormatTime(now), FormatTime(now.ToUniversalTime().Ticks | unchecked((long)0x8000_0000_0000_0000)));
    }

    [Theory]
    [InlineData(1, 0, "2024-03-05 14:07:09")]
    [InlineData(2, 0, "2024/03/05")]
    [InlineData(3, 0, "2024年03月05日")]
    [InlineData(9, 0, "2024年03月")]
    [InlineData(10, -15019, "")]
    [InlineData(-1, -15019, "")]
    public void A_mode_picks_the_pattern(int mode, int status, string expected)
    {
        using var culture = CultureScope.Foreign();
        Assert.Equal((status, expected), (FormatDate(Moment, mode, out var text), text));
    }

    [Fact]
    public void Any_separator_is_inserted_literally()
    {
        using var culture = CultureScope.Foreign();
        foreach (var separator in ".:/dyh%'\"\\{")
        {
            GetFormatDate(Moment, separator, out var date);
            GetFormatTime(Moment, separator, out var time);
            Assert.Equal("2024_03_05 02_07_09".Replace('_', separator), $"{date} {time}");
        }
    }

    [Fact]
    public void The_minimum_date_is_refused_or_stands_for_now()
    {
        Assert.Equal((-15019, TimeSpan.Zero), (DateDiff(Moment, default, out var span), span));
        Assert.Equal(-15019, FormatDate(default, 0, out _));
        GetFormatDate(default, '-', out var today);
        Assert.NotEqual("0001-01-01", today);
    }

    [Fact]
    public void A_binary_date_is_read() =>
        Assert.Equal("2024-03-05 14:07:09", FormatTime(Moment.AddMilliseconds(500).ToBinary()));

    [Theory]
    [InlineData(77 * 60, "3日")]
    [InlineData(80, "1小时前")]
    [InlineData(59, "59分钟前")]
    [InlineData(-10, "-10分钟前")]
    public void A_span_is_told_in_its_largest_unit(int minutes, string expected)
    {
        var other = Moment.AddMinutes(minutes);
        Assert.Equal((0, expected), (TimeDiff(Moment, other, out var text), text));
        Assert.Equal((0, TimeSpan.FromMinutes(Math.Abs(minutes))), (DateDiff(Moment, other, out var span), span));
    }

    [Theory]
    [InlineData(2024, 2, 0, 29)]
    [InlineData(2024, 13, -15019, 0)]
    [InlineData(0, 1, -15019, 0)]
    public void Months_have_their_lengths(int year, int month, int status, int expected) =>
        Assert.Equal((status, expected), (GetMonthLastDate(year, month, out var days), days));
}
