namespace Kavro.Meta.SagaMap;

/// <summary>A level's node on a path.</summary>
public class BaseSagaPathItem : _BaseBehaviour
{
    public required Label textLevel;
    public required Button button;
    public Image? imageState;

    /// <summary>The number shown.</summary>
    public virtual int Level { get; protected set; }

    public virtual void SetData(int level)
    {
        Level = level;
        Object.Name = $"SagaMapItem-{level}";
        textLevel.Text = $"{level}";
        button.OnClick.Set(() => Log.Info($"Click SagaMapItem {level}"));
    }

    public virtual void SetLevelState(bool isLock, bool isCurrentPlay) =>
        imageState?.Color = isLock ? new Color(0.5f, 0.5f, 0.5f) : isCurrentPlay ? Color.Hex(0xFFEB04) : new Color(0, 1, 0);

    /// <summary>How far below the middle of its path the node is, as a share of the path's height.</summary>
    public virtual float GetJumpOffset() => -Transform.AnchoredPosition.Y / Transform.Parent!.Size.Y;
}
