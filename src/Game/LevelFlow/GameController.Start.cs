namespace Kavro.LevelFlow;

public sealed partial class GameController
{
    private MoveCountEntity.Param m_CurrentLevelMoveCount = new();
    private bool m_IsSideModeColorRemoved;

    public int CurrentLevelStar => LevelRules.Stars(m_CurrentLevelMoveCount, Board.MoveCount);

    /// <summary>A level is on the board, neither won nor lost.</summary>
    public bool IsLevelInPlay => m_UnfinishedLevel is not null && !Board.IsWon;

    /// <summary>Starts the level that the player's record and the mode flags point at. Every route into a level ends here.</summary>
    public void StartLevel()
    {
        ForgetOtherLevel();
        PlayerSecret.SetMinorTubeLevel();
        Board.ClearMinorTube();
        Board.listCompletedColor.Clear();
        SetLevelData();
        m_CurrentLevelMoveCount = LevelRules.MoveStatistics(BaseGameConfig.moveCountEntity, PlayerSecret.LevelName);
        if (Game.IsTubeAdded)
            Board.AddOneTube();
        if (Game.IsInSideMode ? m_IsSideModeColorRemoved : PlayerSecret.currentLevelRemoveOneTypeBall)
            Board.RemoveOneTypeBall();
        EventController.RaiseEvent(EventList.GamePlay.START_LEVEL);
    }

    /// <summary>The tubes take taps only while a level is in play with no popup over it.</summary>
    public void RefreshTubeInput() => Board.EnableAllTube(IsLevelInPlay && !GroupPopup.IsAnyPopupShown);
}
