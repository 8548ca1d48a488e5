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
