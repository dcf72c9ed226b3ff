namespace Tern.UI;

/// <summary>Fades or switches off an element together with everything below it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>False leaves the controls in the way of the pointer, but deaf to it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>False lets the pointer through.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}
