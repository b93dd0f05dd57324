/*
 * Gives each node its level from the path's index and its place in listItem, so the list must be
 * in level order. SetData has to run before SetLevelProgress, which compares the numbers it hands
 * out.
 */
namespace Kavro.Meta.SagaMap;

/// <summary>A stretch of the map with a fixed number of levels on it.</summary>
public class BaseSagaPath : BaseMapBigItem
{
    public required List<BaseSagaPathItem> listItem;

    /// <summary>
    /// With 10 nodes, path 0 holds levels 1 to 10 and path 2 holds 21 to 30.
    /// </summary>
    public virtual int MinLevel => ScrollIndex * listItem.Count + 1;

    public virtual int MaxLevel => (ScrollIndex + 1) * listItem.Count;

    public override void SetData(int scrollIndex)
    {
        // Set before the loop, since MinLevel is worked out from it.
        ScrollIndex = scrollIndex;
        Object.Name = $"SagaPath-{scrollIndex}";
        foreach (var (index, item) in listItem.Index())
            item.SetData(MinLevel + index);
    }

    /// <summary>Both values are level numbers.</summary>
    public virtual void SetLevelProgress(int currentLevel, int maxUnlockLevel)
    {
        foreach (var item in listItem)
            item.SetLevelState(maxUnlockLevel < item.Level, currentLevel == item.Level);
    }

    public virtual float GetJumpOffset(int itemIndex) => listItem[itemIndex].GetJumpOffset();

    public void UpdateListItem() => listItem = Object.FindAll<BaseSagaPathItem>();
}
