using System.Numerics;

namespace Tern.UI;

/// <summary>
/// An element that is clicked. It shows its state by tinting all that it holds and by sinking its face.
/// </summary>
public abstract class Control : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public bool Interactable { get; set; } = true;

    public Color PressedTint { get; set; } = new(0.9f, 0.9f, 0.9f);

    public Color DisabledTint { get; set; } = new(0.75f, 0.75f, 0.75f, 0.7f);

    /// <summary>The part that moves down by <see cref="SinkDepth"/> while the control is pressed.</summary>
    public UIRect? Face { get; set; }

    public float SinkDepth { get; set; } = 6;

    public bool IsPressed { get; private set; }

    /// <summary>The image on the control's own object.</summary>
    public Image? Image => Get<Image>();

    /// <summary>Whether the control is running and interactable, and every group around it is too.</summary>
    public bool TakesInput
    {
        get
        {
            for (var node = Transform; node != null; node = node.Parent)
            {
                if (node.Get<CanvasGroup>() is { IsRunning: true, Interactable: false })
                    return false;
            }
            return IsRunning && Interactable;
        }
    }

    internal Color Tint => !Interactable ? DisabledTint : IsPressed ? PressedTint : Color.White;

    public virtual void OnPointerDown(PointerEvent pointer) => SetPressed(TakesInput);

    public virtual void OnPointerUp(PointerEvent pointer) => SetPressed(false);

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        // A click that code sends after a press has no release of its own.
        SetPressed(false);
        if (TakesInput)
            OnClick();
    }

    protected abstract void OnClick();

    protected override void OnDisable() => SetPressed(false);

    private void SetPressed(bool pressed)
    {
        if (IsPressed == pressed)
            return;
        IsPressed = pressed;
        Face?.AnchoredPosition += new Vector2(0, pressed ? -SinkDepth : SinkDepth);
    }
}
