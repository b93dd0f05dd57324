/*
 * Checks the translation tables against that of the default language, the choice of a language,
 * and how labels react when it changes. The language and the missing terms are held by the static
 * Terms, so a test game is set up before each case and disposed after it.
 */
using System.Text.RegularExpressions;

namespace Kavro.Tests.Platform.Localization;

public sealed class TermsTests : IDisposable
{
    private readonly TestGame m_Game = TestGame.Empty();

    public static TheoryData<string> Languages => [.. Terms.Languages];

    public void Dispose() => m_Game.Dispose();

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryLanguageHasTheSameTermsAndPlaceholdersAndCanBeDrawn(string language)
    {
        var english = Terms.Table(Terms.DefaultLanguage);
        var table = Terms.Table(language);

        // A language that writes a counted word one way for every count holds no singulars.
        var expected = english.Keys.Where(key => Plurals.HasSingular(language) || !key.StartsWith(Plurals.SingularPrefix, StringComparison.Ordinal));
        Assert.Equal(expected.Order(StringComparer.Ordinal), table.Keys.Order(StringComparer.Ordinal));
        // A singular is an extra form: the key left after cutting off the prefix must be a term
        // itself.
        Assert.All(table.Keys.Where(key => key.StartsWith(Plurals.SingularPrefix, StringComparison.Ordinal)),
            key => Assert.Contains(key[Plurals.SingularPrefix.Length..], table.Keys));
        Assert.All(table, term =>
        {
            Assert.NotEmpty(term.Value.Trim());
            // Compared as sorted lists, so a translation may move its placeholders but not lose,
            // add or double one.
            Assert.Equal(Placeholders(english[term.Key]), Placeholders(term.Value));
            Assert.False(new Label { Text = term.Value, IsRich = false }.HasMissingGlyph, $"No font can draw \"{term.Value}\".");
        });
    }

    [Theory]
    [InlineData("German", "German")]
    [InlineData("French (Canada)", "French")]
    [InlineData("Klingon", "English")]
    public void OnlySupportedLanguagesAreTaken(string asked, string expected)
    {
        Terms.SetLanguage(asked);

        Assert.Equal(expected, Terms.Language);
    }

    [Fact]
    public void AnUnknownTermShowsItsKeyAndIsRecorded()
    {
        Assert.Equal("No such term", Terms.Get("No such term"));
        Assert.Contains("No such term", Terms.Missing);
    }

    [Fact]
    public void LabelsFollowTheLanguageUntilTheyAreGivenAText()
    {
        var shown = new Label { Term = "Settings" }.OnObject("Shown");
        var hidden = new Label { Term = "Settings" }.OnObject("Hidden");
        var overwritten = new Label { Term = "Settings" }.OnObject("Overwritten");
        Scene.Add(new SceneObject("Labels", shown, hidden, overwritten));
        var copy = shown.Clone();
        var englishWidth = hidden.Measure(float.PositiveInfinity).X;
        hidden.Object.SetActive(false);
        // The same word that the label already shows, so this proves that assigning Text ends the
        // tie to the term even when the text does not change.
        overwritten.Text = "Settings";

        Terms.SetLanguage("German");
        // Inactive during the switch, this label has to catch up; the width below shows that its
        // old measurement is not kept either.
        hidden.Object.SetActive(true);

        Assert.All([shown, hidden, copy], label => Assert.Equal(Terms.Table("German")["Settings"], label.Text));
        Assert.True(hidden.Measure(float.PositiveInfinity).X > englishWidth);
        Assert.Equal("Settings", overwritten.Text);
    }

    /// <summary>
    /// For example, "{1} of {0}" gives "{0}", "{1}".
    /// </summary>
    private static IEnumerable<string> Placeholders(string text) =>
        Regex.Matches(text, @"\{[^{}]*\}|<sprite[^>]*>").Select(match => match.Value).Order(StringComparer.Ordinal);
}
