using Kavro.Platform.Input;

namespace Kavro.Platform.Ui;

/// <summary>
/// A part of the interface that answers the pointer, over its own rectangle and whatever is drawn below it in the tree.
/// With <see cref="Component.Enabled"/> off it keeps its look and ignores the pointer.
/// </summary>
public abstract class Control : Component
{
    [Transient]
    private ButtonState m_PointerState;

    /// <summary>Off, the control looks disabled and swallows presses.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (Change(ref field, value) && Object is not null)
                ShowState();
        }
    } = true;

    /// <summary>Nothing about the control, the groups above it or the router keeps it from answering.</summary>
    public bool IsUsable => IsLive && Interactable && CanvasGroup.AllowsInput(Object) && InputRouter.Current.Reaches(Object);

    public ButtonState State => Interactable ? m_PointerState : ButtonState.Disabled;

    internal void ShowPointer(ButtonState state)
    {
        if (m_PointerState == state)
            return;
        m_PointerState = state;
        ShowState();
    }

    internal virtual void OnPress(PointerEvent pointer) { }

    /// <summary>The press ended on the control and never became a drag.</summary>
    internal virtual void OnClicked() { }

    /// <summary>Asked at the press, when the pointer has not travelled yet, and again as it moves away.</summary>
    internal virtual bool TryBeginDrag(PointerEvent pointer) => false;

    internal virtual void OnDrag(PointerEvent pointer) { }

    internal virtual void OnDragEnd(PointerEvent pointer) { }

    /// <returns>False to pass the turn on to the control around this one.</returns>
    internal virtual bool TryWheel(Vector2 notches) => false;

    protected override void OnEnable() => ShowState();

    protected override void OnDisable()
    {
        InputRouter.Current.Forget(this);
        ShowPointer(ButtonState.Normal);
    }

    private void ShowState()
    {
        for (var i = 0; i < Object.Components.Count; i++)
            (Object.Components[i] as IButtonLook)?.Show(State);
    }
}
