/*
 * Checks the leaderboard's calculations on plain data, without starting a game: the player's
 * position, the rows around them, the trophies for a level, and the shipped table. Each test
 * builds or loads its own input and calls the rule directly.
 */
using Kavro.Meta.Leaderboard;

namespace Kavro.Tests.Meta.Leaderboard;

public sealed class RankingTests
{
    [Theory]
    [InlineData(0, 34, 10, false)]
    [InlineData(10, 33, 11, false)]
    [InlineData(155, 18, 19, false)]
    [InlineData(1000, 4, 13, false)]
    [InlineData(1001, 3, 12, true)]
    [InlineData(9999, 1, 10, true)]
    public void ThePlayerStandsBelowEverybodyWithAsManyTrophies(int trophies, int position, int windowSize, bool isOnPodium)
    {
        var player = Entry(trophies);
        var board = new FakeLeaderboardDataSave
        {
            userData = player,
            otherPlayers = [.. Enumerable.Range(0, 30).Select(i => Entry(10 * i))],
            top3 = [Entry(1000), Entry(2000), Entry(3000)],
        };

        // With 155 trophies, 14 rivals from 160 to 290 and the three leaders are ahead, which
        // gives position 18. The window takes up to nine rows on either side of the player, so 19
        // here and 10 at either end. Positions run from 1 to 34, and both 0 and 35 must give null.
        Assert.Equal(position, board.IndexOfPlayer);
        Assert.Same(player, board.playerByIndex(position));
        Assert.Null(board.playerByIndex(0) ?? board.playerByIndex(35));
        Assert.Equal(windowSize, board.playersToShowOnListView.Count);
        Assert.Equal((3, isOnPodium), (board.top3ContainPlayer.Count, board.top3ContainPlayer.Contains(player)));

        static FakeLeaderboardUserData Entry(int trophy) => new() { trophy = trophy };
    }

    /// <summary>
    /// The rows for level 5 show the steps: 1 for a plain win, 2 in a bonus level, 3 if that is
    /// also blind. Level 2 and daily mode give nothing, even when blind.
    /// </summary>
    [Theory]
    [InlineData(2, false, true, false, 0)]
    [InlineData(3, false, true, false, 2)]
    [InlineData(5, false, false, false, 1)]
    [InlineData(5, true, false, false, 2)]
    [InlineData(5, true, true, false, 3)]
    [InlineData(7, false, false, false, 2)]
    [InlineData(9, false, true, true, 0)]
    public void ALevelIsWorthTrophiesByItsNumberAndMode(int level, bool isBonus, bool isBlind, bool isDaily, int expected) =>
        Assert.Equal(expected, TrophyRules.TrophiesFor(level, isBonus, isBlind, isDaily));

    [Fact]
    public void OnlySomeLevelsShowAClimb() =>
        Assert.Equal([7, 11, 17, 22, 27], Enumerable.Range(1, 30).Where(TrophyRules.ShowsClimb));

    [Fact]
    public void TheShippedTableMakesASortedBoardWithAFlagForEveryLanguage()
    {
        var config = FakeLeaderboardDataConfig.Load();
        var trophies = config.GeneratorTrophiesList();
        Assert.Equal(trophies.Order(), trophies);
        Assert.All(Enumerable.Range(0, 8), id => Assert.NotNull(config.NationalByID(id)));
        Assert.All(config.nationalList, nation => Assert.True(nation.flag.Size.X > 0));

        // Makes the third rank begin exactly where the second ends. Even one shared value must be
        // refused, with the index of the later rank in the message.
        config.ranksList[2].minFakeTrophies = config.ranksList[1].maxFakeTrophies;
        Assert.Contains("ranksList[2]", Assert.Throws<ConfigException>(() => config.Validate(new ConfigCheck("board"))).Message);
    }
}
