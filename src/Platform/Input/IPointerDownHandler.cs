namespace Kavro.Platform.Input;

/// <summary>Hears a press on its object or on anything below it, be that a collider or a part of the interface.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}
