namespace Kavro.Look;

/// <summary>For a button with a picture of its own: it swells under the pointer and gives way when pressed.</summary>
public sealed class TapLook : Component, IButtonLook
{
    [Transient]
    private float m_Scale = 1;

    public void Show(ButtonState state)
    {
        var scale = state switch
        {
            ButtonState.Hovered => 1.03f,
            ButtonState.Pressed => 0.95f,
            _ => 1,
        };

        // Left alone otherwise, since the screen may be animating the same object.
        if (Change(ref m_Scale, scale))
            Transform.LocalScale = new Vector2(scale);
    }
}
