using System.Text.RegularExpressions;

namespace Trellis.Base.Str;

/// <summary>Searches and cuts texts. Every search is ordinal, so it finds the same in any culture.</summary>
public static class StringHelper
{
    /// <summary>The longest that a validation may search before it gives up.</summary>
    static readonly TimeSpan MatchTimeout = TimeSpan.FromSeconds(1);

    /// <summary>
    /// Counts how often the mark can be taken out, so "aabb" holds "ab" twice. A start outside the text is refused.
    /// </summary>
    public static int CountString(string? srcStr, string? mark, out int count, int startIndex = 0)
    {
        count = 0;
        if (string.IsNullOrEmpty(srcStr) || string.IsNullOrEmpty(mark) || !IsWithin(srcStr, startIndex))
            return ERR_BASE_STRING_PARAMETER_ERROR;

        while (ReplaceFirst(srcStr, mark, "", out srcStr, startIndex) == ERR_CommonSuccess)
            count++;
        return ERR_CommonSuccess;
    }

    /// <summary>
    /// Replaces the first occurrence at or after the index. On failure the result is the text unchanged;
    /// a start outside the text finds nothing.
    /// </summary>
    public static int ReplaceFirst(string? srcStr, string? oldValue, string? newValue, out string result, int startIndex = 0)
    {
        result = srcStr ?? "";
        if (string.IsNullOrEmpty(srcStr))
            return ERR_BASE_STRING_INPUT_ERROR;
        if (string.IsNullOrEmpty(oldValue))
            return ERR_BASE_STRING_OLDVALUE_ERROR;
        if (srcStr.Length < oldValue.Length)
            return ERR_BASE_STRING_OLDVALUE_LENGTH_ERROR;

        var at = IsWithin(srcStr, startIndex) ? srcStr.IndexOf(oldValue, startIndex, StringComparison.Ordinal) : -1;
        if (at < 0)
            return ERR_BASE_STRING_NOTMATCH_ERROR;

        result = string.Concat(srcStr.AsSpan(0, at), newValue, srcStr.AsSpan(at + oldValue.Length));
        return ERR_CommonSuccess;
    }

    /// <summary>Cuts off the last mark and all that follows it. Without the mark the result is the text unchanged.</summary>
    public static int DelLastChar(string? srcStr, string? mark, out string result)
    {
        result = srcStr ?? "";
        if (string.IsNullOrEmpty(srcStr))
            return ERR_BASE_STRING_INPUT_ERROR;

        var at = string.IsNullOrEmpty(mark) ? -1 : srcStr.LastIndexOf(mark, StringComparison.Ordinal);
        if (at < 0)
            return ERR_BASE_STRING_NOTMATCH_ERROR;

        result = srcStr[..at];
        return ERR_CommonSuccess;
    }

    /// <summary>
    /// Succeeds when the regular expression matches anywhere in the value. An expression that is no expression is a
    /// parameter error, and a search that goes on past MatchTimeout, as one that backtracks without end does, a timeout.
    /// </summary>
    public static int QuickValidate(string _express, string? _value)
    {
        if (_value is null)
            return ERR_BASE_STRING_PARAMETER_ERROR;

        Regex expression;
        try
        {
            expression = new Regex(_express, RegexOptions.None, MatchTimeout);
        }
        catch (ArgumentException)
        {
            return ERR_BASE_STRING_PARAMETER_ERROR;
        }
        if (_value.Length == 0)
            return ERR_BASE_STRING_PARAMETER_LENGTH_ERROR;

        try
        {
            return expression.IsMatch(_value) ? ERR_CommonSuccess : ERR_BASE_STRING_NOTMATCH_ERROR;
        }
        catch (RegexMatchTimeoutException)
        {
            return ERR_SYS_TIMEOUT;
        }
    }

    /// <summary>Whether a search may start there: at a character, or just past the last one.</summary>
    static bool IsWithin(string text, int startIndex) => startIndex >= 0 && startIndex <= text.Length;
}
