namespace Tern.UI;

/// <summary>A component that hears of the end of a press that it took, wherever the pointer is by then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}
