using Tern;
using Tern.Graphics;
using Tern.UI;

namespace Ostrel;

/// <summary>Shows a 3D model in a panel. The model is a child of the display's camera, and is parked with it.</summary>
public class ModelShow3D : Component
{
    [Wired] public RawImage m_Image = null!;
    [Wired] public Camera m_Camera = null!;
    public RenderTextureConfig m_Config = new();

    private RenderTexture? m_RenderTexture;

    public Transform cameraRoot => m_Camera.Transform;

    protected override void OnCreate()
    {
        m_Image.Texture = m_Camera.TargetTexture = m_RenderTexture = m_Config.Allocate();
        ModelShow3DMgr.S.AddModelShow(this);
    }

    protected override void OnDestroy()
    {
        m_RenderTexture?.Destroy();
        m_Camera.Object.Destroy();
    }
}
