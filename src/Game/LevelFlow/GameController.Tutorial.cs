namespace Kavro.LevelFlow;

// Which levels teach, and which taps they wait for.
public sealed partial class GameController
{
    /// <summary>The tube that the very first level keeps the player away from.</summary>
    private int? m_TutorialClosedTube;

    private static bool IsLockBonus => Game is { IsHaveLockMode: true, IsInBonusLevel: true };

    /// <summary>Shows the lesson that is due and lays out its board. The bomb lesson has none of its own.</summary>
    public void SetTutorialData()
    {
        Game.isTutorial = true;
        if (Game.IsBonusBombMode)
        {
            tutorialSprite.StartTutorialBombMode();
        }
        else if (IsLockBonus)
        {
            gamePlaySprite.SetLevelData(BaseGameConfig.listLevelTutorialLockMode.data[0]);
            tutorialSprite.StartTutorialLockMode(0);
            Board.onClickTube = OnFirstLockTap;
        }
        else
        {
            StartBasicTutorial(Game.isHaveLevelListByDifficulty ? PlayerSecret.CurrentDifficultyLevel - 1 : PlayerSecret.level);
        }
    }

    private bool IsTutorialDue()
    {
        if (Game.IsInSideMode)
            return false;
        if (Game.IsInBonusLevel)
            return (IsLockBonus || Game.IsBonusBombMode) && PlayerSecret.level == BonusLevels.First;

        var count = BaseGameConfig.listLevelTutorial.data.Count;
        return Game.isHaveLevelListByDifficulty
            ? PlayerSecret.currentDifficulty == Difficulty.Easy && PlayerSecret.CurrentDifficultyLevel <= count
            : PlayerSecret.level < count;
    }

    private void StartBasicTutorial(int index)
    {
        var level = BaseGameConfig.ListLevelTutorial.data[index];
        if (index == 0 && Game.isMultiBallV2)
            level = new LevelData(level.numberTube, level.ballToRemove, [.. Enumerable.Reverse(level.tubeData)]);

        gamePlaySprite.SetLevelData(level);
        tutorialSprite.StartTutorial(index, 0);
        if (index > 0)
            return;

        m_TutorialClosedTube = 0;
        Board.onClickTube = OnFirstTap;
    }

    private void OnFirstTap(int tube)
    {
        Board.onClickTube = null;
        m_TutorialClosedTube = 1;
        RefreshTubeInput();
        if (!Game.isHaveDragToMoveBall)
            tutorialSprite.IncreaseTutorialStep();
    }

    // In the lock lesson the board itself opens only the tube of the step that is shown.
    private void OnFirstLockTap(int tube)
    {
        Board.onClickTube = OnSecondLockTap;
        tutorialSprite.IncreaseTutorialStep();
        RefreshTubeInput();
    }

    private void OnSecondLockTap(int tube)
    {
        Board.onClickTube = null;
        StopTutorial();
        RefreshTubeInput();
    }

    private void StopTutorial()
    {
        m_TutorialClosedTube = null;
        tutorialSprite.StopTutorial();
    }
}
