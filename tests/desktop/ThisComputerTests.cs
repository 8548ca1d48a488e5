/*
 * Checks the answers a desktop computer gives to questions meant for a phone: region, tablet,
 * version code, permission and API level.
 */
using System.Globalization;

public class ThisComputerTests
{
    [Theory]
    [InlineData("en-US", "US")]
    [InlineData("zh-Hans-CN", "CN")]
    [InlineData("de", "")]
    [InlineData("", "")]
    public void The_android_part_is_answered_by_this_computer(string culture, string state)
    {
        var (outer, computer) = (CultureInfo.CurrentCulture, new ThisComputer());
        // The region is read from the current culture; "de" names none, hence the empty answer.
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            Assert.Equal(state, computer.GetState());
        }
        finally
        {
            CultureInfo.CurrentCulture = outer;
        }

        Assert.Equal((false, "142", true), (computer.isTablet(), computer.GetVersionCode(), computer.HasPermission("storage")));
        Assert.True(computer.GetAndroidVersion() >= 30, "from API level 30 on storing a picture needs no permission");
    }
}
