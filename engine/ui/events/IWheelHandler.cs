namespace Tern.UI;

/// <summary>A component that hears of the mouse wheel turning over its element or its descendants.</summary>
public interface IWheelHandler
{
    /// <param name="notches">Positive away from the player.</param>
    void OnWheel(float notches);
}
