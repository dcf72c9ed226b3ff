using Tern;
using Tern.Graphics;

namespace Ostrel;

/// <summary>Loads a sprite by name for a sprite renderer.</summary>
public sealed class AsyncSpriteRenderer : Component
{
    [Wired] public SpriteRenderer? m_SpriteRenderer;
    public string? m_SpriteName;
    public bool m_IsAsync;

    private ResLoader? m_Loader;

    public void Load(string? sprite)
    {
        if (m_SpriteRenderer == null || string.IsNullOrEmpty(sprite))
            return;

        m_Loader ??= ResLoader.Allocate(nameof(AsyncSpriteRenderer));
        m_Loader.ReleaseAllRes();
        m_SpriteName = sprite;
        m_Loader.Add2Load(sprite, (result, res) =>
        {
            if (result)
                m_SpriteRenderer.Sprite = res.asset as Sprite;
        });
        if (m_IsAsync)
            m_Loader.LoadAsync();
        else
            m_Loader.LoadSync();
    }

    protected override void OnCreate()
    {
        m_SpriteRenderer ??= Get<SpriteRenderer>();
        Load(m_SpriteName);
    }

    protected override void OnDestroy() => m_Loader?.Recycle2Cache();
}
