namespace Trellis.Base.CNDate;

public partial class ChineseCalendar
{
    /// <summary>A day of the first lunar mansion.</summary>
    static readonly DateTime ChineseConstellationReferDay = new(2007, 9, 13);

    static readonly string[] _chineseConstellationName =
    [
        "角木蛟", "亢金龙", "氐土貉", "房日兔", "心月狐", "尾火虎", "箕水豹",
        "斗木獬", "牛金牛", "女土蝠", "虚日鼠", "危月燕", "室火猪", "壁水獝",
        "奎木狼", "娄金狗", "胃土彘", "昴日鸡", "毕月乌", "觜火猴", "参水猿",
        "井木犴", "鬼金羊", "柳土獐", "星日马", "张月鹿", "翼火蛇", "轸水蚓",
    ];

    static readonly string[] _constellationName =
    [
        "白羊座", "金牛座", "双子座", "巨蟹座", "狮子座", "处女座",
        "天秤座", "天蝎座", "射手座", "摩羯座", "水瓶座", "双鱼座",
    ];

    /// <summary>The day of the month on which the next sign begins, from January to December.</summary>
    static readonly int[] signChangeDays = [20, 19, 21, 20, 21, 21, 23, 23, 23, 23, 22, 22];

    /// <summary>The day's lunar mansion, one of 28 in an unbroken daily cycle.</summary>
    public string ChineseConstellation =>
        _chineseConstellationName[Mod((_date - ChineseConstellationReferDay).Days, _chineseConstellationName.Length)];

    /// <summary>The day's Western zodiac sign.</summary>
    public string Constellation
    {
        get
        {
            const int MonthOfFirstSign = 3;
            var monthBegun = _date.Day >= signChangeDays[_date.Month - 1] ? _date.Month : _date.Month - 1;
            return _constellationName[Mod(monthBegun - MonthOfFirstSign, _constellationName.Length)];
        }
    }
}
