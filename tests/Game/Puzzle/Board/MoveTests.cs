/*
 * Plays taps and drags on small dealt boards, then checks the board text, the lifted ball, the
 * events and the timing. A board is written as one word per tube, top ball first, with "-" for an
 * empty tube, so lifting the top of 0001 leaves 001. A test sets the switches it needs, calls
 * Deal, acts through game and reads the outcome from Board, Tubes and Events.
 */
namespace Kavro.Tests.Puzzle.Boards;

public sealed class MoveTests : BoardFixture
{
    /// <summary>
    /// A refused tap moves the lift to the tapped tube or, in the return and notice cases, ends it.
    /// In "2 1 3" the 1 of tube 2 cannot lie on a 0, so tube 1's own 0 is lifted instead and lands
    /// in tube 3. With runs on, "0 1" carries two of the three 0s, because 01 has room for only two
    /// more.
    /// </summary>
    [Theory]
    [InlineData("", "0 3", "001 01 1110 0", false)]
    [InlineData("", "0 1", "001 001 1110 -", false)]
    [InlineData("", "0 0", "0001 01 1110 -", false)]
    [InlineData("", "3", "0001 01 1110 -", false)]
    [InlineData("", "1 0", "0001 01 1110 -", true)]
    [InlineData("", "2 1 3", "0001 1 1110 0", false)]
    [InlineData("no rule", "2 1", "0001 101 110 -", false)]
    [InlineData("no rule", "2 0", "0001 01 1110 -", true)]
    [InlineData("runs", "0 1", "01 0001 1110 -", false)]
    [InlineData("runs, one lifted", "0 3", "1 01 1110 000", false)]
    [InlineData("return", "2 1", "0001 01 1110 -", false)]
    [InlineData("notice", "2 1", "0001 01 1110 -", false)]
    [InlineData("runs, notice", "2 1", "0001 01 1110 -", false)]
    [InlineData("runs, return", "2 1", "0001 01 1110 -", false)]
    public void TapsFollowTheRules(string switches, string taps, string expected, bool isLifted)
    {
        Switches.isGameHaveNoRule = switches == "no rule";
        Switches.isMultiBallV2 = switches == "runs, one lifted";
        Switches.isMultiBall = switches.StartsWith("runs") && !Switches.isMultiBallV2;
        (Switches.isInvalidBallReturn, Switches.isInvalidAnimUI) = (switches.EndsWith("return"), switches.EndsWith("notice"));
        Deal("0001 01 1110 -");

        game.TapTubes([.. taps.Split(' ').Select(int.Parse)]);
        Assert.Equal((expected, isLifted), (game.BoardText, Board.IsSelectingBall));

        Board.UnselectBall();
        AssertAtRest();
        while (Root.TryUndo())
            AssertAtRest();
        Assert.Equal(("0001 01 1110 -", 0), (game.BoardText, Board.MoveCount));
    }

    [Fact]
    public void AWinLocksTheBoardAndIsReportedHalfASecondLater()
    {
        Deal("000 0 -");
        game.TapTubes(1, 0);
        Assert.Equal(["TouchBall", "TouchBall", "FullTube", "GamePlay.MOVE_BALL"], Events);
        Events.Clear();

        // The winning move has locked the board, so this tap must cause no event and undo must be
        // refused while the report is pending.
        game.TapTube(0);
        Assert.False(Root.TryUndo());
        game.Wait(0.4f);
        Assert.Empty(Events);
        game.Wait(0.15f);
        Assert.Equal(["won", "GamePlay.LEVEL_WIN", "GamePlay.SHOW_RATE"], Events);
        Assert.False(Switches.isLockClick);
    }

    [Fact]
    public void APendingWinNeverReachesTheNextLevel()
    {
        Deal("000 0 -");
        game.TapTubes(1, 0);
        // Dealing again within the half second has to drop the pending report and release the
        // click lock.
        Deal("0101 1010 - -");
        game.Wait(1);

        Assert.DoesNotContain("won", Events);
        Assert.False(Switches.isLockClick);
    }

    [Fact]
    public void TheSmallTubeHasItsOwnCapacityAndMustEndEmpty()
    {
        Deal("0000 111 1");
        AddTube(size: 1);
        // The 1 of tube 2 fills the one-ball tube, so the try from tube 1 is refused. Only when
        // that ball goes on to make 1111 is the board won.
        game.TapTubes(2, 3, 1, 3);
        Board.UnselectBall();

        Assert.Equal(("0000 111 - 1", false), (game.BoardText, Board.IsWon));
        Assert.True(Board.IsDesTubeFull(Tubes[3]));
        game.TapTubes(3, 1);
        Assert.True(Board.IsWon);
    }

    [Fact]
    public void TwoWrongMovesTurnHighlightingOnEvenAcrossLevels()
    {
        Switches.isNewInvalidAnimUI = Switches.isInvalidAnimUI = true;
        Deal("0101 1010 - -");
        // Tube 1 is full, so both tries are wrong. After the next deal a lifted 0 lights up tube
        // 1, which cannot take it, and leaves the empty tubes dark.
        game.TapTubes(0, 1, 0, 1);
        Deal("0101 1010 - -");
        game.TapTube(0);
        game.Wait(0.3f);
        Assert.Equal([false, true, false, false], Board.ShownTubes.Select(tube => tube.tubeBlur.Alpha > 0));

        // The 1 lifted here could not go on the 0 now in tube 2, yet nothing lights up, because
        // the correct move has ended the highlighting.
        game.TapTubes(2, 1);
        game.Wait(0.3f);
        Assert.DoesNotContain(Tubes, tube => tube.tubeBlur.Alpha > 0);
    }

    /// <summary>
    /// A run counts only if it fits whole: 00 does not fit onto 000 in a tube of four, but a single
    /// 0 does. A bar at row 3 shuts in the three balls below it and is a floor for what lies above,
    /// so in "0123 123" the 0 may cross to the top of 123.
    /// </summary>
    [Theory]
    [InlineData("0012 000", false, 0, true)]
    [InlineData("0122 000", false, 0, false)]
    [InlineData("0123 1230 -", false, 0, false)]
    [InlineData("0123 123", false, 0, true)]
    [InlineData("0123 123", true, 0, false)]
    [InlineData("0123 123", false, 3, false)]
    [InlineData("012 123 3210", false, 3, false)]
    [InlineData("012 023", false, 3, true)]
    public void OnlyWholeRunsCountAsMoves(string level, bool hasNoRule, int barRow, bool isStuck)
    {
        Switches.isGameHaveNoRule = hasNoRule;
        Deal(level, barRow > 0 ? [(0, barRow)] : []);

        Assert.Equal(isStuck, Board.CheckNoMoreMove());
    }

    [Fact]
    public void AStuckPlayerIsOfferedAFreeTubeOnce()
    {
        var (offers, reports) = (0, new List<bool>());
        Switches.isHaveAddTubeFreeOneTime = Switches.isHaveCheckNoMoreMove = true;
        (Board.onShowAddTubeFree, Board.onCheckNoMoreMove) = (() => offers++, reports.Add);
        Deal("0123 2301 -");

        // This leaves 123 2301 0, where no top ball fits anywhere. The move, the undo and the
        // repeat each report, but the offer is made once.
        game.TapTubes(0, 2);
        Root.TryUndo();
        game.TapTubes(0, 2);

        Assert.Equal([true, false, true], reports);
        Assert.Equal(1, offers);
    }

    [Theory]
    [InlineData(true, false, 0.6f)]
    [InlineData(false, false, 0.2f)]
    [InlineData(false, true, 0.2f)]
    public void AMoveTakesItsTimeAndEndsInTheSlot(bool bounces, bool isCurved, float seconds)
    {
        (Switches.isHaveBounceBall, Switches.isParabolMove) = (bounces, isCurved);
        Deal("0101 1010 - -");
        game.TapTubes(0, 2);
        var ball = Tubes[2].listBall[0];

        game.Wait(seconds - 0.05f);
        Assert.True(ball.IsMoving);
        game.Wait(0.05f);
        Assert.False(ball.IsMoving);
        AssertAtRest();
    }

    [Fact]
    public void ARunWithNowhereToGoStaysPut()
    {
        Switches.isMultiBall = true;
        Deal("0011 -");
        var ball = Tubes[0].listBall[0];
        ball.MoveToPosition([ball.Transform.Position], withBounce: true, isMoveOneBall: false);

        AssertAtRest();
    }

    [Fact]
    public void ADragLiftsKeepsReturnsAndDrops()
    {
        (Switches.isHaveDragToMoveBall, Switches.dragToMoveBallVersion, Switches.isMultiBall) = (true, 2, true);
        Deal("0011 1100 -");

        game.TapTube(0);
        Assert.True(Board.IsSelectingBall);
        game.TapTube(0);
        game.DragBall(0, 1);
        Assert.Equal(("0011 1100 -", false), (game.BoardText, Board.IsSelectingBall));
        AssertAtRest();

        // Runs are on, yet a drag carries only the top ball, so the second 0 stays on 11.
        game.DragBall(0, 2);
        Assert.Equal("011 1100 0", game.BoardText);
        Root.TryUndo();
        Assert.Equal("0011 1100 -", game.BoardText);
    }

    [Fact]
    public void ADragLeavesLockedAndBarredBallsAlone()
    {
        Switches.isHaveDragToMoveBall = true;
        Deal("01 1100 001 -", (0, 2));
        Tubes[1].listBall[1].BecomeKeyOf(Tubes[2].listBall[0]);

        // Tube 3 is empty and would take any colour, so only the bar over tube 0 and the lock on
        // tube 2's top ball can stop these drags.
        game.DragBall(0, 3);
        game.DragBall(2, 3);

        Assert.Equal((0, false), (Board.MoveCount, Board.IsSelectingBall));
    }
}
