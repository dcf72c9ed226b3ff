using System.Numerics;

namespace Ostrel;

/// <summary>Keeps a UI element over a fixed point of the scene.</summary>
public class WorldUIBindPos : WorldUI
{
    private Vector3 m_FollowPosition;

    public Vector3 followPosition
    {
        get => m_FollowPosition;
        set => Change(ref m_FollowPosition, value);
    }

    protected override void OnWorldUIBinding() =>
        (m_Binding ??= new WorldUIBinding()).Set(targetUI, m_FollowPosition, uiOffset, worldOffset);

    protected override bool IsNeedUpdate() => IsWorldPositionInView(m_FollowPosition);
}
