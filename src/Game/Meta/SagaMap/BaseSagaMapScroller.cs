/*
 * Turns level numbers into cells of the list and back. SetLevelProgress stores how far the player
 * is and must come before InitScroller, which derives the number of paths from it, loads the list
 * and jumps to the highest unlocked level. Each path then gets its progress as its cell is
 * requested.
 */
namespace Kavro.Meta.SagaMap;

/// <summary>A map whose cells are paths of levels, and which knows how far the player has come.</summary>
public class BaseSagaMapScroller : BaseMapScroller
{
    public Vector2 standardFullSize = Stage.Size;
    public bool IsHaveLevelProgress;

    public int CurrentLevel { get; private set; }

    public int MaxUnlockLevel { get; private set; }

    public int MaxLevelNeedToShow { get; private set; }

    public int NumberLevelPerPath => PathTemplate.listItem.Count;

    /// <summary>
    /// Rounds up, so that a last path only partly needed is still there: with 10 levels per path,
    /// 21 levels give (21 + 9) / 10 = 3 paths.
    /// </summary>
    public int NumberOfPath => (MaxLevelNeedToShow + NumberLevelPerPath - 1) / NumberLevelPerPath;

    public int NumberLevelOnMap => NumberOfPath * NumberLevelPerPath;

    private BaseSagaPath PathTemplate => (BaseSagaPath)bigItemTemplate;

    public override float GetCellViewSize(ListView list, int dataIndex)
    {
        // The smaller ratio wins, so a view of standard height but half the standard width gets
        // cells half as tall.
        var scale = Transform.Size / standardFullSize;
        return base.GetCellViewSize(list, dataIndex) * MathF.Min(scale.X, scale.Y);
    }

    public override ListCell GetCellView(ListView list, int dataIndex, int cellIndex)
    {
        // The base call numbers the nodes, which the progress below is compared with.
        var path = (BaseSagaPath)base.GetCellView(list, dataIndex, cellIndex);
        if (IsHaveLevelProgress)
            path.SetLevelProgress(CurrentLevel, MaxUnlockLevel);
        return path;
    }

    public override void InitScroller()
    {
        // Asks for at least one path, because the base class treats zero cells as an error and
        // falls back to its default number.
        if (!IsHaveLevelProgress)
            MaxLevelNeedToShow = Math.Max(MaxLevelNeedToShow, NumberLevelPerPath);

        InitScroller(NumberOfPath);
        if (IsHaveLevelProgress)
            JumpToLevelProgress();
    }

    public virtual void TestInit()
    {
        SetLevelProgress(12, 21, 30);
        InitScroller();
    }

    public virtual void ReloadData() { }

    public virtual void SetLevelProgress(int currentLevel, int maxUnlockLevel, int maxLevelNeedToShow)
    {
        (CurrentLevel, MaxUnlockLevel, MaxLevelNeedToShow) = (currentLevel, maxUnlockLevel, maxLevelNeedToShow);
        IsHaveLevelProgress = true;
    }

    public virtual void JumpToLevelProgress()
    {
        var (path, offset) = PlaceOf(MaxUnlockLevel);
        JumpToIndex(path, offset);
    }

    /// <summary>Where the node with this number is. Anything before the first node counts as the first.</summary>
    protected (int Path, float CellOffset) PlaceOf(int number)
    {
        // Levels count from 1 and places from 0: with 10 per path, level 11 gives DivRem(10, 10),
        // the first node of path 1.
        var (path, item) = Math.DivRem(Math.Max(number - 1, 0), NumberLevelPerPath);
        return (path, PathTemplate.GetJumpOffset(item));
    }
}
