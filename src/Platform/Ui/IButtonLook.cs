namespace Kavro.Platform.Ui;

/// <summary>A component that shows the state of the <see cref="Control"/> on the same object.</summary>
public interface IButtonLook
{
    /// <summary>Called when the state changes, and whenever the control comes to life.</summary>
    void Show(ButtonState state);
}
