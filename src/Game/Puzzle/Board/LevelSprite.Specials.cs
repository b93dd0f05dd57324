namespace Kavro.Puzzle.Board;

// Bombs, hidden balls and bars.
public sealed partial class LevelSprite
{
    public required BlockBar templateBlockBar;

    /// <summary>The level's bars, those that have gone included.</summary>
    public List<BlockBar> listBlockBars = [];

    /// <summary>The colour that carries the bombs.</summary>
    public int idColorBomb;

    private bool m_IsLost;

    private static bool IsOutOfBombMoves => Game.IsBonusBombMode && Game.numberMoveBomb <= 0;

    /// <summary>Shows the moves left on the bombs, and loses the level when there are none.</summary>
    public void UpdateBallBomb()
    {
        ListTubeSprites.ForEach(tube => tube.UpdateBallBomb());

        // Several balls may be in the air when the count runs out; only the first to land reports it.
        var wasLost = m_IsLost;
        m_IsLost = Game.numberMoveBomb <= 0 && !CheckWinGame();
        if (m_IsLost && !wasLost)
            onGameLose?.Invoke();
    }

    public void RemoveBlindBallTop() => ListTubeSprites.ForEach(tube => tube.RemoveBlindBallTop(isTween: true));

    public void SetupBlockBars(LevelData level)
    {
        listBlockBars.ForEach(bar => CloneHelper.Destroy(bar.Object.Inactive()));
        listBlockBars.Clear();
        ListTubeSprites.ForEach(tube => tube.listBlockBars.Clear());
        GameController?.SetTheme(Game.IsInLockMultiTube ? ThemeType.NightV1 : PlayerSecret.currentThemeType, false);
        if (!Game.IsInLockMultiTube)
            return;

        var rows = level.blockBarData.Select(data => data.rowID).Distinct().Order().ToList();
        foreach (var data in level.blockBarData)
        {
            var bar = CloneHelper.Clone<BlockBar>(templateBlockBar)!;
            bar.Init(tubeGroup, data, ListTubeSprites[data.tubeID1], ListTubeSprites[data.tubeID2]);
            bar.SetSortingOrder(SortingOrders.LowestBar + SortingOrders.BarStep * rows.IndexOf(data.rowID));
            listBlockBars.Add(bar);
            bar.leftTube.listBlockBars.Add(bar);
            bar.rightTube.listBlockBars.Add(bar);
        }

        UpdateBlockBars();
        foreach (var ball in Balls)
        {
            ball.SetSortingOrder(SortingOrders.RestingBall);
            ball.SetBallIndex(ball.ballIndex, BallSprite.BarLevelBallType);
        }
    }

    public void UpdateBlockBars()
    {
        foreach (var bar in listBlockBars)
        {
            bar.SetPosition();
            bar.SetLength(m_CurrentTubePosXDistance / maxTubePosXDistance + 0.1f);
        }
    }

    private void SetupBombs(LevelData level)
    {
        Game.numberMoveBomb = Pool.Get<BaseGameConfig>().bombModeData.GetNumberMove(PlayerSecret.level);
        idColorBomb = new RandomPro(PlayerSecret.level).Sample(ColorsOf(level));
        ListTubeSprites.ForEach(tube => tube.SetBallBomb(idColorBomb));
    }
}
