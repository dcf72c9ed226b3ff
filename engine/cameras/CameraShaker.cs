using System.Collections.Generic;
using System.Numerics;

namespace Tern.Graphics;

/// <summary>
/// Adds up shakes into its object's local pose, which it owns: put it on the camera, and move the camera's parent.
/// A roughness is roughly the swings per second.
/// </summary>
public sealed class CameraShaker : Component
{
    private const float PhaseBetweenShakes = 17;

    private static readonly List<CameraShaker> s_Enabled = [];

    private readonly List<Shake> m_Shakes = [];
    private int m_Started;

    static CameraShaker() => StaticState.OnReset(s_Enabled.Clear);

    /// <summary>The shaker that was enabled last.</summary>
    public static CameraShaker? Shared => s_Enabled is [.., var last] ? last : null;

    /// <summary>The <see cref="Shake.PositionInfluence"/> of new shakes.</summary>
    public Vector3 DefaultPositionInfluence { get; set; } = new(0.1f, 0.1f, 0);

    /// <summary>The <see cref="Shake.RotationInfluence"/> of new shakes.</summary>
    public Vector3 DefaultRotationInfluence { get; set; } = new(0.3f, 0.3f, 0.8f);

    /// <summary>Starts a shake that lasts until it is faded out.</summary>
    public Shake StartShake(float magnitude, float roughness, float fadeIn) => Add(magnitude, roughness, fadeIn, null);

    /// <summary>Starts a shake that fades out as soon as it has faded in.</summary>
    public Shake ShakeOnce(float magnitude, float roughness, float fadeIn, float fadeOut) =>
        Add(magnitude, roughness, fadeIn, fadeOut);

    protected override void OnEnable() => s_Enabled.Add(this);

    protected override void OnDisable()
    {
        s_Enabled.Remove(this);
        Show(Vector3.Zero, Vector3.Zero);
    }

    protected override void OnLateUpdate()
    {
        if (m_Shakes.Count == 0)
            return;

        Vector3 offset = Vector3.Zero, euler = Vector3.Zero;
        foreach (Shake shake in m_Shakes)
        {
            Vector3 swing = shake.Advance(GameTime.Delta);
            offset += swing * shake.PositionInfluence;
            euler += swing * shake.RotationInfluence;
        }

        m_Shakes.RemoveAll(static shake => shake.IsStill && shake.RemoveWhenStill);
        Show(offset, euler);
    }

    private void Show(Vector3 offset, Vector3 euler) =>
        (Transform.LocalPosition, Transform.LocalEuler) = (offset, euler);

    private Shake Add(float magnitude, float roughness, float fadeIn, float? fadeOutAtPeak)
    {
        var shake = new Shake(magnitude, roughness, ++m_Started * PhaseBetweenShakes, fadeOutAtPeak)
        {
            PositionInfluence = DefaultPositionInfluence,
            RotationInfluence = DefaultRotationInfluence,
        };
        shake.FadeIn(fadeIn);
        m_Shakes.Add(shake);
        return shake;
    }
}
