using Kavro.Services.Consent;

namespace Kavro.Tests.Playthroughs;

public sealed class NewPlayerTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PlaysFromConsentThroughLevel16AndFindsItAllAgain(bool hasAds)
    {
        using var game = new TestGame { AsksConsent = true, HasAds = hasAds }.Launch();
        game.ClickWhenReady(game.Find<ConsentController>().btnAccept);
        game.WaitUntil(() => game.Flow.IsLevelInPlay);
        game.LeaveHome();

        List<string> titles = [];
        while (game.Player.LevelName <= 16)
        {
            titles.Add(game.Bar.textLevel.Text);
            game.WinLevel(playBonus: true);
        }

        var (gold, board) = (game.Player.money, game.BoardText);
        Assert.Equal(Enumerable.Range(1, 16).Select(number => $"LEVEL {number}"), titles.Where(title => title != "SPECIAL LEVEL"));
        Assert.Equal([5, 11, 17], titles.Index().Where(entry => entry.Item == "SPECIAL LEVEL").Select(entry => entry.Index));
        Assert.InRange(gold, 19 * 15, 19 * 29);
        Assert.Equal(hasAds, game.Sent("sfa_position").Count > 0);

        game.Restart();
        game.LeaveHome();
        Assert.Equal(("LEVEL 17", gold, board), (game.Bar.textLevel.Text, game.Player.money, game.BoardText));
    }
}
