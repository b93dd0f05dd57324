/*
 * Plays a new player's game from the consent dialog through level 60, with and without
 * advertisements, then restarts and expects the same title, gold and board.
 */
using Kavro.Services.Consent;

namespace Kavro.Tests.Playthroughs;

public sealed class NewPlayerTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PlaysFromConsentThroughLevel60AndFindsItAllAgain(bool hasAds)
    {
        using var game = new TestGame { AsksConsent = true, HasAds = hasAds }.Launch();
        game.ClickWhenReady(game.Find<ConsentController>().btnAccept);
        game.WaitUntil(() => game.Flow.IsLevelInPlay);
        game.LeaveHome();

        var invariants = new Invariants(game);
        List<string> titles = [];
        while (game.Player.LevelName <= 60)
        {
            titles.Add(game.Bar.textLevel.Text);
            game.WinBoard();
            // After level 60 the special level is skipped, so that the bar stands at LEVEL 61 for
            // the last comparison.
            game.GetToBoard(playBonus: game.Player.LevelName <= 60);
            invariants.Check();
        }

        var specials = titles.Index().Where(entry => entry.Item == "SPECIAL LEVEL").Select(entry => entry.Index);
        var (gold, board) = (game.Player.money, game.BoardText);
        Assert.Equal(Enumerable.Range(1, 60).Select(number => $"LEVEL {number}"), titles.Where(title => title != "SPECIAL LEVEL"));
        // Positions count from 0: five levels, then a special one at 5, 11 and so on to 65. That
        // makes 11 specials and 71 titles, so the gold below must reach 1065.
        Assert.Equal(Enumerable.Sequence(5, 65, step: 6), specials);
        Assert.True(gold >= titles.Count * 15);
        Assert.Equal(hasAds, game.Sent("sfa_position").Count > 0);

        game.Restart();
        game.LeaveHome();
        Assert.Equal(("LEVEL 61", gold, board), (game.Bar.textLevel.Text, game.Player.money, game.BoardText));
    }
}
