using Tern;
using Tern.UI;

namespace Ostrel;

/// <summary>Sits beside a scroll view and tells its list of drags, which a list does not hear of by itself.</summary>
public sealed class UListDragRelay : Component, IBeginDragHandler, IEndDragHandler
{
    [Wired] public IUListView m_List = null!;

    public void OnBeginDrag(PointerEvent pointer) => m_List.OnBeginDrag(pointer);

    public void OnEndDrag(PointerEvent pointer) => m_List.OnEndDrag(pointer);
}
