using Tern;
using Tern.Graphics;

namespace Kestrow.Game;

/// <summary>Layers flat renderers by their object's height: what stands higher is drawn behind.</summary>
public sealed class PosRendererSorter : Component
{
    private const float OrdersPerUnit = 100;

    /// <summary>When left empty, those of the object and its children.</summary>
    public Renderer[] m_Renders = [];

    /// <summary>The sorting order at height 0.</summary>
    public int m_SortOrderBase = -3000;

    public float m_OffsetY;

    /// <summary>Removes the sorter after its first sort.</summary>
    public bool m_RunOnce;

    public float m_DeltaCheckTime = 0.1f;

    private float m_Timer;

    /// <summary>Sorts at once.</summary>
    public void Init()
    {
        Gather();
        Sort();
    }

    protected override void OnCreate() => Gather();

    protected override void OnLateUpdate()
    {
        m_Timer -= GameTime.Delta;
        if (m_Timer >= 0)
            return;

        Sort();
        m_Timer = m_DeltaCheckTime;
        if (m_RunOnce)
            Destroy();
    }

    private void Gather()
    {
        if (m_Renders.Length == 0)
            m_Renders = [.. GetAllInChildren<Renderer>()];
    }

    private void Sort()
    {
        int order = (int)(m_SortOrderBase - OrdersPerUnit * (Transform.Position.Y + m_OffsetY));
        foreach (var renderer in m_Renders)
        {
            if (renderer is not ParticleEmitter)
                renderer.SortingOrder = order;
        }
    }
}
