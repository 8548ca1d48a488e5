using static Trellis.Base.Str.NumberFormatter;

namespace Trellis.Base.Tests;

public class NumberFormatterTests
{
    [Theory]
    [InlineData(1234567, 2, 1, "1234.6K")]
    [InlineData(1500000, 1, 2, "1.5M")]
    [InlineData(5000000000, 1, 0, "5000M")]
    [InlineData(100000, 1, 2, "100K")]
    [InlineData(9500, 2, 1, "9.5K")]
    [InlineData(999, 1, 2, "999")]
    [InlineData(-5000, 1, 0, "-5000")]
    [InlineData(5000, 1, -1, "")]
    [InlineData(5000, 0, 1, "")]
    public void Numbers_are_shortened(long number, int digits, int decimals, string expected)
    {
        using var culture = CultureScope.Foreign();
        Assert.Equal(expected, BriefNumber(number, [3, 6], ["K", "M"], digits, decimals));
    }

    [Fact]
    public void Positions_may_be_absent_but_not_unmatched()
    {
        Assert.Equal("12000", BriefNumber(12000, [], [], 1, 2));
        Assert.Equal("", BriefNumber(12000, [3], [], 1, 2));
    }

    [Theory]
    [InlineData(500, "500B")]
    [InlineData(1000, "0.977KB")]
    [InlineData(1536, "1.5KB")]
    [InlineData(1023590, "1000KB")]
    [InlineData(-5000, "-5000B")]
    [InlineData(long.MaxValue, "8192PB")]
    public void Byte_counts_never_show_an_exponent(long size, string expected)
    {
        using var culture = CultureScope.Foreign();
        Assert.Equal(expected, ToBytesString(size));
    }
}
