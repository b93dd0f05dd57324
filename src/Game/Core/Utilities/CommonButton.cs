namespace Kavro.Core.Utilities;

/// <summary>Makes the button on the same object raise a named event.</summary>
public sealed class CommonButton : Component
{
    private Button? m_Button;
    private string m_EventName = "";

    public Button button => m_Button ??= Object.Get<Button>()!;

    /// <summary>The event takes the place of whatever a click did before.</summary>
    public void SetEvent(string eventName)
    {
        m_EventName = eventName;
        button.OnClick.Set(() => EventController.RaiseEvent(m_EventName));
    }
}
