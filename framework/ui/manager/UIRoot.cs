using System.Numerics;
using Tern;
using Tern.Graphics;
using Tern.UI;

namespace Ostrel;

/// <summary>The top of the panel hierarchy. It hands out sort indices, and places where hidden panels wait.</summary>
public sealed class UIRoot : Component
{
    public const int TOP_PANEL_INDEX = 10000000;
    public const int GM_PANEL_INDEX = 20000000;
    public const int FLOAT_PANEL_INDEX = 20000001;

    private const int OrderStep = 10;
    private const float ParkingStep = 1000;

    [Wired] public UIRect m_PanelRoot = null!;

    /// <summary>Inactive, so that a panel built under it does not wake before it has its ids.</summary>
    [Wired] public UIRect m_HideRoot = null!;

    [Wired] public Camera m_UICamera = null!;
    [Wired] public Canvas m_RootCanvas = null!;

    private int m_AutoPanelOrder = OrderStep;
    private int m_TopPanelOrder = TOP_PANEL_INDEX;
    private Vector3 m_NextFreePos = new(5000, 5000, 0);

    public Camera uiCamera => m_UICamera;

    public Canvas rootCanvas => m_RootCanvas;

    public int RequireNextPanelSortingOrder(PanelType type) => type switch
    {
        PanelType.Bottom => 0,
        PanelType.Auto => m_AutoPanelOrder += OrderStep,
        PanelType.Top => m_TopPanelOrder += OrderStep,
        _ => m_AutoPanelOrder,
    };

    /// <summary>Only the index handed out last in its range can be given back.</summary>
    public void ReleasePanelSortingOrder(int sortIndex)
    {
        if (sortIndex == m_AutoPanelOrder)
            m_AutoPanelOrder -= OrderStep;
        else if (sortIndex == m_TopPanelOrder)
            m_TopPanelOrder -= OrderStep;
    }

    public Vector3 RequireNextFreePos()
    {
        m_NextFreePos.Y += ParkingStep;
        return m_NextFreePos;
    }

    /// <summary>Only the position handed out last can be given back.</summary>
    public void ReleaseFreePos(Vector3 position)
    {
        if (position.Y == m_NextFreePos.Y)
            m_NextFreePos.Y -= ParkingStep;
    }
}
