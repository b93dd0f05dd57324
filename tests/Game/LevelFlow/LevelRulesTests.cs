/*
 * Checks the pure calculations of LevelRules at the values where their results change, without
 * starting a game.
 */
namespace Kavro.Tests.LevelFlow;

public sealed class LevelRulesTests
{
    /// <summary>
    /// Seeds count from nought, so 29 belongs to level 30, and 28 gets no colours from this curve.
    /// </summary>
    [Theory]
    [InlineData(28, null)]
    [InlineData(29, 7)]
    [InlineData(31, 9)]
    [InlineData(69, 9)]
    [InlineData(71, 11)]
    public void TheSeventhCurveBeginsAtLevel30AndRisesAt70(int seed, int? colors) =>
        Assert.Equal(colors, LevelRules.Version7Colors(seed));

    /// <summary>
    /// With an average of 55, 57 moves earn three stars, 58 and 86 two, and 87 one.
    /// </summary>
    [Theory]
    [InlineData(55, 57, 86)]
    [InlineData(57, 59, 88)]
    public void ThresholdsRoundHalvesToEvenAndIncludeTheirOwnMove(float average, int three, int two)
    {
        var row = LevelRules.MoveStatistics(new MoveCountEntity { listParams = [new() { level = 7, avgMove = average }] }, 7);

        Assert.Equal([3, 2, 2, 1], new[] { three, three + 1, two, two + 1 }.Select(moves => LevelRules.Stars(row, moves)));
    }

    /// <summary>
    /// 11, 110 and 4010 drop out because of a second digit other than nought.
    /// </summary>
    [Fact]
    public void MilestonesHaveOnlyNoughtsAfterTheirFirstDigit() =>
        Assert.Equal([1, 9, 10, 20, 300, 4000], new[] { 1, 9, 10, 11, 20, 110, 300, 4000, 4010 }.Where(LevelRules.IsMilestone));
}
