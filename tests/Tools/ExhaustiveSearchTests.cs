using Kavro.Tools.Search;

namespace Kavro.Tests.Tools;

public sealed class ExhaustiveSearchTests
{
    [Theory]
    [InlineData(384, true)]
    [InlineData(385, false)]
    [InlineData(2061, false)]
    [InlineData(2597, false)]
    public void ItTellsWinnableDealsFromHopelessOnes(int seed, bool isWinnable) =>
        AssertWinnable(isWinnable, Deals.Generate(seed, 11));

    [Theory]
    [InlineData("01 10 -", true)]
    [InlineData("0 0 11", true)] // Only by resting a one on the bar and lifting it off again, which clears the bar.
    [InlineData("0 0", false)]
    public void BarsPinBallsAndCarryAnyColour(string tubes, bool isWinnable)
    {
        var level = LevelText.Parse(tubes);
        level.blockBarData.Add(new BlockBarData { tubeID1 = 0, tubeID2 = 1, rowID = 1 });

        AssertWinnable(isWinnable, new Board(level, 2));
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void ALockOpensWhenItsKeysTubeIsCompleted(int keyTube, bool isWinnable)
    {
        // The twos can be joined at once. The ones cannot, because one of them lies under the lock.
        var board = new Board(LevelText.Parse("01 1 2 2 0"), 2) { Locks = [(Key: new(keyTube, 0), Lock: new(0, 1))] };

        AssertWinnable(isWinnable, board);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void BombsMustBeJoinedWithinTheirFuse(int moves, bool isWinnable) =>
        AssertWinnable(isWinnable, new Board(LevelText.Parse("01 10 -"), 2) { Bomb = (0, moves) });

    private static void AssertWinnable(bool isWinnable, Board board)
    {
        var moves = ExhaustiveSearch.Solve(board);

        Assert.Equal(isWinnable, moves is not null);
        Assert.Equal(isWinnable, ExhaustiveSearch.Wins(board, moves ?? []));
    }
}
