/*
 * Sets a number of seconds on a new `TimeModule` and compares its two countdown formats, which
 * differ in the leading zero parts they keep.
 */
using Kavro.Services.TrustedTime;

namespace Kavro.Tests.Services.TrustedTime;

public sealed class TimeModuleTests
{
    /// <summary>
    /// 3605 seconds keep their minutes as 00, because the hour before them is not zero.
    /// </summary>
    [Theory]
    [InlineData(5, "05", "00 : 00 : 05")]
    [InlineData(65, "01:05", "00 : 01 : 05")]
    [InlineData(3605, "01:00:05", "01 : 00 : 05")]
    [InlineData(86400, "01:00:00:00", "01 : 00 : 00 : 00")]
    public void CountdownsDropOnlyLeadingZeroParts(int seconds, string shortest, string atLeastThree)
    {
        var time = new TimeModule();
        time.SetTotalSeconds(seconds);
        Assert.Equal((shortest, atLeastThree), (time.GetTimeString(false), time.GetTimeStringMin3(true)));
    }
}
