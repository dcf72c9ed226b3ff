namespace Tern.UI;

/// <summary>A component that hears of presses on its element, or on descendants that have no such handler.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}
