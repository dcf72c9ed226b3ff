using Ostrel;
using Tern;
using Tern.Graphics;

namespace Kestrow.Game;

/// <summary>A camera that films models into a texture, for the UI to show.</summary>
public sealed class RenderCamMgr : TMonoSingleton<RenderCamMgr>
{
    [Wired] public Camera? renderCam;

    /// <summary>The parent of the models that are filmed.</summary>
    [Wired] public Transform? transFreaksRoot;

    private ResLoader? m_ResLoader;

    /// <summary>A sprite of the live picture, or null without a camera.</summary>
    public Sprite? GetRenderSprite() => GetTexture() is { } texture ? new Sprite(texture) : null;

    public RenderTexture? GetTexture() => renderCam.IsAlive() ? renderCam.TargetTexture : null;

    public SceneObject? LoadFreak(string _Name) => LoadRes(_Name, transFreaksRoot);

    /// <summary>A copy of a template, named as it was asked for. Null when there is no such template.</summary>
    public SceneObject? LoadRes(string _Name, Transform? _Parent)
    {
        m_ResLoader ??= ResLoader.Allocate(nameof(RenderCamMgr));
        var copy = (m_ResLoader.LoadSync(_Name) as SceneObject)?.Copy(_Parent);
        copy?.Name = _Name;
        return copy;
    }

    public void ReleaseRes(string _Name) => m_ResLoader?.ReleaseRes(_Name);

    protected override void OnDestroy() => m_ResLoader?.Recycle2Cache();
}
