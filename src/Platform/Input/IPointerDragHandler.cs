namespace Kavro.Platform.Input;

/// <summary>Hears, in every frame that it is held, of a press that began on its object or below it.</summary>
public interface IPointerDragHandler
{
    void OnPointerDrag(PointerEvent pointer);
}
