using Kavro.Platform.Devices;

namespace Kavro.Tests.Support;

public sealed class LanguageSwitchTests
{
    // A test that only swapped the terms left the bar's title in the language that it was composed in.
    [Fact]
    public void ATestSwitchesTheLanguageAsThePlayerDoesSoTheComposedTitleFollows()
    {
        using var game = new TestGame().StartAt(4);

        game.SwitchLanguage("Korean");

        Assert.Equal(("레벨 4", SystemLanguage.Korean), (game.Bar.textLevel.Text, game.Player.language));
    }
}
