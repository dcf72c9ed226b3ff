using Tern;
using Tern.Graphics;
using Tern.UI;

namespace Ostrel;

/// <summary>Loads a texture by name into a raw image.</summary>
public sealed class AsyncTexture : Component
{
    [Wired] public RawImage? m_RawImage;
    [Copied] private string? m_TexturePath;

    /// <summary>Hides the image while a texture loads.</summary>
    public bool m_AutoHide = true;

    private ResLoader? m_ResLoader;

    public string? texturePath
    {
        get => m_TexturePath;
        set
        {
            if (value != m_TexturePath)
                LoadTexture(value);
        }
    }

    public Sprite? sprite { set => Show(value.IsAlive() ? value.Texture : null, value.IsAlive()); }

    public void LoadTexture(string? path)
    {
        if (m_RawImage == null)
            return;

        Show(null, m_RawImage.Enabled && !m_AutoHide);
        m_ResLoader?.ReleaseAllRes();
        m_TexturePath = path;
        if (string.IsNullOrEmpty(path))
            return;
        m_ResLoader ??= ResLoader.Allocate("AyncTexture");
        m_ResLoader.Add2Load(path, (result, res) =>
        {
            if (result && res.name == m_TexturePath && res.asset.IsAlive())
                Show(res.asset as Texture, visible: true);
        });
        m_ResLoader.LoadAsync();
    }

    protected override void OnCreate()
    {
        m_RawImage ??= Get<RawImage>();
        LoadTexture(m_TexturePath);
    }

    protected override void OnDestroy()
    {
        // While the application quits, the loader is left as it is: the managers may be gone already.
        if (MonoSingleton.isApplicationQuit)
            return;
        m_ResLoader?.Recycle2Cache();
        m_ResLoader = null;
    }

    private void Show(Texture? texture, bool visible)
    {
        m_RawImage?.Texture = texture;
        m_RawImage?.Enabled = visible;
    }
}
