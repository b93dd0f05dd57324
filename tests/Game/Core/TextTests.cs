/*
 * Tests the game's text handling: shortened numbers, durations, versions, rich text tags, string
 * cutting, name input, translated labels and the captured log. Most tests call a helper directly,
 * and only those for labels and the log start a game. A ForeignCulture is held from construction
 * to Dispose, so the expected separators and digits must not depend on the current culture.
 */
using Kavro.Core.Diagnostics;
using Kavro.Core.Translations;
using Kavro.Core.Utilities;
using Kavro.Platform.Localization;
using Kavro.Platform.Text;
using Kavro.StringFormatter;
using static Kavro.Core.Utilities.NumberFormatter;

namespace Kavro.Tests.Core;

public sealed class TextTests : IDisposable
{
    private readonly ForeignCulture m_Culture = new();

    public void Dispose() => m_Culture.Dispose();

    /// <summary>
    /// What lies below the unit is cut off, not rounded: 1.5 trillion gives 1aa. Amounts stay whole
    /// below 100,000, and millions run up to 9999M before B takes over at ten billion. After aa
    /// each double letter is a thousand times larger, so long.MaxValue, about 9.2e18, is 9cc.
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
        // Here T stands before the letter pairs, so aa begins at 1e15 and not at 1e12 as in
        // FormatMoney. 5e246 is 77 thousands-steps above aa, and 77 = 2 * 26 + 25 gives c and z.
        Assert.Equal(["999", "1.5K", "2T", "1aa", "5cz"], new[] { 999, 1500, 2e12, 1e15, 5e246 }.Select(Minify));
        Assert.Equal(["57", "1.23M", "-1234"], new[] { 57, 1_234_567, -1234.0 }.Select(MinifyFormat));
        Assert.Equal(["999", "12 345", "2.5M"], new[] { 999, 12_345, 2.5e6 }.Select(MinifySuperCashValue));
        // The price is shown a hundredth below the given number.
        Assert.Equal("4.99", FormatPriceText(5));
    }

    /// <summary>
    /// 90,061 seconds are one day, hour, minute and second. The brief form keeps the two largest
    /// units that are not zero, the two-unit form keeps a zero as in "1h 0m", and the clock counts
    /// days as hours, giving 25.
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

    /// <summary>
    /// Two days become 48 hours when hours are the largest unit allowed, and the minutes, being
    /// zero, are left out.
    /// </summary>
    [Fact]
    public void TheLargestAllowedUnitTakesInThoseAboveIt() =>
        Assert.Equal([TimeSuffix.h, TimeSuffix.s], GetNeededSuffixesOrdered(new TimeSpan(2, 0, 0, 9), 3, TimeSuffix.h));

    [Fact]
    public void VersionsCompareByNumberAndAMissingOneRanksLowest()
    {
        // As text "1.10" would sort below "1.9.9"; by number 10 is above 9. A missing third part
        // ranks even below a 0.
        Assert.True(CompareVersion.IsHigher("1.10", "1.9.9") && CompareVersion.IsLower("1.2", "1.2.0"));
        Assert.ThrowsAny<Exception>(() => CompareVersion.IsEqual("1", "1"));
    }

    [Fact]
    public void TagsNestInTheOrderTheyWereAdded()
    {
        var builder = "Hi".Bold().Red().Size(40);
        Assert.Equal("<b><color=red><size=40>x</size></color></b>", builder.Apply("x"));
        // Used as a string, the builder wraps the text it was started with; Apply wraps another
        // text in the same tags.
        Assert.Equal("<b><color=red><size=40>Hi</size></color></b>", builder);
    }

    /// <summary>
    /// Only the pair itself goes, so the spaces on both sides remain. An empty or reversed pair
    /// leaves the text as it was.
    /// </summary>
    [Theory]
    [InlineData("Name (note) (more)", "Name  (more)")]
    [InlineData("Name ()", "Name ()")]
    [InlineData("a) b (", "a) b (")]
    public void TheFirstParenthesisWithSomethingInItIsRemoved(string text, string rest) =>
        Assert.Equal(rest, StringHelper.RemoveBetweenParenthesis(text));

    /// <summary>
    /// An empty end marker means up to the end of the text. "key" occurs only at the start marker
    /// and not after it, so nothing is found.
    /// </summary>
    [Theory]
    [InlineData("_end", false, "12")]
    [InlineData("_end", true, "key_12_end")]
    [InlineData("", false, "12_end!")]
    [InlineData("key", false, "")]
    public void TheTextBetweenMarkersIsFound(string end, bool withMarkers, string found) =>
        Assert.Equal(found, StringHelper.GetBetweenString("a key_12_end!", "key_", end, withMarkers));

    [Fact]
    public void ANameTakesThirteenLettersOrDigits()
    {
        // The validator changes both by reference. The space and the hyphen are refused, five
        // letters and eight digits make thirteen, and the X is one too many.
        var (name, caret) = ("", 0);
        foreach (var typed in "Zoë 太郎-12345678X")
            new NameInputValidator().Validate(ref name, ref caret, typed);
        Assert.Equal("Zoë太郎12345678", name);
    }

    [Fact]
    public void ComposedTextsFollowTheLanguageOnlyWhenAsked()
    {
        var (label, gone) = (new Label().OnObject("Label"), new Label().OnObject("Gone"));
        using var game = TestGame.Empty(label, gone);
        // Needs a term that differs between the languages, or the change could not be seen.
        var (term, english) = Terms.Table("English").First(entry => entry.Value != Terms.Table("French")[entry.Key]);
        LocalizationWrapper.Translation(gone, term);
        LocalizationWrapper.Translation(label, "replaced");
        // Replaces the earlier registration. The first term is translated, " 7" follows it, and
        // the last argument goes in front untranslated.
        LocalizationWrapper.Translation(label, term, " 7", term);
        gone.Object.Destroy();
        game.Step();

        LocalizationWrapper.ChangeLanguage("French");
        Assert.Equal($"{term}{english} 7", label.Text);
        LocalizationWrapper.LocalizeAll();
        // The destroyed label is passed over and keeps its English text.
        Assert.Equal(($"{term}{Terms.Table("French")[term]} 7", english), (label.Text, gone.Text));
    }

    [Fact]
    public void TheLogCaptureKeepsTheNewestMessages()
    {
        using var game = TestGame.Empty();
        // Must be subscribed before the first message, or the count would fall short.
        Log.Received += entry => SaveLog.AddLog(Logs.From(entry));
        for (var i = 0; i < SaveLog.Capacity; i++)
            Log.Warning("filler");
        LogHelper.Log(new Vector2(1.5f, -2), "label");

        Assert.Equal(SaveLog.Capacity, SaveLog.GetLog().Count);
        Assert.Equal(["filler", "label", "x: 1.5", "y: -2"], SaveLog.GetLog()[^4..].Select(log => log.condition));
        Assert.StartsWith(
            """{"condition":"filler","stackTrace":"","type":2,"dateTime":"11.03.2026""",
            JsonSerialize(SaveLog.GetLog()[0]));
    }
}
