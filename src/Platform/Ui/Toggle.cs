namespace Kavro.Platform.Ui;

/// <summary>A switch that a click turns over.</summary>
public sealed class Toggle : Control
{
    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? Mark { get; init; }

    /// <summary>Raised by clicks only, so that code can set <see cref="IsOn"/> without hearing its own echo.</summary>
    public Signal<bool> OnValueChanged { get; } = new();

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            Mark?.SetActive(value);
        }
    }

    internal override void OnClicked()
    {
        IsOn = !IsOn;
        OnValueChanged.Invoke(IsOn);
    }

    protected override void OnCreate() => Mark?.SetActive(IsOn);
}
