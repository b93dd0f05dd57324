namespace Kavro.Meta.SagaMap;

/// <summary>The game's map. It opens where the player last saw it, and glides on to where they are now.</summary>
public sealed class SagaMapScroller : BaseSagaMapScroller
{
    private const int LevelsPerBlock = 200;
    private const float SecondsPerLevel = 0.2f;

    /// <summary>Lifts the target from the middle of a path's height to about a third of the way down the view.</summary>
    private const float Lift = 0.2f;

    /// <summary>The index of the level that was current when the map last scrolled.</summary>
    public int LastLevel { get; private set; }

    public override float GetCellViewSize(ListView list, int dataIndex) => Road.Height;

    public override void TestInit() => ReloadData();

    public override void ReloadData()
    {
        SetLevelProgress(PlayerData.level, PlayerData.unlockLevel, (PlayerData.unlockLevel / LevelsPerBlock + 1) * LevelsPerBlock);
        InitScroller();
    }

    public override void SetLevelProgress(int currentLevel, int maxUnlockLevel, int maxLevelNeedToShow)
    {
        base.SetLevelProgress(currentLevel, maxUnlockLevel, maxLevelNeedToShow);
        if (LastLevel == 0)
            LastLevel = currentLevel;
    }

    public override void JumpToLevelProgress()
    {
        // Going there at once as well keeps the far end of the map from flashing up for a frame.
        var (path, offset) = GetJumpInfo(LastLevel);
        Scroller.JumpTo(GetScrollIndex(path), cellOffset: offset);
        JumpToIndex(path, offset);

        if (LastLevel != CurrentLevel)
            StartRoutine(GlideToCurrentLevel());
    }

    /// <summary>Takes a level's index for a number, and so aims at the node just before the level's own.</summary>
    public (int Path, float CellOffset) GetJumpInfo(int level)
    {
        var (path, offset) = PlaceOf(level);
        return (path, offset + Lift);
    }

    private IEnumerable<Wait> GlideToCurrentLevel()
    {
        yield return Wait.RealSeconds(0.1f);
        var (path, offset) = GetJumpInfo(CurrentLevel);
        var seconds = Math.Clamp((CurrentLevel - LastLevel) * SecondsPerLevel, SecondsPerLevel, 1);
        Scroller.JumpTo(GetScrollIndex(path), 0, offset, useSpacing: false, seconds, () => LastLevel = CurrentLevel);
    }
}
