/*
 * Checks how BriefNumber shortens numbers with caller-supplied powers of ten and signs, and how
 * ToBytesString shows sizes in units of 1024.
 */
using static Trellis.Base.Str.NumberFormatter;

namespace Trellis.Base.Tests;

public class NumberFormatterTests
{
    /// <summary>
    /// Rounding can carry into the next sign: 999,950 rounds to 1000.0K and becomes 1M, while
    /// 999,949 stays 999.9K. With no larger sign left, 999,999,999 is 1000M. Digits below 1 or
    /// negative decimals give an empty text.
    /// </summary>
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
    [InlineData(999_999, 1, 1, "1M")]
    [InlineData(999_950, 1, 1, "1M")]
    [InlineData(999_949, 1, 1, "999.9K")]
    [InlineData(999_999, 1, 0, "1M")]
    [InlineData(999_999, 2, 1, "1000K")]
    [InlineData(999_999_999, 1, 1, "1000M")]
    [InlineData(-999_999, 1, 1, "-999999")]
    [InlineData(1150, 1, 1, "1.2K")]
    public void Numbers_are_shortened(long number, int digits, int decimals, string expected)
    {
        // The foreign culture lasts until the method ends, so the texts must not depend on the
        // current culture.
        using var culture = CultureScope.Foreign();
        Assert.Equal(expected, BriefNumber(number, [3, 6], ["K", "M"], digits, decimals));
    }

    [Fact]
    public void Positions_may_be_absent_but_not_unmatched()
    {
        // Each position pairs with the sign at its index, so arrays of unequal length give an
        // empty text.
        Assert.Equal("12000", BriefNumber(12000, [], [], 1, 2));
        Assert.Equal("", BriefNumber(12000, [3], [], 1, 2));
    }

    /// <summary>
    /// Descending or negative powers give an empty text, even for 0. 9,007,199,254,740,993 is 2^53
    /// + 1, which a double cannot hold, and 10^20 is beyond a long.
    /// </summary>
    [Theory]
    [InlineData(5_000_000, new[] { 6, 3 }, new[] { "M", "K" }, 1, 1, "")]
    [InlineData(5000, new[] { -3 }, new[] { "m" }, 1, 1, "")]
    [InlineData(0, new[] { -3 }, new[] { "m" }, 1, 1, "")]
    [InlineData(999_999, new[] { 0, 3, 6 }, new[] { "u", "K", "M" }, 1, 1, "1M")]
    [InlineData(9_007_199_254_740_993, new[] { 3 }, new[] { "K" }, 17, 0, "9007199254740993")]
    [InlineData(long.MaxValue, new[] { 20 }, new[] { "X" }, 1, 1, "9223372036854775807")]
    [InlineData(long.MaxValue, new[] { 3, 40 }, new[] { "K", "X" }, 1, 1, "9223372036854775.8K")]
    [InlineData(long.MinValue, new[] { 3 }, new[] { "K" }, 1, 1, "-9223372036854775808")]
    [InlineData(5000, new[] { 3 }, new[] { "K" }, 1, 1_000_000_000, "5K")]
    [InlineData(5000, new[] { 3 }, new[] { "K" }, int.MaxValue, 1, "5000")]
    public void Powers_must_ascend_and_huge_numbers_keep_their_digits(
        long number, int[] positions, string[] signs, int digits, int decimals, string expected)
    {
        using var culture = CultureScope.Foreign();
        Assert.Equal(expected, BriefNumber(number, positions, signs, digits, decimals));
    }

    /// <summary>
    /// Units change at 1000, not 1024: 1000 / 1024 gives 0.977KB. 1,023,590 bytes are about 999.6KB
    /// and round to 1000KB, not 1E+03.
    /// </summary>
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
