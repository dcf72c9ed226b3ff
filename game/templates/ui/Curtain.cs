/*
 * Sets the main camera's culling mask to 0 while the panel is visible and at rest, and restores
 * the old mask when the panel hides or animates, or when this component is disabled.
 */
using Tern;
using Tern.Graphics;
using Tern.UI;

namespace Kestrow.Templates;

/// <summary>Spares the main camera from drawing a scene that an opaque panel covers.</summary>
public sealed class Curtain : Component
{
    [Wired] public AnimatedElement panel = null!;

    /// <summary>
    /// Null while no camera is covered, which keeps a later frame from saving the mask of 0 over
    /// the real one.
    /// </summary>
    private Camera? m_Covered;
    private int m_CullingMask;

    protected override void OnLateUpdate()
    {
        if (!panel.IsVisible || panel.IsAnimating)
            Open();
        else if (m_Covered == null && Camera.Main is { } camera)
            (m_Covered, m_CullingMask, camera.CullingMask) = (camera, camera.CullingMask, 0);
    }

    protected override void OnDisable() => Open();

    private void Open()
    {
        m_Covered?.CullingMask = m_CullingMask;
        m_Covered = null;
    }
}
