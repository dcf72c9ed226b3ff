using System;
using Tern;
using Tern.Graphics;
using Tern.Tweening;
using Tern.UI;

namespace Ostrel;

/// <summary>Covers and reveals the screen by the radius of a <see cref="ShaderKind.Wipe"/> material.</summary>
public class SwitchAnimShaderEffect : Component
{
    private const float OpenRadius = 0.46f;
    private const float ShutRadius = -0.1f;

    [Wired] public RawImage? m_Image;
    [Wired] public Material? m_Material;
    public float m_FadeInDuration = 1;
    public float m_FadeOutDuration = 1;
    public float m_Radium = 0.5f;
    private bool m_HasInit;

    /// <summary>Finds the image on its own object when the template names none; only the first call counts.</summary>
    public void InitEnvironment()
    {
        if (m_HasInit)
            return;
        m_HasInit = true;
        m_Image ??= Get<RawImage>();
    }

    /// <summary>Covers the screen.</summary>
    public void FadeIn(Action? completion) => Fade(OpenRadius, ShutRadius, m_FadeInDuration).OnComplete(completion);

    /// <summary>Reveals the screen.</summary>
    public void FadeOut(Action? completion) =>
        Fade(ShutRadius, OpenRadius, m_FadeOutDuration).WithEase(Ease.InQuad).OnComplete(completion);

    protected override void OnCreate()
    {
        InitEnvironment();
        Show();
    }

    // Late, so that a frame is drawn with the radius that its tween gave it.
    protected override void OnLateUpdate() => Show();

    private Tween Fade(float from, float to, float duration)
    {
        m_Radium = from;
        return Tweens.Value(() => from, value => m_Radium = value, to, duration, this);
    }

    private void Show()
    {
        m_Material?.SetFloat("_Radium", m_Radium);
        m_Image?.Material = m_Material;
    }
}
