namespace Kavro.Meta.SagaMap;

/// <summary>One land of the map, with the road that winds through it.</summary>
public sealed partial class SagaPath : BaseSagaPath
{
    public required Image panel;
    public required Sprite spriteFirstScroller;

    public override void SetData(int scrollIndex)
    {
        base.SetData(scrollIndex);
        panel.Sprite = scrollIndex == 0 ? spriteFirstScroller : Lands.After(scrollIndex - 1);
    }

    /// <summary>Here both values are level indices.</summary>
    public override void SetLevelProgress(int currentLevel, int maxUnlockLevel)
    {
        var current = currentLevel + 1;
        base.SetLevelProgress(current, maxUnlockLevel + 1);

        // The current node's glow reaches over the border, where the next land would cut it off.
        Object.SiblingIndex = current >= MinLevel && current <= MaxLevel ? int.MaxValue : 0;
    }
}
