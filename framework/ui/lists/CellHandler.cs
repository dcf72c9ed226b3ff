using System.Numerics;
using Tern.UI;

namespace Ostrel;

/// <summary>One cell of a list view, and the item that it shows.</summary>
public sealed class CellHandler(UIRect cellRoot)
{
    /// <summary>The data index of a cell that shows nothing.</summary>
    public const int Free = -1;

    public UIRect root { get; } = cellRoot;

    public int dataIndex { get; set; } = Free;

    /// <summary>Puts the cell's middle at a distance from the middle of the content.</summary>
    public void UpdatePosition(Vector2 position)
    {
        root.AnchorMin = root.AnchorMax = root.Pivot = Anchor.Center;
        root.AnchoredPosition = position;
        root.LocalScale = Vector3.One;
    }

    public void UpdateActivityState() => root.Object.Active = dataIndex != Free;
}
