/*
 * Runs boards inside the whole game to check what the level flow does around them: notices,
 * blocked buttons, borrowed themes and lock levels. The tests bring the game to a level with
 * PlayAt, then deal or start another one and compare the state before and after the board has
 * settled. The lock tests share PlayWithLockLevels, and one of them drives the solver's tool and
 * restarts the game to see what was saved.
 */
using Kavro.Puzzle.Skins;
using Kavro.Puzzle.Solver;

namespace Kavro.Tests.Puzzle.Boards;

/// <summary>The board's calls out to the level flow, in the whole game.</summary>
public sealed class BoardInGameTests : IDisposable
{
    private readonly TestGame m_Game = new();

    public void Dispose() => m_Game.Dispose();

    /// <summary>
    /// Tube 0 offers a ball of colour 0. Tube 1 already holds four balls, and tube 2 has room but
    /// shows colour 1, so the two refusals differ; without the new notice the text does not tell
    /// the reason.
    /// </summary>
    [Theory]
    [InlineData(false, 1, "Invalid Move")]
    [InlineData(true, 1, "Tube is full")]
    [InlineData(true, 2, "Wrong color")]
    public void ARefusedMoveIsExplained(bool isNewNotice, int tube, string text)
    {
        m_Game.PlayAt(8);
        (m_Game.Switches.isInvalidAnimUI, m_Game.Switches.isNewInvalidAnimUI) = (true, isNewNotice);
        m_Game.Flow.gamePlaySprite.SetLevelData(LevelText.Parse("0101 0110 1 -"));

        m_Game.TapTubes(0, tube);

        var notice = m_Game.Flow.groupInvalidMove;
        Assert.Equal((true, text), (notice.Object.IsActive, notice.content.Text));
    }

    [Fact]
    public void AppearingBallsBlockTheButtonsUntilTheyHaveLanded()
    {
        m_Game.PlayAt(8, switches: switches => switches.isHaveAppearEffect = true);
        m_Game.Flow.StartLevel(8);
        // No step lies between the start and this check, so the block must be up as soon as
        // StartLevel returns.
        Assert.True(m_Game.Flow.lockClickUI.IsActive);

        m_Game.WaitForBoard();
        Assert.False(m_Game.Flow.lockClickUI.IsActive);
    }

    [Fact]
    public void ALevelWithBarsBorrowsTheNightTheme()
    {
        var switches = m_Game.PlayAt(30).Switches;
        m_Game.Flow.SetTheme(ThemeType.Candy, isSetCurrentTheme: true);
        // Read after Candy is set, so that both comparisons below are with the player's own theme.
        var ownColor = Camera.Backdrop;

        (switches.isHaveLockMultiTube, switches.isInChallengeMode, switches.challengeModeLevel) = (true, true, 1);
        m_Game.Flow.StartLevel();
        Assert.NotEqual(ownColor, Camera.Backdrop);

        // Leaving challenge mode must be enough to restore the colour, as isHaveLockMultiTube
        // stays on.
        switches.isInChallengeMode = false;
        m_Game.Flow.StartLevel();
        Assert.Equal((ownColor, ThemeType.Candy), (Camera.Backdrop, m_Game.Player.currentThemeType));
    }

    [Fact]
    public void ALockLevelWithNoSolutionInTimeIsSwappedForAStoredOne()
    {
        PlayWithLockLevels();
        // A single try makes the solver give up, which forces the stored level.
        m_Game.Find<AutoSolve>().solveMaxTryCount = 1;
        m_Game.Player.isInBonusLevel = true;
        m_Game.Flow.StartLevel();
        var topButtons = m_Game.Bar.topButton;
        Assert.False(topButtons.Interactable);

        m_Game.WaitForBoard();
        m_Game.Picture("board-stored-locks");

        Assert.True(topButtons.Interactable);
        // Equal counts show that the locks of the stored set were all placed.
        Assert.Equal(m_Game.Switches.lockModeLevelInfo!.listLockPos.Count, m_Game.Board.Balls.Count(ball => ball.IsLock));
        m_Game.WinBoard();
    }

    [Fact]
    public void TheLockToolRecordsSetsAndLeavesThePlayersLevelAlone()
    {
        PlayWithLockLevels();
        var solver = m_Game.Find<AutoSolve>();
        var table = Pool.Get<BaseGameConfig>().lockModeLevelData;

        // Starting and waiting both happen inside ExpectError, so the error may come at any time
        // during the run.
        void RunTool(int first, int last, Func<bool> until)
        {
            (solver.startLevelBonus, solver.maxLevelBonus) = (first, last);
            m_Game.ExpectError("Bonus level", () =>
            {
                solver.FindLockModeCannotSolve();
                m_Game.WaitUntil(until);
            });
        }

        RunTool(10, 15, until: () => !solver.isFindLockModeCanSolve);
        // Both ends of the range count, and the levels 11 to 14 between them leave no set.
        Assert.Equal([10, 15], table.listData.Select(set => set.levelSeed));
        Assert.All(table.listData, set => Assert.True(set is { tubeHeight: 3 or 5, tubeCount: > 4, listKeyPos.Count: > 0 }));
        // PlayAt(21) is held as level 20, and the tool moves that same field while it works, so it
        // has to put it back.
        Assert.Equal((20, false), (m_Game.Player.level, m_Game.Player.isInBonusLevel));

        // Nor may closing the game half-way save the level that the tool is on.
        RunTool(10, 100, until: () => m_Game.Player.level == 15);
        m_Game.Restart();
        Assert.Equal(20, m_Game.Player.level);
    }

    /// <summary>
    /// With the other bonus kinds off, a bonus level can only be a lock level.
    /// </summary>
    private void PlayWithLockLevels() => m_Game.PlayAt(21, switches: switches =>
    {
        switches.isLockMode = switches.isHaveBonusLevel = true;
        switches.isHave8BallsAnd6Balls = switches.isHaveBonus8BallsMode = switches.isHaveBonusBombMode = false;
    });
}
