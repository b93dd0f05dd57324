/*
 * Covers the balls and tubes with rules of their own: bombs, covers, keys and locks, bars, and
 * tubes or colours that leave the board. The tests tie a key to its lock by hand after Deal, play
 * a few taps, and often undo while an animation is still running. Undo has to restore locks and
 * positions, but it does not bring back a cover or a bar that has gone. AssertAtRest then checks
 * that the pieces have settled.
 */
namespace Kavro.Tests.Puzzle.Boards;

public sealed class SpecialBallTests : BoardFixture
{
    /// <summary>
    /// Both rows use up the two moves. The first carries the 0 to tube 2 and back, which loses; the
    /// second ends on 000, so a win on the last move counts before the bomb.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 2, 1 }, "lost")]
    [InlineData(new[] { 1, 2, 2, 0 }, "won")]
    public void TheLastBombMoveDecides(int[] taps, string outcome)
    {
        Switches.isHaveBonusBombMode = Player.isInBonusLevel = true;
        Deal("000 0 -");
        Switches.numberMoveBomb = 2;

        game.TapTubes(taps);
        Assert.False(Root.TryUndo());
        game.Wait(1);

        Assert.Equal([outcome], Events.Where(name => name is "won" or "lost"));
    }

    [Fact]
    public void CoversComeOffTheTopAndOffCompleteTubesAndStayOff()
    {
        Switches.isInDailyMode = Switches.isMultiBall = true;
        Deal("0011 000 -");
        // Only one 0 fits onto 000. The 0 beneath it is then on top and tube 1 is complete, so
        // both lose their covers, and undo leaves them off; only the two 1s stay hidden.
        game.TapTubes(0, 1);
        Assert.Equal("011 0000 -", game.BoardText);
        Root.TryUndo();

        Assert.Equal([false, false, true, true, false, false, false], Board.Balls.Select(ball => ball.IsHidden));
    }

    [Fact]
    public void OnABlindDayOnlyALiftedBallShowsItsColour()
    {
        Switches.isInDailyMode = Switches.isDailyBlindBall = true;
        Deal("0011 1100 -");
        var ball = Tubes[0].listBall[0];

        game.TapTube(0);
        Assert.True(ball.ballSpriteInside!.SortingOrder > ball.ballBlind!.SortingOrder);
        game.TapTube(2);
        AssertAtRest();
        Assert.Equal("011 1100 0", game.BoardText);
        Assert.True(ball.IsHidden && ball.ballSpriteInside.SortingOrder < ball.ballBlind.SortingOrder);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(1)]
    [InlineData(1.7f)]
    [InlineData(2.2f)]
    public void AKeyOpensItsLockAndUndoShutsItAtAnyMoment(float seconds)
    {
        Deal("000 0 112 -");
        var (key, locked) = (Tubes[0].listBall[1], Tubes[2].listBall[0]);
        key.BecomeKeyOf(locked);
        // The tap on tube 2 lifts nothing, as its top ball is locked. The next two complete the
        // key's tube, and the lock opens about two seconds later, so the four waits cut that
        // animation at different points.
        game.TapTubes(2, 1, 0);
        game.Wait(seconds);
        Assert.Equal(("0000 - 112 -", seconds < 2), (game.BoardText, locked.IsLock));

        Root.TryUndo();
        AssertAtRest();
        Assert.True(key.IsKey && locked.IsLock);
        Assert.Equal(key.Transform.Position, key.objKey!.Transform.Position);
        Assert.Equal(locked.Transform.Position, locked.objLock!.Transform.Position);
        Assert.Equal((true, 1, 0), (key.objKey.Enabled, locked.objLock.Alpha, key.objKey.Object.Children.Count));
        Assert.Equal(Vector2.One, key.objKey.Transform.LocalScale);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABarIsACeilingAndAFloorUntilNothingLiesOnIt(bool movesRuns)
    {
        Switches.isMultiBall = movesRuns;
        Deal("001 12 2 -", (0, 2));
        var bar = Board.listBlockBars[0];

        // The bar lies at row 2 across tubes 0 and 1. It holds down 12, so the first tap does
        // nothing, then serves as a floor on which the 2 may lie although a 1 is below. Only the
        // one 0 above it can leave tube 0, even with runs on.
        game.TapTubes(1, 2, 1, 0, 3);
        Assert.Equal(("01 212 - 0", true), (game.BoardText, bar.isActive));
        game.TapTubes(1, 2);
        // The 2 has just left the bar empty, and taking that move back must not restore it.
        Root.TryUndo();
        game.Wait(0.6f);

        Assert.False(bar.isActive || bar.Object.IsActive || Tubes[0].IsHaveBlockBar);
    }

    [Fact]
    public void CompletedTubesLeaveFromWhereverTheyStandAndUndoStopsThere()
    {
        Switches.isRemoveTubeComplete = true;
        Deal("000 111 2323 0 1");
        Tubes[0].listBall[0].BecomeKeyOf(Tubes[2].listBall[0]);
        game.TapTubes(3, 0, 4, 1);
        AssertAtRest();

        // Tubes 0 and 1 are gone, so old tube 2 is now index 0 and earlier moves cannot be undone.
        // The next move shows that its lock has opened and that undo works again from here.
        Assert.Equal(("2323 - -", 2, false), (game.BoardText, Board.MoveCount, Root.TryUndo()));
        game.TapTubes(0, 1);
        Assert.True(Root.TryUndo());
        Deal("0101 1010 - -");
        Assert.Equal("0101 1010 - -", game.BoardText);
    }

    [Fact]
    public void ATubeThatIsUndoneInTimeStays()
    {
        Switches.isRemoveTubeComplete = true;
        Deal("000 0 12");
        game.TapTubes(1, 0);
        Root.TryUndo();
        AssertAtRest();

        Assert.Equal("000 0 12", game.BoardText);
    }

    [Fact]
    public void RemovingAColourUncoversUnlocksAndEndsUndo()
    {
        Switches.isInDailyMode = true;
        Deal("0012 0120 1212 -");
        var locked = Tubes[2].listBall[0];
        Tubes[0].listBall[1].BecomeKeyOf(locked);
        // One 0 lies in tube 3 and another is lifted when the colour goes. The key was a 0 too, so
        // its lock must open; the move count stays at 1 although undo has ended.
        game.TapTubes(0, 3, 1);

        Board.RemoveOneTypeBall();
        AssertAtRest();

        Assert.Equal(("12 12 1212 -", 1, false), (game.BoardText, Board.MoveCount, Board.CheckCanUndo()));
        Assert.False(locked.IsLock || Tubes[0].listBall[0].IsHidden || Board.IsSelectingBall);
    }

    [Fact]
    public void RemovingTheLastUnsortedColourWins()
    {
        Deal("1111 00 00");
        Board.RemoveOneTypeBall();
        game.Wait(0.6f);

        Assert.Contains("won", Events);
    }
}
