namespace Kavro.Platform.Ui;

/// <summary>A control that tells its listeners of a click. An <see cref="IButtonLook"/> draws it.</summary>
public sealed class Button : Control
{
    public Signal OnClick { get; } = new();

    internal override void OnClicked() => OnClick.Invoke();
}
