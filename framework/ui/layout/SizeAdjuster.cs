using System.Numerics;
using Tern;
using Tern.UI;

namespace Ostrel;

/// <summary>Keeps its element as large as another one, plus an offset.</summary>
public class SizeAdjuster : Component
{
    [Wired] public UIRect? m_Target;
    public Vector2 m_Offset;

    private UIRect? m_SelfTransform;

    protected override void OnCreate() => m_SelfTransform = Transform as UIRect;

    protected override void OnUpdate()
    {
        if (m_Target.IsAlive() && m_SelfTransform != null)
            m_SelfTransform.SizeDelta = m_Target.Size + m_Offset;
    }
}
