/*
 * Checks the status codes and results of the text helpers: replacing, counting, cutting at a mark
 * and validating by expression. Each case compares the status together with the out value.
 */
using static Trellis.Base.Str.StringHelper;

namespace Trellis.Base.Tests;

public class StringHelperTests
{
    // A search by culture would pass over it.
    const string SoftHyphen = "\u00AD";

    /// <summary>
    /// Start 2 passes over the b at index 1 and replaces the one at 4. A null replacement deletes
    /// the match, and a start outside the text counts as not found.
    /// </summary>
    [Theory]
    [InlineData("abcabc", "b", "X", 2, 0, "abcaXc")]
    [InlineData("abc", "b", null, 0, 0, "ac")]
    [InlineData(null, "a", "X", 0, -15012, "")]
    [InlineData("abc", "", "X", 0, -15013, "abc")]
    [InlineData("ab", "abc", "X", 0, -15014, "ab")]
    [InlineData("abc", SoftHyphen, "X", 0, -15015, "abc")]
    [InlineData("abc", "c", "X", 3, -15015, "abc")]
    [InlineData("abc", "b", "X", 5, -15015, "abc")]
    [InlineData("abc", "b", "X", -1, -15015, "abc")]
    public void The_first_match_is_replaced(string? text, string old, string? with, int start, int status, string expected) =>
        Assert.Equal((status, expected), (ReplaceFirst(text, old, with, out var result, start), result));

    /// <summary>
    /// Removing ab from aabb joins another ab, so the count is 2. A start equal to the length is
    /// allowed and finds nothing; beyond it is an error.
    /// </summary>
    [Theory]
    [InlineData("aabb", "ab", 0, 0, 2)]
    [InlineData("a,b,c,", ",", 2, 0, 2)]
    [InlineData("abc", SoftHyphen, 0, 0, 0)]
    [InlineData("abc", "", 0, -15016, 0)]
    [InlineData("abc", "c", 3, 0, 0)]
    [InlineData("abc", "b", 9, -15016, 0)]
    [InlineData("abc", "b", -1, -15016, 0)]
    public void Counting_includes_what_a_removal_joins(string text, string mark, int start, int status, int expected) =>
        Assert.Equal((status, expected), (CountString(text, mark, out var count, start), count));

    /// <summary>
    /// The mark goes along with what follows it; on failure a text comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData("a,b,c", ",", 0, "a,b")]
    [InlineData("abc", SoftHyphen, -15015, "abc")]
    [InlineData("abc", null, -15015, "abc")]
    [InlineData("", ",", -15012, "")]
    public void A_text_is_cut_at_its_last_mark(string text, string? mark, int status, string expected) =>
        Assert.Equal((status, expected), (DelLastChar(text, mark, out var result), result));

    /// <summary>
    /// The expression is checked before the value: a malformed one gives -15016 even when the value
    /// is null or empty.
    /// </summary>
    [Theory]
    [InlineData("b", "abc", 0)]
    [InlineData("^b$", "abc", -15015)]
    [InlineData(".*", "", -15018)]
    [InlineData("(", null, -15016)]
    [InlineData("(", "abc", -15016)]
    [InlineData("a{2,1}", "", -15016)]
    [InlineData(null, "abc", -15016)]
    public void An_expression_may_match_anywhere(string? expression, string? value, int status) =>
        Assert.Equal(status, QuickValidate(expression!, value));

    /// <summary>
    /// The nested repeats let 28 letters be split in 2^27 ways, and the final ! makes every one
    /// fail.
    /// </summary>
    [Fact]
    public void A_match_that_would_take_for_ever_stops_with_a_timeout() =>
        Assert.Equal(-10003, QuickValidate("^(a+)+$", new string('a', 28) + "!"));
}
