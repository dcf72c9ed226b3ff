/*
 * Builds a canvas with one label under the owner, once, in the constructor; the text property then
 * reads and writes that label directly.
 */
namespace Tern.UI;

/// <summary>Plain text over everything, from the top left, for a developer's read-outs.</summary>
public sealed class DebugOverlay
{
    private const int Margin = 8;

    private readonly Label m_Label;

    public DebugOverlay(Transform owner, Color? color = null)
    {
        var canvas = Canvas.CreateRoot(nameof(DebugOverlay), owner);
        // Counts only while no canvas lies above the owner, as OverrideSorting stays off.
        canvas.SortingOrder = int.MaxValue;
        // The label spans the canvas, so as a raycast target it would stop the pointer across the
        // screen.
        m_Label = UIRect.Create("Text", canvas.Transform).Stretch(Margin, Margin, Margin, Margin).Object.Add(new Label
        {
            Color = color ?? Color.White,
            FontSize = 16,
            Alignment = Anchor.TopLeft,
            OutlineWidth = 1,
            Wrap = true,
            RaycastTarget = false,
        });
    }

    public string Text
    {
        get => m_Label.Text;
        set => m_Label.Text = value;
    }
}
