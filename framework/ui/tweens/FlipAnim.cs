using System.Numerics;
using Tern;
using Tern.Tweening;

namespace Ostrel;

/// <summary>Turns a card over: the front folds away, and then the back unfolds.</summary>
public class FlipAnim : Component
{
    private const float DefaultDuration = 0.3f;

    [Wired] public Transform m_FrontPage = null!;
    [Wired] public Transform m_BackPage = null!;

    public void FlipPage() => FlipPage(Tweens.DefaultEase, DefaultDuration);

    /// <summary>Each half takes <paramref name="duration"/>. The next flip turns the card back.</summary>
    public void FlipPage(Ease ease, float duration)
    {
        m_FrontPage.LocalScale = Vector3.One;
        m_BackPage.LocalScale = new Vector3(0, 1, 1);
        m_FrontPage.TweenScaleX(0, duration).WithEase(ease);
        m_BackPage.TweenScaleX(1, duration).WithEase(ease).WithDelay(duration);
        (m_FrontPage, m_BackPage) = (m_BackPage, m_FrontPage);
    }
}
