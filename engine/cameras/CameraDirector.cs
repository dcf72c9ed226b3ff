using System;

namespace Tern.Graphics;

/// <summary>
/// Gives the camera on its object the view of the live <see cref="VirtualCamera"/>, blending from the one before.
/// </summary>
public sealed class CameraDirector : Component
{
    private VirtualCamera? m_Live;
    private VirtualCamera.Shot m_Shown;
    private VirtualCamera.Shot m_From;
    private float m_SinceCut;

    public float BlendSeconds { get; set; } = 0.6f;

    /// <summary>
    /// The shape that the views were framed for. A narrower screen sees more height instead of less width.
    /// </summary>
    public float FramedAspect { get; set; } = 9f / 16;

    protected override void OnLateUpdate()
    {
        if (VirtualCamera.Live is not { } live)
            return;
        if (live != m_Live)
            (m_From, m_SinceCut, m_Live) = (m_Shown, m_Live == null ? BlendSeconds : 0, live);

        m_SinceCut += GameTime.Delta;
        m_Shown = live.Follow(GameTime.Delta);
        if (m_SinceCut < BlendSeconds)
            m_Shown = VirtualCamera.Shot.Lerp(m_From, m_Shown, Maths.Smooth(m_SinceCut / BlendSeconds));

        Transform.Position = m_Shown.Eye;
        Transform.Face(m_Shown.Focus);
        var camera = Require<Camera>();
        float widening = float.Max(FramedAspect / camera.Aspect, 1);
        float halfHeight = MathF.Tan(m_Shown.FieldOfView / 2 * Maths.DegToRad) * widening;
        camera.FieldOfView = 2 * MathF.Atan(halfHeight) * Maths.RadToDeg;
    }
}
