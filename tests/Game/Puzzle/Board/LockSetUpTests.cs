/*
 * Checks how locks and their keys are chosen, cancelled and restored from stored sets. Most tests
 * deal a level, call StartLock and wait for the board, as the set-up goes on after the call
 * returns; the choice itself is also tested directly through LockPlan.
 */
using Kavro.Puzzle.Solver;

namespace Kavro.Tests.Puzzle.Boards;

public sealed class LockSetUpTests : BoardFixture
{
    private const string Level = "0123 1230 2301 3012 - -";

    /// <summary>
    /// A rank without a usable ball is skipped: [1, 9] gives the same single pair as [1], and [4]
    /// alone gives none.
    /// </summary>
    [Theory]
    [InlineData(Level, new[] { 1 }, 1)]
    [InlineData(Level, new[] { 1, 9 }, 1)]
    [InlineData(Level, new[] { 4 }, 0)]
    [InlineData(Level, new int[0], 0)]
    [InlineData("4444 " + Level, new[] { 1 }, 0)]
    public void OnlyLocksThatCanOpenAreMarked(string level, int[] ranks, int locks)
    {
        Deal(level);
        Root.StartLock(1, new LevelLockMode { listKeyPosition = [.. ranks] });
        // A tap while the set-up is running must not lift a ball.
        game.TapTube(1);
        Assert.False(Board.IsSelectingBall);
        game.WaitForBoard();

        Assert.Equal((locks, locks), (Board.Balls.Count(ball => ball.IsKey), Board.Balls.Count(ball => ball.IsLock)));
        game.WinBoard();
    }

    [Fact]
    public void ABallDrawnAsKeyTwiceKeepsOnlyItsLastLock()
    {
        SolveBall Ball(int tube, int position, int moveStart, int moveClear) =>
            new() { tube = tube, position = position, moveStart = moveStart, moveClear = moveClear, isMove = true };
        List<SolveBall> balls = [Ball(0, 3, 0, 5), Ball(1, 1, 7, 9), Ball(1, 2, 6, 9), Ball(1, 3, 5, 9)];

        Assert.Equal([(balls[0], balls[2])], LockPlan.Choose(balls, [1], seed: 1).Pairs);
        // With the same seed, the first draw pairs the key with balls[2]; the second replaces that
        // with balls[1], leaving one pair and not two.
        Assert.Equal([(balls[0], balls[1])], LockPlan.Choose(balls, [1, 1], seed: 1).Pairs);
    }

    [Fact]
    public void AnotherLevelCancelsTheSetUp()
    {
        Deal(Level);
        Root.StartLock(1, new LevelLockMode { listKeyPosition = [1] });
        // One step leaves the set-up unfinished, so the next deal interrupts it.
        game.Step();
        Deal("0101 1010 - -");
        Assert.False(Switches.isLockClick);

        // Gives a late result of the cancelled set-up time to show itself.
        game.Wait(1);
        Assert.DoesNotContain(Board.Balls, ball => ball.IsLock);
    }

    [Theory]
    [InlineData(4, 1)]
    [InlineData(5, 0)]
    public void AStoredSetTellsTwinTubesApartAndMustFitTheBoard(int tubeHeight, int locks)
    {
        var stored = Switches.lockModeBaseLevelData = LevelText.Parse("0011 0011 - -");
        Switches.lockModeLevelInfo =
            new LockModeLevelInfo { tubeHeight = tubeHeight, tubeCount = 4, listKeyPos = [new(0, 2)], listLockPos = [new(1, 1)] };
        // The twins are dealt in swapped order, so their contents alone cannot tell which is
        // which.
        Deal(new LevelData(4, 0, [stored.tubeData[1], stored.tubeData[0]]));
        Root.isRecreateLockModeLevel = true;
        Root.StartLock(1, new LevelLockMode());
        game.WaitForBoard();

        Assert.Equal(locks, Board.Balls.Count(ball => ball.IsLock));
        // Stored tube 0 is now tube 1, and positions run opposite to listBall, so key (0, 2) is
        // listBall[1] there and lock (1, 1) is listBall[2] of tube 0. A stored height of 5 does
        // not fit four balls, so no link is made.
        Assert.Equal(locks == 1 ? Tubes[0].listBall[2] : null, Tubes[1].listBall[1].ballLock);
    }

    [Fact]
    public void EveryBoardOfTheLockTableHasAStoredSet()
    {
        var sets = Config.lockModeLevelData;
        // The tube count asked for is the number of colours plus two, so 7 colours need a set for
        // 9 tubes at both heights.
        foreach (var entry in Config.lockModeData.listData)
            Assert.All([3, 5], height => Assert.NotNull(sets.GetLockModeLevelInfo(1, height, entry.colorNumber + 2)));
    }
}
