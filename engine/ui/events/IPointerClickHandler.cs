namespace Tern.UI;

/// <summary>A component that hears of a press and release on its element with no drag in between.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}
