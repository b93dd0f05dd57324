namespace Kavro.Platform.Ui;

public sealed class Button : Control
{
    public Signal OnClick { get; } = new();

    internal override void OnClicked() => OnClick.Invoke();
}
