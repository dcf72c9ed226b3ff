using System.Collections.Generic;
using System.Numerics;

namespace Tern.Graphics;

/// <summary>A way of looking at a target. A <see cref="CameraDirector"/> shows the one that was enabled last.</summary>
public sealed class VirtualCamera : Component
{
    private static readonly List<VirtualCamera> s_Enabled = [];

    [Wired] public Transform Target = null!;

    private Vector3 m_Anchor;

    static VirtualCamera() => StaticState.OnReset(s_Enabled.Clear);

    /// <summary>Where the eye is from the target, along the world's axes.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>Where it looks, from the target.</summary>
    public Vector3 LookOffset { get; set; }

    /// <summary>For each axis, roughly the seconds by which the view trails the target.</summary>
    public Vector3 Damping { get; set; }

    public float FieldOfView { get; set; } = 60;

    internal static VirtualCamera? Live => s_Enabled is [.., var last] ? last : null;

    internal Shot Follow(float seconds)
    {
        var trailing = Vector3.Exp(new Vector3(-seconds) / Vector3.Max(Damping, new Vector3(0.0001f)));
        m_Anchor = Vector3.Lerp(Target.Position, m_Anchor, trailing);
        return new Shot(m_Anchor + Offset, m_Anchor + LookOffset, FieldOfView);
    }

    protected override void OnEnable()
    {
        m_Anchor = Target.Position;
        s_Enabled.Add(this);
    }

    protected override void OnDisable() => s_Enabled.Remove(this);

    internal readonly record struct Shot(Vector3 Eye, Vector3 Focus, float FieldOfView)
    {
        public static Shot Lerp(Shot from, Shot to, float t) => new(
            Vector3.Lerp(from.Eye, to.Eye, t),
            Vector3.Lerp(from.Focus, to.Focus, t),
            float.Lerp(from.FieldOfView, to.FieldOfView, t));
    }
}
