/*
 * Tests version comparison, the cutting of strings, and the rules for a player's name. The name
 * rules are checked twice: on NameInputValidator alone, which edits the text and caret by
 * reference, and as the Filter of a TextEditing, where selection, caret and paste come into play.
 */
using Kavro.Core.Utilities;
using Kavro.Platform.Input;

namespace Kavro.Tests.Core.Utilities;

public sealed class StringTests : IDisposable
{
    private readonly ForeignCulture m_Culture = new();

    public void Dispose() => m_Culture.Dispose();

    [Fact]
    public void VersionsCompareByNumberAndAMissingOneRanksLowest()
    {
        Assert.True(CompareVersion.IsHigher("1.10", "1.9.9") && CompareVersion.IsLower("1.2", "1.2.0"));
        Assert.ThrowsAny<Exception>(() => CompareVersion.IsEqual("1", "1"));
    }

    [Theory]
    [InlineData("Name (note) (more)", "Name  (more)")]
    [InlineData("Name ()", "Name ()")]
    [InlineData("a) b (", "a) b (")]
    public void TheFirstParenthesisWithSomethingInItIsRemoved(string text, string rest) =>
        Assert.Equal(rest, StringHelper.RemoveBetweenParenthesis(text));

    [Theory]
    [InlineData("_end", false, "12")]
    [InlineData("_end", true, "key_12_end")]
    [InlineData("", false, "12_end!")]
    [InlineData("key", false, "")]
    public void TheTextBetweenMarkersIsFound(string end, bool withMarkers, string found) =>
        Assert.Equal(found, StringHelper.GetBetweenString("a key_12_end!", "key_", end, withMarkers));

    [Fact]
    public void ANameTakesTwelveLettersOrDigits()
    {
        var (name, caret) = ("", 0);
        // Zoë and the two characters after it make five, so seven digits fit; the 8 and the X are
        // refused.
        foreach (var typed in "Zoë 太郎-12345678X")
            new NameInputValidator().Validate(ref name, ref caret, typed);
        Assert.Equal("Zoë太郎1234567", name);
    }

    [Fact]
    public void ANameFieldTakesLettersAtTheCaretOverTheSelection()
    {
        var name = new TextEditing { Filter = new NameInputValidator() };
        name.Type("Marbles");
        // The caret moves from 2 to 5 and selects "rbl". The x replaces it, giving "Maxes", and
        // Backspace then takes the x away.
        name.MoveCaret(2);
        name.MoveCaret(5, isSelecting: true);
        name.Type("x");
        name.Press(Key.Backspace);
        Assert.Equal(("Maes", 2), (name.Text, name.Caret));

        // The twelve are counted on the name as it would be, with the selection already gone.
        name.SetText("Twelve123456");
        // Selects the last three of twelve characters, so "xyz" just fits and "w" would be the
        // thirteenth.
        name.MoveCaret(9, isSelecting: true);
        name.Type("xyz");
        name.Type("w");
        Assert.Equal("Twelve123xyz", name.Text);

        // A paste stops where typing does.
        name.SetText("");
        name.Type(new string('a', 100));
        Assert.Equal(NameInputValidator.Longest, name.Text.Length);
    }
}
