using Kavro.Platform.Ui;

namespace Kavro.Platform.Input;

/// <summary>Hands the host's reports to the board and the interface at the start of each frame.</summary>
public sealed partial class InputRouter : SceneSystem
{
    private readonly Queue<InputEvent> m_Reports = [];
    private bool m_IsUiEnabled = true;
    private SceneObject? m_Exempt;

    /// <summary>While this is off no control responds, though the interface still shields the board.</summary>
    public static bool IsUiEnabled
    {
        get => Current.m_IsUiEnabled;
        set => Current.m_IsUiEnabled = value;
    }

    /// <summary>A subtree that responds while <see cref="IsUiEnabled"/> is off, such as the panel that turned it off.</summary>
    public static SceneObject? Exempt
    {
        get => Current.m_Exempt;
        set => Current.m_Exempt = value;
    }

    internal static InputRouter Current => Scene.System<InputRouter>();

    internal List<BoxCollider> Colliders { get; } = [];

    internal bool Reaches(SceneObject member) => m_IsUiEnabled || (m_Exempt is not null && member.IsWithin(m_Exempt));

    internal void Enqueue(InputEvent report) => m_Reports.Enqueue(report);

    /// <summary>Forgets a control that is going out of use, so that it never comes back pressed or focused.</summary>
    internal void Forget(Control control)
    {
        if (m_Pressed == control)
            m_Pressed = null;
        if (m_Dragged == control)
            m_Dragged = null;
        if (m_Focus == control)
            Focus(null);
    }

    protected internal override void BeginFrame()
    {
        WasPressed = WasReleased = false;
        m_PressedKeys.Clear();

        // One click a frame: the next one must find the screen as this one left it, laid out and started.
        while (!WasReleased && m_Reports.TryDequeue(out var report))
            Route(report);

        if (IsHeld && !WasPressed)
            ReportHold();
        if (m_Focus is Control { IsUsable: false })
            Focus(null);
        RefreshHover();
    }

    private void Route(InputEvent report)
    {
        switch (report.Kind)
        {
            case InputEventKind.PointerMove:
                Move(report.Vector);
                break;
            case InputEventKind.PointerDown:
                Press(report.Vector);
                break;
            case InputEventKind.PointerUp:
                Release(report.Vector);
                break;
            case InputEventKind.PointerLeave:
                m_IsOverWindow = false;
                break;
            case InputEventKind.Wheel:
                TurnWheel(report.Vector);
                break;
            case InputEventKind.KeyDown:
                PressKey(report.Key, report.IsShiftHeld);
                break;
            case InputEventKind.Text:
                m_Focus?.OnText(report.Text);
                break;
            case InputEventKind.Composition:
                m_Focus?.OnComposition(report.Text);
                break;
        }
    }
}
