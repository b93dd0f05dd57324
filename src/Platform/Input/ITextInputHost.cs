namespace Kavro.Platform.Input;

/// <summary>What a text field needs of the window system.</summary>
public interface ITextInputHost
{
    /// <summary>Asks for typed text. The field's box, in stage coordinates, tells an input method where to open.</summary>
    void StartTextInput(Vector2 bottomLeft, Vector2 size);

    void StopTextInput();
}
