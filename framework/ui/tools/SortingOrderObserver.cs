using Tern;
using Tern.Graphics;
using Tern.UI;

namespace Ostrel;

/// <summary>Keeps a renderer inside a panel, such as a particle effect, in step with one of its canvases.</summary>
public class SortingOrderObserver : Component
{
    [Wired] public Canvas? m_TargetCanvas;
    [Wired] public Renderer? m_Renderer;
    public int m_OrderOffset;

    public virtual void OnSortingOrderUpdate()
    {
        if (m_TargetCanvas != null && m_Renderer != null)
            m_Renderer.SortingOrder = m_TargetCanvas.SortingOrder + m_OrderOffset;
    }
}
