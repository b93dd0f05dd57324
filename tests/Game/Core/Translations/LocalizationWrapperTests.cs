/*
 * Checks that a label composed by LocalizationWrapper keeps its text when the language changes,
 * and that LocalizeAll then rewrites it but passes over a destroyed label.
 */
using Kavro.Core.Translations;

namespace Kavro.Tests.Core.Translations;

public sealed class LocalizationWrapperTests
{
    [Fact]
    public void ComposedTextsFollowTheLanguageOnlyWhenAsked()
    {
        var (label, gone) = (new Label().OnObject("Label"), new Label().OnObject("Gone"));
        using var game = TestGame.Empty(label, gone);
        // The two languages must differ for this term, or an unchanged label would look
        // translated.
        var (term, english) = Terms.Table("English").First(entry => entry.Value != Terms.Table("French")[entry.Key]);
        LocalizationWrapper.Translation(gone, term);
        LocalizationWrapper.Translation(label, "replaced");
        LocalizationWrapper.Translation(label, term, " 7", term);
        gone.Object.Destroy();
        game.Step();

        LocalizationWrapper.ChangeLanguage("French");
        Assert.Equal($"{term}{english} 7", label.Text);
        LocalizationWrapper.LocalizeAll();
        Assert.Equal(($"{term}{Terms.Table("French")[term]} 7", english), (label.Text, gone.Text));
    }
}
