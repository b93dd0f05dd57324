/*
 * Checks what the game does with coins, language, theme and screen height, and which of these
 * outlast a restart. Each test starts its own TestGame, acts through a Flow method or a raised
 * game event, and reads the result from the player's data or from what is drawn. Where the saved
 * state matters, the game is restarted and the same value read again.
 */
using Kavro.Platform.Devices;
using Kavro.Puzzle.Skins;

namespace Kavro.Tests.LevelFlow;

public sealed class GoldAndPreferenceTests
{
    /// <summary>
    /// The player holds 100. A price of 100 is just covered and leaves 0, the same price only
    /// checked runs the action but leaves 100, and 101 is not covered, so the action does not run.
    /// </summary>
    [Theory]
    [InlineData(100, false, true, 0)]
    [InlineData(100, true, true, 100)]
    [InlineData(101, false, false, 100)]
    public void APriceIsTakenOnlyWhenItIsCoveredAndMeant(long price, bool isCheckOnly, bool isEnough, long left)
    {
        using var game = new TestGame().StartAt(3, gold: 100);
        var ran = false;

        game.Flow.CheckUseGold(price, () => ran = true, isCheckOnly);

        Assert.Equal((isEnough, $"{left}"), (ran, game.Bar.textMoney.Text));
        game.CrashAndRestart();
        Assert.Equal(left, game.Player.money);
    }

    [Theory]
    [InlineData(true, 40)]
    [InlineData(true, 0)]
    [InlineData(false, 40)]
    public void ThePopupThatPaysIsHiddenWithOrWithoutCoins(bool hasEffect, long amount)
    {
        using var game = new TestGame().PlayAt(3, gold: 5, settings => settings.isHaveAddMoneyEffect = hasEffect);
        var popup = game.Popups.PopupAlert;
        popup.Show("OK");

        // The popup travels with the event as p2, and must be hidden even when the amount is 0 and
        // there are no coins to add.
        EventController.RaiseEvent(EventList.GamePlay.ADD_MONEY, new EventParam(null, amount, p2: popup));

        game.WaitUntil(() => !popup.Object.IsActive, timeout: 3);
        Assert.Equal((5 + amount, amount), (game.Player.money, game.Player.totalCoinEarned));
    }

    /// <summary>
    /// A language that is Unknown gives the English title.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.French, "NIVEAU 1")]
    [InlineData(SystemLanguage.Unknown, "LEVEL 1")]
    public void TheMachinesLanguageHoldsUntilThePlayerChoosesOne(SystemLanguage machine, string title)
    {
        using var game = new TestGame { Language = machine }.Launch();
        Assert.Equal(title, game.Bar.textLevel.Text);

        EventController.RaiseEvent(EventList.GamePlay.CHANGE_LANGUAGE, new EventParam(SystemLanguage.Japanese));
        Assert.Equal("レベル 1", game.Bar.textLevel.Text);

        game.CrashAndRestart();
        Assert.Equal("レベル 1", game.Bar.textLevel.Text);
    }

    [Fact]
    public void AChosenThemeSurvivesARestartAndAPreviewDoesNot()
    {
        using var game = new TestGame().PlayAt(3);
        game.Flow.SetTheme(ThemeType.Day, isSetCurrentTheme: true);
        // The backdrop and the title's colour together stand for the theme, so a theme that
        // changed only one of them would fail the last comparison.
        var day = (Camera.Backdrop, game.Bar.textLevel.Color);
        game.Flow.SetTheme(ThemeType.NightV2, isSetCurrentTheme: false);
        Assert.NotEqual(day, (Camera.Backdrop, game.Bar.textLevel.Color));

        game.Restart();

        Assert.Equal(day, (Camera.Backdrop, game.Bar.textLevel.Color));
    }

    /// <summary>
    /// At a width of 1080 the limit is a height of exactly twice that: 2159 keeps the full scale
    /// and 2160 already shrinks to 0.9.
    /// </summary>
    [Theory]
    [InlineData(2159, 1f)]
    [InlineData(2160, 0.9f)]
    public void ATallScreenShrinksTheBoard(int height, float scale)
    {
        using var game = new TestGame().Launch();

        game.Flow.FitScreen(new Vector2(1080, height));

        Assert.Equal(scale, game.Flow.gamePlaySprite.Transform.LocalScale.X);
    }
}
