namespace Kavro.Look;

/// <summary>
/// A chunky button: it sinks onto its lower edge when pressed, brightens under the pointer, and is grey and dimmed when off,
/// signs and prices included, so that nothing on it looks ready.
/// </summary>
public sealed class ButtonLook : Component, IButtonLook
{
    private const float Travel = Tone.Depth - 3;

    public required Image edge;
    public required Image face;
    public required Image shine;

    /// <summary>Dims the whole button, with whatever was put on it, while it is off.</summary>
    public required Image veil;

    [Transient]
    private ButtonState m_State;

    public bool IsRound { get; init; }

    public required Tone Tone
    {
        get;
        set
        {
            field = value;
            if (Object is not null)
                Show(m_State);
        }
    }

    public void Show(ButtonState state)
    {
        m_State = state;
        var tone = state == ButtonState.Disabled ? Tone.Grey : Tone;
        edge.Color = tone.Dark;
        face.Sprite = IsRound ? tone.RoundFace : tone.Face;
        face.Transform.AnchoredPosition = new Vector2(0, Tone.Depth / 2 - (state == ButtonState.Pressed ? Travel : 0));
        shine.Alpha = state == ButtonState.Hovered ? 0.16f : 0;
        veil.Object.SetActive(state == ButtonState.Disabled);
        if (state == ButtonState.Disabled)
            veil.Object.BringToFront();

        foreach (var label in face.Object.FindAll<Label>(includeInactive: true))
            label.OutlineColor = tone.Dark;
    }

    // A button that starts switched off is never told its state.
    protected override void OnCreate() => Show(Object.Get<Button>()!.State);
}
