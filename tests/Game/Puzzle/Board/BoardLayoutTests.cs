/*
 * Checks where tubes and balls stand: the split into rows, the room between the interface bars,
 * the camera's width, and the board after a slide, an appearing effect or a shuffle. The tests of
 * room set up tube counts or deal levels, then call AssertFits, which compares tube areas in stage
 * coordinates. The tests of movement look at the board right after a deal and again later, so the
 * waits and steps between are part of what they check.
 */
using Kavro.Platform.Input;
using Kavro.Puzzle.Skins;

namespace Kavro.Tests.Puzzle.Boards;

public sealed class BoardLayoutTests : BoardFixture
{
    [Theory]
    [InlineData(5, false, "5", 1, 1)]
    [InlineData(6, false, "3 3", 1, 1)]
    [InlineData(7, false, "4 3", 1, 1)]
    [InlineData(12, true, "4 4 4", 0.8f, 0.9f)]
    [InlineData(13, false, "7 6", 0.8f, 1)]
    [InlineData(15, false, "8 7", 0.6f, 1)]
    public void TubesStandInRows(int count, bool hasThreeRows, string rows, float tubeScale, float boardScale)
    {
        Switches.isHave3Row = hasThreeRows;
        Board.SetupNumberTube(count);

        // Tubes of one row share exactly the same Y, so counting by Y gives the row lengths: 13
        // tubes fall into two groups and read "7 6".
        var sizes = Board.ShownTubes.CountBy(tube => tube.Transform.LocalPosition.Y).Select(row => row.Value);
        Assert.Equal(rows, string.Join(' ', sizes));
        Assert.Equal((tubeScale, boardScale), (Board.tubeGroup.LocalScale.X, Board.Transform.LocalScale.X));
    }

    [Theory]
    [InlineData("3 balls")]
    [InlineData("4 balls")]
    [InlineData("5 balls")]
    [InlineData("6 balls")]
    [InlineData("8 balls")]
    public void EveryTubeCountFitsBetweenTheBars(string kind)
    {
        DealKind(kind);
        foreach (var (hasThreeRows, dailyVersion) in new[] { (false, 0), (false, 1), (true, 0), (true, 1) })
        {
            (Switches.isHave3Row, Switches.dailyChallengeVer) = (hasThreeRows, dailyVersion);
            // The tubes are laid out again on the board already dealt: 14 counts under four
            // settings make 56 layouts for each kind.
            for (var count = 2; count <= 15; count++)
            {
                Board.SetupNumberTube(count);
                AssertFits($"{count} tubes, three rows {hasThreeRows}, daily version {dailyVersion}");
            }
        }
    }

    [Fact]
    public void EveryLevelWithBarsFitsAndKeepsJoinedTubesSideBySide()
    {
        // Dealing level data directly leaves the bar switches alone, so they are set here for the
        // whole loop.
        Switches.isHaveLockMultiTube = Switches.isInChallengeMode = true;
        // AddTube leaves isChallengeModeAddTube on, so each pass turns it off to see the level
        // without the extra tube first. The ball switch has to follow the level's height before
        // the deal.
        foreach (var (index, info) in Config.torvikLevelConfig.listLevels45Balls.Index())
        {
            (Switches.isHave5Ball, Switches.isChallengeModeAddTube) = (info.heightStack == 5, false);
            Deal(Config.torvikLevelConfig.ConvertToLevelData(info));
            AssertFits($"challenge {index + 1}");
            AddTube();
            AssertFits($"challenge {index + 1} with a tube more");

            foreach (var bar in Board.listBlockBars)
            {
                // The drawn bar must cover its fixing point on both tubes. Were the pair split
                // over two rows, one of the points would fall outside.
                var drawn = bar.Object.Get<SpriteRenderer>()!.Bounds;
                Assert.All([bar.leftTube, bar.rightTube], tube =>
                    Assert.True(drawn.Contains(tube.listBlockBarPos[bar.data.rowID].Position)));
            }
        }
    }

    [Theory]
    [InlineData("4 balls", false)]
    [InlineData("5 balls", false)]
    [InlineData("4 balls", true)]
    public void TheLargestBoards(string kind, bool hasThreeRows)
    {
        (Switches.isHave3Row, Switches.isHaveHighlightValidMove, Switches.isDashedValidPosition) = (hasThreeRows, true, true);
        DealKind(kind, colors: 12);
        // The first character of the kind goes into the name: "4 balls" in three rows gives
        // largest-4-3-rows.
        game.Picture($"largest-{kind[0]}-{(hasThreeRows ? 3 : 2)}-rows");
        AddTube(size: 1);
        game.TapTube(8);
        game.Wait(0.3f);
        game.Picture($"largest-{kind[0]}-{(hasThreeRows ? 3 : 2)}-rows-lifted");
    }

    [Fact]
    public void TheCameraMatchesTheWidthUntilItIsSwitchedOff()
    {
        var matcher = game.Find<CameraMatchWidth>();
        matcher.Enable(true);
        // Switching on needs a step before the size changes, whereas switching off below must act
        // at once.
        game.Step();
        Assert.Equal(9.786f, Camera.Main!.OrthographicSize, 0.001f);

        matcher.Enable(false);
        Assert.Equal(Camera.DefaultSize, Camera.Main.OrthographicSize);
    }

    [Fact]
    public void AnotherLevelSlidesInButAReplayDoesNot()
    {
        Switches.isHaveSlideToNextLevel = true;
        // Both deals happen at the same player level, which makes the second one a replay.
        Deal("0101 1010 - -");
        Deal("0101 1010 - -");
        Assert.False(Board.IsSliding);

        Player.level++;
        Deal("0011 1100 -");
        Assert.False(InputRouter.IsUiEnabled);
        // During the slide the eight balls of the old level are still in the scene beside the
        // eight new ones.
        Assert.Equal(16, Scene.FindAll<BallSprite>().Count);

        AssertAtRest();
        Assert.True(InputRouter.IsUiEnabled);
        Assert.Equal((8, Vector2.Zero), (Scene.FindAll<BallSprite>().Count, Board.Transform.Position));
    }

    [Fact]
    public void AppearingBallsHoldTheClicksAndEndLikeAnyDeal()
    {
        Switches.isHaveAppearEffect = Switches.isHaveBlindBallBossLevel = Switches.isHaveBonusBombMode = true;
        (Player.level, Player.isInBonusLevel) = (9, true);
        Deal("0101 1010 - -");

        // The two waits bracket the end of the effect: clicks are still held after 2.8 seconds and
        // free after 3.
        game.Wait(2.8f);
        Assert.True(Switches.isLockClick);
        game.Wait(0.2f);
        Assert.False(Switches.isLockClick);
        AssertAtRest();
        Assert.Equal([false, true, true, true], Tubes[0].listBall.Select(ball => ball.IsHidden));
        // Each of the two colours has four balls, so one colour's worth of bombs is expected.
        Assert.Equal(4, Board.Balls.Count(ball => ball.isBomb));
    }

    [Fact]
    public void AReplayIsShuffledUnlessItsTubesMustStayPut()
    {
        const string Level = "0123 1230 2301 3012 - -";
        Switches.isHavePseudoRandomColor = Switches.isHavePseudoRandomTube = true;
        Board.ChangeResetTimes(1, isSet: false);
        Deal(Level);
        // The shuffled text is kept because a second replay must give the same order, not a new
        // one.
        var shuffled = game.BoardText;
        Assert.NotEqual(Level, shuffled);
        Deal(Level);
        Assert.Equal(shuffled, game.BoardText);

        // The saved state is already shuffled, so it has to be dealt as it stands.
        Deal(Player.hintSavedLevelData = Board.GetCurrentLevelDataState());
        Assert.Equal(shuffled, game.BoardText);
        Deal(Level, (0, 2));
        Assert.Equal(Level, game.BoardText);
        // The next deal has no bars and so turns the bar switches off, which leaves lock mode
        // alone to prevent the shuffle.
        Switches.isLockMode = Player.isInBonusLevel = true;
        Deal(Level);
        Assert.Equal(Level, game.BoardText);
    }

    /// <summary>Each tube, with room for a lifted ball, lies between the bars of the interface and clear of the others.</summary>
    private void AssertFits(string board)
    {
        // Keeps 340 stage units free at one vertical end and 300 at the other for the interface.
        var free = new Rect(new Vector2(0, 340), new Vector2(Stage.Width, Stage.Height - 300));
        var areas = Board.ShownTubes.Select(tube =>
        {
            var body = tube.tubeSkin.Bounds;
            // Raises the area to the upper edge of a ball lifted to topPosition, less a tolerance
            // of 0.06.
            var top = tube.topPosition.ToWorld(new Vector2(0, TubeShape.BallSize / 2 - 0.06f)).Y;
            return new Rect(body.Min, body.Max with { Y = top }).Transformed(Camera.WorldToStageMatrix);
        }).ToList();

        foreach (var (index, area) in areas.Index())
        {
            Assert.True(free.Contains(area.Min) && free.Contains(area.Max), $"{board}: tube {index} is at {area}.");
            // Only earlier tubes are compared, so tube 3 is held against 0, 1 and 2 and no pair is
            // tested twice.
            Assert.False(areas.Take(index).Any(area.Overlaps), $"{board}: tube {index} touches another.");
        }
    }
}
