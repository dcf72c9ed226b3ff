using System.Numerics;
using Tern;
using Tern.UI;

namespace Ostrel;

/// <summary>One cell of a list view, and the item that it shows.</summary>
public sealed class CellHandler(UIRect cellRoot)
{
    /// <summary>The data index of a cell that shows nothing.</summary>
    public const int Free = -1;

    private readonly SceneObject m_HandlerObject = cellRoot.Object;
    private readonly UIRect m_Root = cellRoot;
    private int m_DataIndex = Free;

    public UIRect root => m_Root;

    public int dataIndex
    {
        get => m_DataIndex;
        set => m_DataIndex = value;
    }

    /// <summary>Puts the cell's middle at a distance from the middle of the content.</summary>
    public void UpdatePosition(Vector2 position)
    {
        root.AnchorMin = root.AnchorMax = root.Pivot = Anchor.Center;
        root.AnchoredPosition = position;
        root.LocalScale = Vector3.One;
    }

    /// <summary>A cell is shown while it has an item, which no negative index is.</summary>
    public void UpdateActivityState()
    {
        bool active = m_DataIndex >= 0;
        if (m_HandlerObject.Active != active)
            m_HandlerObject.Active = active;
    }
}
