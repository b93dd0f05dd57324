namespace Kavro.Platform.Ui;

/// <summary>What an <see cref="IButtonLook"/> has to show.</summary>
public enum ButtonState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}
