namespace Kavro.Tests.Meta.Popups;

public sealed class PopupPictureTests
{
    [Theory]
    [InlineData("English")]
    [InlineData("Japanese")]
    [InlineData("French")]
    [InlineData("German")]
    [InlineData("Korean")]
    public void TheSettingsAndEveryPromptAreWhole(string language)
    {
        using var game = new TestGame().Launch();
        var (popups, rules, player) = (game.Popups, game.Switches, game.Player);
        game.SwitchLanguage(language);
        rules.isHaveLevelList = rules.isHaveLeaderboard = true;
        player.level = 7;
        popups.PopupAlert.textAlert.Term = "Your moves in this level will be lost.";
        popups.PopupConfirm.textContent.Term = "Your moves in this level will be lost.";
        popups.PopupChooseSaveGame.textContentLocal.Text = $"{Terms.Get("Level")} 8\n{Kit.CoinTag} 300";
        popups.PopupChooseSaveGame.textContentCloud.Text = $"{Terms.Get("Level")} 1204\n{Kit.CoinTag} 48150";

        Picture("settings", popups.popupSettingNormal);

        // The two lesser buttons at the foot have room for their words at their own size.
        Assert.Equal((40, 40), (popups.popupSettingNormal.buttonFeedback.Label.FittedSize, popups.popupSettingNormal.buttonPrivacy.Label.FittedSize));
        player.isHapticFeedback = false;
        Picture("settings-home", popups.popupSettingNewHomeScreen);
        Picture("language", popups.PopupLanguage);
        Picture("rating", popups.PopupRating);
        Picture("next-difficulty", popups.PopupAskForNextDifficulty);
        rules.isHave8BallsAnd6Balls = rules.isHaveBonusLevelWatchAds = false;
        Picture("bonus", popups.PopupBonusLevel);
        rules.isHave8BallsAnd6Balls = rules.isHaveBonusLevelWatchAds = true;
        Picture("bonus-tall", popups.PopupBonusLevel);
        Picture("quit", popups.PopupQuitSpecial);
        Picture("watch-ads", popups.PopupWatchAds);
        Picture("free-gold", popups.PopupAskWatchAds);
        Picture("confirm", popups.PopupConfirm);
        Picture("alert", popups.PopupAlert);
        Picture("choose-save", popups.PopupChooseSaveGame);
        Picture("free-tube", popups.PopupAddTubeFree);

        void Picture(string name, BasePopup popup)
        {
            popup.Show();
            game.Wait(1.1f);
            game.Picture($"popup-{name}-{language.ToLowerInvariant()}");
            popup.Hide();
        }
    }
}
