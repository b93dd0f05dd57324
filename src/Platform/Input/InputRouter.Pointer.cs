using Kavro.Platform.Ui;

namespace Kavro.Platform.Input;

public sealed partial class InputRouter
{
    /// <summary>How far a press may wander, in stage points, and still be a click.</summary>
    public const float DragThreshold = 16;

    /// <summary>The components on the pressed object and above it, among which are the handlers of this press.</summary>
    private readonly List<Component> m_Audience = [];

    private Vector2 m_PressPosition;
    private Vector2 m_ReportedPosition;
    private bool m_IsOverWindow;
    private SceneObject? m_PressedObject;
    private Control? m_Hovered;
    private Control? m_Pressed;
    private Control? m_Dragged;

    internal Vector2 Position { get; private set; }

    internal bool IsHeld { get; private set; }

    internal bool WasPressed { get; private set; }

    internal bool WasReleased { get; private set; }

    private PointerEvent Pointer => new(Position, m_PressPosition);

    private static Control? ControlAbove(Control control) => HitTest.ControlOf(control.Object.Parent);

    private void Move(Vector2 position)
    {
        Position = position;
        m_IsOverWindow = true;
        if (!IsHeld)
            return;

        if (m_Dragged is null && Pointer.Travel.Length() >= DragThreshold)
            OfferDrag();
        m_Dragged?.OnDrag(Pointer);
    }

    private void Press(Vector2 position)
    {
        // The host lost a release, perhaps to another window. That press ends without a click.
        if (IsHeld)
            EndPress();

        Move(position);
        m_PressPosition = m_ReportedPosition = position;
        IsHeld = WasPressed = true;

        var hit = HitTest.At(position);
        m_PressedObject = hit is not null && (Reaches(hit) || hit.Get<BoxCollider>() is not null) ? hit : null;
        m_Pressed = HitTest.ControlOf(m_PressedObject) is { IsUsable: true } control ? control : null;
        for (var member = m_PressedObject; member is not null; member = member.Parent)
            m_Audience.AddRange(member.Components);

        Focus(m_Pressed as IKeyTarget);
        OfferDrag();
        m_Pressed?.OnPress(Pointer);
        Tell<IPointerDownHandler>(static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    private void Release(Vector2 position)
    {
        Move(position);
        if (!IsHeld)
            return;

        // A flick can be over within a frame, and the board must still learn where it went.
        if (Position != m_ReportedPosition)
            ReportHold();

        WasReleased = true;
        var pressed = m_Pressed;
        var isClick = pressed == HitTest.ControlOf(HitTest.At(position));
        EndPress();
        if (isClick && pressed is { IsUsable: true })
            pressed.OnClicked();
    }

    private void EndPress()
    {
        var dragged = m_Dragged;
        (IsHeld, m_PressedObject, m_Pressed, m_Dragged) = (false, null, null, null);
        dragged?.OnDragEnd(Pointer);
        Tell<IPointerUpHandler>(static (handler, pointer) => handler.OnPointerUp(pointer));
        m_Audience.Clear();
    }

    /// <summary>The innermost control that wants the drag gets it, and the press can no longer become a click.</summary>
    private void OfferDrag()
    {
        for (var control = HitTest.ControlOf(m_PressedObject); control is not null; control = ControlAbove(control))
        {
            if (control.IsUsable && control.TryBeginDrag(Pointer))
            {
                (m_Dragged, m_Pressed) = (control, null);
                return;
            }
        }
    }

    private void ReportHold()
    {
        m_ReportedPosition = Position;
        Tell<IPointerDragHandler>(static (handler, pointer) => handler.OnPointerDrag(pointer));
    }

    private void TurnWheel(Vector2 notches)
    {
        var control = IsHeld ? null : HitTest.ControlOf(HitTest.At(Position));
        while (control is not null && !(control.IsUsable && control.TryWheel(notches)))
            control = ControlAbove(control);
    }

    // Every frame, because the interface also moves under a pointer that stands still.
    private void RefreshHover()
    {
        var under = m_IsOverWindow ? HitTest.ControlOf(HitTest.At(Position)) : null;
        if (under is { IsUsable: false } || (IsHeld && under != m_Pressed))
            under = null;

        if (m_Hovered != under)
            m_Hovered?.ShowPointer(ButtonState.Normal);
        m_Hovered = under;
        under?.ShowPointer(IsHeld ? ButtonState.Pressed : ButtonState.Hovered);
    }

    private void Tell<T>(Action<T, PointerEvent> message)
    {
        foreach (var component in m_Audience)
        {
            if (component is T handler && component.IsLive)
                Log.Guard(static call => call.message(call.handler, call.Pointer), (message, handler, Pointer));
        }
    }
}
