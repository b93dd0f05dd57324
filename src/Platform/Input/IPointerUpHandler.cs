namespace Kavro.Platform.Input;

/// <summary>Hears the end of a press that began on its object or below it, wherever the pointer is by then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}
