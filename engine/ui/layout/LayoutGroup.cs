using System.Collections.Generic;
using System.Numerics;

namespace Tern.UI;

/// <summary>Places the active children of its element at the end of every frame, from the top left.</summary>
public abstract class LayoutGroup : Component
{
    private readonly List<UIRect> m_Children = [];

    public Margins Padding { get; set; }

    /// <summary>Where the children sit when there is room to spare; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.TopLeft;

    /// <summary>Makes the element exactly as wide as its children need.</summary>
    public bool FitWidth { get; set; }

    /// <summary>Makes the element exactly as high as its children need.</summary>
    public bool FitHeight { get; set; }

    /// <summary>The size inside the padding.</summary>
    protected Vector2 Room => this.UIRect.Size - Padding.Total;

    /// <summary>Places the children now.</summary>
    public void Arrange()
    {
        if (Transform is not UIRect own)
            return;

        m_Children.Clear();
        foreach (var child in own.Children)
        {
            if (child is UIRect { Object.Active: true } rect)
                m_Children.Add(rect);
        }

        var block = Measure(m_Children);
        var needed = block + Padding.Total;
        if (FitWidth || FitHeight)
            own.Size = new Vector2(FitWidth ? needed.X : own.Size.X, FitHeight ? needed.Y : own.Size.Y);
        Arrange(m_Children, new Vector2(Padding.Left, Padding.Top) + Align(Room - block), block);
    }

    /// <summary>Puts a child's top left corner at a distance right of and below the element's.</summary>
    protected static void Put(UIRect child, Vector2 corner, Vector2 size) => child.Place(
        Anchor.TopLeft, new Vector2(corner.X + size.X * child.Pivot.X, -corner.Y - size.Y * (1 - child.Pivot.Y)), size);

    /// <summary>The share of spare room that goes to the left and to the top.</summary>
    protected Vector2 Align(Vector2 spare) => spare * new Vector2(Alignment.X, 1 - Alignment.Y);

    /// <summary>The size of the block that the children form.</summary>
    protected abstract Vector2 Measure(List<UIRect> children);

    protected abstract void Arrange(List<UIRect> children, Vector2 corner, Vector2 block);

    protected override void OnEnable() => Canvases.Add(this);

    protected override void OnDisable() => Canvases.Remove(this);

    protected override void OnHierarchyChanged()
    {
        Canvases.Remove(this);
        Canvases.Add(this);
    }
}
