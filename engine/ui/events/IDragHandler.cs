namespace Tern.UI;

/// <summary>A component that takes the drags that start on or below its element, and hears of each move.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);
}
