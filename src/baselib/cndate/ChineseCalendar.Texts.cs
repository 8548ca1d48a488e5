namespace Trellis.Base.CNDate;

public partial class ChineseCalendar
{
    const string HZNum = "零一二三四五六七八九";

    // The units and the tens of a day's text.
    const string nStr1 = "日一二三四五六七八九";
    const string nStr2 = "初十廿卅";

    static readonly string[] _monthString =
        ["出错", "正月", "二月", "三月", "四月", "五月", "六月", "七月", "八月", "九月", "十月", "十一月", "腊月"];

    static readonly string[] weekDayNames = ["星期日", "星期一", "星期二", "星期三", "星期四", "星期五", "星期六"];

    /// <summary>The day of the week in Chinese.</summary>
    public string WeekDayStr => weekDayNames[(int)WeekDay];

    /// <summary>The Gregorian date as a long text in the current culture.</summary>
    public string DateString => "公元" + _date.ToLongDateString();

    /// <summary>The lunar year digit by digit, as 二零二四年.</summary>
    public string ChineseYearString => string.Concat($"{_cYear}".Select(ConvertNumToChineseNum)) + "年";

    /// <summary>The lunar month, from 正月 to 腊月.</summary>
    public string ChineseMonthString => _monthString[_cMonth];

    /// <summary>The lunar day, from 初一 to 三十.</summary>
    public string ChineseDayString => _cDay switch
    {
        0 => "",
        10 => "初十",
        20 => "二十",
        30 => "三十",
        _ => $"{nStr2[_cDay / 10]}{nStr1[_cDay % 10]}",
    };

    /// <summary>The whole lunar date, as 农历二零二三年闰二月廿九.</summary>
    public string ChineseDateString => $"农历{ChineseYearString}{(_cIsLeapMonth ? "闰" : "")}{ChineseMonthString}{ChineseDayString}";

    /// <summary>The Chinese numeral of a digit; empty for any other character.</summary>
    public static string ConvertNumToChineseNum(char n) => char.IsAsciiDigit(n) ? HZNum[n - '0'].ToString() : "";
}
