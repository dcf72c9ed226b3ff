namespace Tern.UI;

/// <summary>A component beside an <see cref="IDragHandler"/> that hears of the start of its drag.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent pointer);
}
