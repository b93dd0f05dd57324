namespace Kavro.Meta.Screens;

/// <summary>A part of a full screen that wires buttons.</summary>
public abstract class ScreenBehaviour : _BaseBehaviour
{
    /// <summary>Makes <paramref name="action"/> the only thing that the button does.</summary>
    public virtual void SetEvent(Button? button, Action? action) => button?.OnClick.Set(() => action?.Invoke());
}
