namespace Kavro.Platform.Input;

/// <summary>A control that takes the keyboard when it is pressed, until something else is.</summary>
internal interface IKeyTarget
{
    void OnFocusChanged(bool hasFocus);

    void OnKey(Key key, bool isShiftHeld);

    void OnText(string text);

    void OnComposition(string text);
}
