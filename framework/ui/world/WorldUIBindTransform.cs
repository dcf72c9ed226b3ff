using Tern;

namespace Ostrel;

/// <summary>Keeps a UI element over a moving node of the scene.</summary>
public class WorldUIBindTransform : WorldUI
{
    private Transform? m_FollowObject;

    /// <summary>Writing it only stores the node: the binding follows it once another setting changes.</summary>
    public Transform? followTransform
    {
        get => m_FollowObject;
        set => m_FollowObject = value;
    }

    protected override void OnWorldUIBinding()
    {
        // A node that is gone leaves the binding as it was.
        if (!m_FollowObject.IsAlive())
            return;
        (m_Binding ??= new WorldUIBinding()).Set(targetUI, m_FollowObject, uiOffset, worldOffset);
    }

    protected override bool IsNeedUpdate() =>
        m_FollowObject.IsAlive() && IsWorldPositionInView(m_FollowObject.Position);
}
