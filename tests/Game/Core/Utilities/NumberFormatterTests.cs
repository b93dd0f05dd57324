/*
 * Pins the texts that NumberFormatter makes from amounts, prices and durations, by calling its
 * static methods directly. A ForeignCulture is held during each test, so separators must come out
 * the same whatever the current culture.
 */
using static Kavro.Core.Utilities.NumberFormatter;

namespace Kavro.Tests.Core.Utilities;

public sealed class NumberFormatterTests : IDisposable
{
    private readonly ForeignCulture m_Culture = new();

    public void Dispose() => m_Culture.Dispose();

    /// <summary>
    /// The cases sit on both sides of each change of unit: 99,999 stays whole and 100,000 becomes
    /// 100K.
    /// </summary>
    [Theory]
    [InlineData(99_999, "99999")]
    [InlineData(100_000, "100K")]
    [InlineData(12_345_678, "12M")]
    [InlineData(9_999_999_999, "9999M")]
    [InlineData(10_000_000_000, "10B")]
    [InlineData(1_500_000_000_000, "1aa")]
    [InlineData(long.MaxValue, "9cc")]
    [InlineData(-5, "-5")]
    public void MoneyIsShortenedDownwards(long amount, string text) => Assert.Equal(text, FormatMoney(amount));

    [Fact]
    public void NumbersAreShortened()
    {
        Assert.Equal(["999", "1.5K", "2T", "1aa", "5cz"], new[] { 999, 1500, 2e12, 1e15, 5e246 }.Select(Minify));
        // Two decimals are kept here, and a negative number is not shortened.
        Assert.Equal(["57", "1.23M", "-1234"], new[] { 57, 1_234_567, -1234.0 }.Select(MinifyFormat));
        Assert.Equal(["999", "12 345", "2.5M"], new[] { 999, 12_345, 2.5e6 }.Select(MinifySuperCashValue));
        Assert.Equal("4.99", FormatPriceText(5));
    }

    /// <summary>
    /// 3605 has no minutes: the first two forms skip them, while the two-unit form shows "0m" and
    /// drops the seconds.
    /// </summary>
    [Theory]
    [InlineData(0, "0s", "0s", "0m 0s", "00:00:00")]
    [InlineData(3605, "1h 5s ", "1h 5s ", "1h 0m", "01:00:05")]
    [InlineData(90_061, "1d 1h ", "1d 1h 1m 1s ", "1d 1h", "25:01:01")]
    public void DurationsHaveFourForms(long seconds, string brief, string full, string twoUnits, string clock)
    {
        var time = TimeSpan.FromSeconds(seconds);
        Assert.Equal((brief, full), (FormatTimeString(seconds), FormatTimeString(seconds, getFull: true)));
        Assert.Equal((twoUnits, clock), (ConvertTimeToDayHoursMinuteSeconds(time), ConvertTimeToHoursMinuteSeconds(time)));
    }

    [Fact]
    public void TheLargestAllowedUnitTakesInThoseAboveIt() =>
        Assert.Equal([TimeSuffix.h, TimeSuffix.s], GetNeededSuffixesOrdered(new TimeSpan(2, 0, 0, 9), 3, TimeSuffix.h));
}
