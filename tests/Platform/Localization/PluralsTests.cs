/*
 * Checks that a counted term takes the singular or plural its language asks for, on labels and
 * through Terms.Get. A test game is set up before each case and disposed after it, and
 * Terms.Missing shows which lookups failed.
 */
using Kavro.Core.Translations;

namespace Kavro.Tests.Platform.Localization;

public sealed class PluralsTests : IDisposable
{
    private readonly TestGame m_Game = TestGame.Empty();

    public void Dispose() => m_Game.Dispose();

    [Theory]
    [InlineData("English", "0 Steps", "1 Step", "2 Steps", "21 Steps")]
    [InlineData("German", "0 Züge", "1 Zug", "2 Züge", "21 Züge")]
    [InlineData("French", "0 coup", "1 coup", "2 coups", "21 coups")]
    [InlineData("Japanese", "0 手", "1 手", "2 手", "21 手")]
    [InlineData("Korean", "0 수", "1 수", "2 수", "21 수")]
    public void ACountTakesTheFormOfItsLanguage(string language, params string[] expected)
    {
        var labels = new[] { 0, 1, 2, 21 }.Select(count => (count, label: new Label().OnObject($"{count}"))).ToList();
        foreach (var (count, label) in labels)
            LocalizationWrapper.Counted(label, count, "Steps");

        // The labels were counted before the switch, so they have to redo their text by
        // themselves; French takes the singular for 0 as well.
        m_Game.SwitchLanguage(language);

        Assert.Equal(expected, labels.Select(pair => pair.label.Text));
        Assert.Equal(expected[1].Split(' ')[1], Terms.Get("Steps", 1));
        Assert.Empty(Terms.Missing);
    }

    [Fact]
    public void ACountedTermWithoutASingularShowsItsPluralAndIsRecorded()
    {
        Assert.Equal(Terms.Get("characters"), Terms.Get("characters", 1));
        Assert.Contains(Plurals.SingularPrefix + "characters", Terms.Missing);
    }
}
