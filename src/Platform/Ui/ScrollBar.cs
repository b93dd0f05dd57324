using Kavro.Platform.Input;

namespace Kavro.Platform.Ui;

/// <summary>Shows where an upright <see cref="ScrollView"/> stands, and takes it to wherever the bar is pressed.</summary>
public sealed class ScrollBar : Control
{
    private const float ShortestThumb = 96;

    public required ScrollView View { get; init; }

    /// <summary>A child that hangs from the bar's top.</summary>
    public required SceneObject Thumb { get; init; }

    private float Length => Transform.Size.Y;

    private float ThumbLength => MathF.Max(ShortestThumb, Length * Length / (Length + View.MaxOffset));

    private float Travel => MathF.Max(1, Length - ThumbLength);

    internal override bool TryBeginDrag(PointerEvent pointer)
    {
        OnDrag(pointer);
        return true;
    }

    internal override void OnDrag(PointerEvent pointer)
    {
        var fromTop = Transform.Rect.Max.Y - pointer.LocalTo(Transform).Y;
        View.Offset = View.MaxOffset * Math.Clamp((fromTop - ThumbLength / 2) / Travel, 0, 1);
    }

    protected internal override void OnLateUpdate() =>
        Thumb.Height(ThumbLength).At(0, -Travel * Math.Clamp(1 - View.NormalizedPosition.Y, 0, 1));
}
