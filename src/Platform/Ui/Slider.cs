using Kavro.Platform.Input;

namespace Kavro.Platform.Ui;

/// <summary>A value from 0 to 1 along the object's width. When it is not interactable it serves as a progress bar.</summary>
public sealed class Slider : Control
{
    /// <summary>Stretched over its parent from the left edge to the value.</summary>
    public SceneObject? Fill { get; init; }

    /// <summary>Anchored to its parent at the value.</summary>
    public SceneObject? Handle { get; init; }

    /// <summary>Raised by the pointer only.</summary>
    public Signal<float> OnValueChanged { get; } = new();

    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            ShowValue();
        }
    }

    internal override bool TryBeginDrag(PointerEvent pointer)
    {
        OnDrag(pointer);
        return true;
    }

    internal override void OnDrag(PointerEvent pointer)
    {
        var before = Value;
        Value = (pointer.LocalTo(Transform).X - Transform.Rect.Min.X) / MathF.Max(Transform.Size.X, 1);
        if (Value != before)
            OnValueChanged.Invoke(Value);
    }

    protected override void OnCreate() => ShowValue();

    private void ShowValue()
    {
        if (Fill?.Transform is { } fill)
            (fill.AnchorMin, fill.AnchorMax) = (Vector2.Zero, new Vector2(Value, 1));
        if (Handle?.Transform is { } handle)
            (handle.AnchorMin, handle.AnchorMax) = (handle.AnchorMin with { X = Value }, handle.AnchorMax with { X = Value });
    }
}
