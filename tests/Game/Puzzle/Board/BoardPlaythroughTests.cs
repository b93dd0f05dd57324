/*
 * Plays boards to the end by clicks and drags, and others by random actions, checking that no ball
 * is lost and that everything comes to rest. The first two tests deal a kind and let WinBoard
 * finish it. The random test draws its switches, colours and actions from one seeded generator and
 * checks the board after each action. Because the seed settles all of these, the order of the
 * draws matters: changing it changes what every seed plays.
 */
namespace Kavro.Tests.Puzzle.Boards;

public sealed class BoardPlaythroughTests : BoardFixture
{
    /// <summary>
    /// The random test picks a kind by seed modulo the length, so the order here decides which seed
    /// plays which kind.
    /// </summary>
    private static readonly string[] s_Kinds =
    [
        "3 balls", "4 balls", "5 balls", "6 balls", "8 balls",
        "hidden", "blind", "bomb", "lock", "bars", "tall bars", "small tube",
    ];

    public static TheoryData<string> Kinds => [.. s_Kinds];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EveryKindOfBoardIsWonByClicks(string kind)
    {
        Switches.isHaveBounceBall = true;
        DealKind(kind, colors: 7);
        // Lifts the first ball of the solution for the picture; it is put down again before
        // WinBoard starts.
        game.TapTube(game.SolveBoard()[0].x);
        game.Wait(0.2f);
        game.Picture($"board-{kind.Replace(' ', '-')}");
        Board.UnselectBall();

        game.WinBoard();

        // Exactly one win may be reported, and no loss.
        Assert.Equal(["won"], Events.Where(name => name is "won" or "lost"));
        AssertAtRest();
        Assert.DoesNotContain(Board.Balls, ball => ball.IsHidden || ball.IsLock || ball.IsKey || ball.isBomb);
    }

    [Theory]
    [InlineData(1, "bars")]
    [InlineData(2, "lock")]
    public void ABoardIsWonByDrags(int version, string kind)
    {
        (Switches.isHaveDragToMoveBall, Switches.dragToMoveBallVersion) = (true, version);
        DealKind(kind);

        game.WinBoard(byDragging: true);

        Assert.True(Switches.isChanged);
        AssertAtRest();
    }

    [Fact]
    public void RandomPlayNeverLosesABallOrOverfillsATube()
    {
        // 120 seeds over twelve kinds give each kind ten games.
        for (var seed = 0; seed < 120; seed++)
        {
            var random = new Random(seed);
            // Pools a new set of switches, so it must come before DealKind, which would otherwise
            // write the kind to the old one.
            SetRandomSwitches(random);
            (Player.level, Player.currentLevelAddOneTube, Player.minorTubeLevel) = (10 + seed % 2 * 5, false, 0);
            // The upper bound is excluded, so there are 2 to 4 colours; for the kinds with bars
            // this is the index of the level instead.
            DealKind(s_Kinds[seed % s_Kinds.Length], colors: random.Next(2, 5));

            for (var step = 0; step < 150 && !Board.IsWon; step++)
            {
                ActAtRandom(random);
                // Up to two frames of less than 0.2 seconds pass, so the next action often lands
                // in the middle of an animation.
                game.Step(random.Next(3), frameTime: random.NextSingle() / 5);

                // Balls only ever leave a whole colour at a time.
                var isSound = Board.Balls.CountBy(ball => ball.ballIndex).All(color => color.Value == LevelSprite.MAX_BALL_IN_TUBE)
                    && Board.Balls.Distinct().Count() == Board.ShownTubes.Sum(tube => tube.listBall.Count)
                    && Tubes.All(tube => tube.listBall.Count <= tube.MaxBallInTube);
                // Comparing the distinct balls with the sum over the tubes catches a ball listed
                // in two tubes as well as one missing from them.
                Assert.True(isSound, $"Seed {seed}, step {step}: {game.BoardText}");
            }

            // Ends any press or selection still open, since a lifted ball would fail the check of
            // its slot.
            game.Release(Vector2.Zero);
            Board.UnselectBall();
            AssertAtRest();
            Assert.Equal(1, Tween.TimeScale);
            // A lock whose key had left the board could no longer be opened.
            Assert.All(Board.Balls.Where(ball => ball.IsLock), locked =>
                Assert.Contains(Board.Balls, key => key.IsKey && key.ballLock == locked));
        }
    }

    private static void SetRandomSwitches(Random random)
    {
        // True once in count on average, so OneIn(4) is a quarter. Each call uses up one draw,
        // even when the switch has no effect on the kind.
        bool OneIn(int count) => random.Next(count) == 0;

        Pool.Set(new Game
        {
            isMultiBall = OneIn(4),
            isMultiBallV2 = OneIn(4),
            isHaveDragToMoveBall = OneIn(3),
            dragToMoveBallVersion = random.Next(3),
            isHaveBounceBall = OneIn(2),
            isParabolMove = OneIn(3),
            isGameHaveNoRule = OneIn(5),
            isRemoveTubeComplete = OneIn(2),
            isInvalidBallReturn = OneIn(3),
            invalidBallReturnSpeed = 1.5f,
            isInvalidAnimUI = OneIn(3),
            isNewInvalidAnimUI = OneIn(3),
            isInvalidChangeColorTube = OneIn(2),
            isHaveHighlightValidMove = OneIn(2),
            isHaveHighlightValidMoveWithDeselect = OneIn(2),
            isDashedValidPosition = OneIn(2),
            isHaveTubeGlow = OneIn(2),
            isOptimizeFxAnim = OneIn(2),
            isHaveAppearEffect = OneIn(8),
            isHaveSlideToNextLevel = OneIn(8),
            isHaveCheckNoMoreMove = OneIn(2),
            isHaveAddTubeFreeOneTime = OneIn(2),
        });
    }

    private void ActAtRandom(Random random)
    {
        Vector2 AnyTube() => TestGame.PointOf(Tubes[random.Next(Board.NumberTube)]);

        // Of 100 draws, 8 undo, 1 removes a colour, 2 add a tube, 14 drag, 45 try a sensible move
        // and 30 click anywhere.
        switch (random.Next(100))
        {
            case < 8:
                Root.TryUndo();
                break;
            case < 9:
                Board.RemoveOneTypeBall();
                break;
            case < 11:
                // A small tube grows by one up to full size, so 2 becomes 3. If a full-sized tube
                // was added before, small stays 0 and a full-sized one is asked for again.
                var small = Board.ShownTubes.Last() is { isMinorTube: true } tube ? tube.MaxBallInTube : 0;
                var isSmall = small > 0 || (!Player.currentLevelAddOneTube && random.Next(2) == 0);
                AddTube(isSmall ? Math.Min(small + 1, LevelSprite.MAX_BALL_IN_TUBE) : 0);
                break;
            case < 25:
                game.Press(AnyTube());
                game.Step(1, frameTime: random.NextSingle() / 4);
                var end = AnyTube();
                game.Hover(end);
                // One drag in five is interrupted by an undo while the pointer is still down.
                if (random.Next(5) == 0)
                    Root.TryUndo();
                game.Release(end);
                break;
            // An empty tube fails the pattern and falls through to the random click. Among the
            // tubes that accept the ball, those of one colour rank by their count and all others
            // at -1, so three alike beat one; if none accepts it, the second click goes anywhere.
            case < 70 when Tubes[random.Next(Board.NumberTube)].listBall is [var ball, ..]:
                // Left to chance alone, hardly a tube would ever be completed.
                var best = Board.ShownTubes.Where(other => other != ball.currentTube && Board.CheckMovable(ball, other))
                    .MaxBy(other => other.CheckAllTubeSameColor() ? other.listBall.Count : -1);
                game.Click(TestGame.PointOf(ball.currentTube));
                game.Click(best is null ? AnyTube() : TestGame.PointOf(best));
                break;
            default:
                game.Click(AnyTube());
                break;
        }
    }
}
