namespace Tern.UI;

/// <summary>A component beside an <see cref="IDragHandler"/> that hears of the end of its drag.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent pointer);
}
