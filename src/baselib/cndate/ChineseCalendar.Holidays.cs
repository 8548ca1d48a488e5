namespace Trellis.Base.CNDate;

public partial class ChineseCalendar
{
    /// <summary>A holiday on a lunar date. <paramref name="Recess"/> is 1 for a day off.</summary>
    public readonly record struct LunarHolidayStruct(int Month, int Day, int Recess, string HolidayName);

    /// <summary>A holiday on a Gregorian date. <paramref name="Recess"/> is 1 for a day off.</summary>
    public readonly record struct SolarHolidayStruct(int Month, int Day, int Recess, string HolidayName);

    /// <summary>An observance such as "the second Sunday of May". <paramref name="WeekDay"/> is 1 for Sunday.</summary>
    public readonly record struct WeekHolidayStruct(int Month, int WeekAtMonth, int WeekDay, string HolidayName);

    static readonly LunarHolidayStruct[] lHolidayInfo =
    [
        new(1, 1, 1, "春节"), new(1, 15, 0, "元宵节"),
        new(5, 5, 0, "端午节"),
        new(7, 7, 0, "七夕情人节"), new(7, 15, 0, "中元节 盂兰盆节"),
        new(8, 15, 0, "中秋节"),
        new(9, 9, 0, "重阳节"),
        new(12, 8, 0, "腊八节"), new(12, 23, 0, "北方小年(扫房)"), new(12, 24, 0, "南方小年(掸尘)"),
    ];

    static readonly SolarHolidayStruct[] sHolidayInfo =
    [
        new(1, 1, 1, "元旦"),
        new(2, 2, 0, "世界湿地日"), new(2, 10, 0, "国际气象节"), new(2, 14, 0, "情人节"),
        new(3, 1, 0, "国际海豹日"), new(3, 8, 0, "妇女节"), new(3, 14, 0, "国际警察日"), new(3, 15, 0, "消费者权益日"),
        new(3, 17, 0, "中国国医节 国际航海日"), new(3, 21, 0, "世界森林日 消除种族歧视国际日 世界儿歌日"),
        new(3, 22, 0, "世界水日"), new(3, 24, 0, "世界防治结核病日"),
        new(4, 1, 0, "愚人节"), new(4, 7, 0, "世界卫生日"), new(4, 22, 0, "世界地球日"),
        new(5, 1, 1, "劳动节"), new(5, 2, 1, "劳动节假日"), new(5, 3, 1, "劳动节假日"), new(5, 4, 0, "青年节"),
        new(5, 8, 0, "世界红十字日"), new(5, 12, 0, "国际护士节"), new(5, 31, 0, "世界无烟日"),
        new(6, 1, 0, "国际儿童节"), new(6, 5, 0, "世界环境保护日"), new(6, 26, 0, "国际禁毒日"),
        new(7, 1, 0, "建党节 香港回归纪念 世界建筑日"), new(7, 11, 0, "世界人口日"),
        new(8, 1, 0, "建军节"), new(8, 8, 0, "中国男子节 父亲节"), new(8, 15, 0, "抗日战争胜利纪念"),
        new(9, 10, 0, "教师节"), new(9, 18, 0, "九·一八事变纪念日"), new(9, 20, 0, "国际爱牙日"),
        new(9, 27, 0, "世界旅游日"),
        new(10, 1, 1, "国庆节 国际音乐日"), new(10, 2, 1, "国庆节假日"), new(10, 3, 1, "国庆节假日"),
        new(10, 6, 0, "老人节"), new(10, 24, 0, "联合国日"),
        new(11, 10, 0, "世界青年节"),
        new(12, 1, 0, "世界艾滋病日"), new(12, 3, 0, "世界残疾人日"), new(12, 20, 0, "澳门回归纪念"),
        new(12, 24, 0, "平安夜"), new(12, 25, 0, "圣诞节"),
    ];

    static readonly WeekHolidayStruct[] wHolidayInfo =
    [
        new(5, 2, 1, "母亲节"), new(5, 3, 1, "全国助残日"),
        new(6, 3, 1, "父亲节"),
        new(9, 3, 3, "国际和平日"), new(9, 4, 1, "国际聋人节"),
        new(10, 1, 2, "国际住房日"), new(10, 1, 4, "国际减轻自然灾害日"),
        new(11, 4, 5, "感恩节"),
    ];

    /// <summary>The day's lunar holiday, or empty. A leap month has none.</summary>
    public string newCalendarHoliday
    {
        get
        {
            if (_cIsLeapMonth)
                return "";
            if (_cMonth == 12 && _cDay == GetChineseMonthDays(_cYear, 12))
                return "除夕";
            return Array.Find(lHolidayInfo, row => row.Month == _cMonth && row.Day == _cDay).HolidayName ?? "";
        }
    }

    /// <summary>The day's Gregorian holiday, or empty.</summary>
    public string DateHoliday =>
        Array.Find(sHolidayInfo, row => row.Month == _date.Month && row.Day == _date.Day).HolidayName ?? "";

    /// <summary>The day's week-based observance, or empty.</summary>
    public string WeekDayHoliday =>
        Array.Find(wHolidayInfo, row => CompareWeekDayHoliday(_date, row.Month, row.WeekAtMonth, row.WeekDay)).HolidayName ?? "";

    /// <summary>Whether the date is that month's <paramref name="week"/>-th <paramref name="day"/> (1 is Sunday).</summary>
    public static bool CompareWeekDayHoliday(DateTime date, int month, int week, int day) =>
        date.Month == month && ConvertDayOfWeek(date.DayOfWeek) == day && (date.Day - 1) / 7 + 1 == week;
}
