using Tern;
using Tern.Tweening;
using Tern.UI;

namespace Ostrel;

/// <summary>A transition that fades a full-screen image in and out.</summary>
public class ColorFadeTransition : TransitionPanel
{
    [Wired] public RawImage m_FadeImage = null!;
    public float m_FadeInDuration = 0.5f;
    public float m_FadeOutDelayTime;
    public float m_FadeOutDuration = 1;

    public override void TransitionIn(AbstractPanel? panel)
    {
        m_FadeImage.Alpha = 0;
        m_FadeImage.TweenFade(1, m_FadeInDuration).WithEase(Ease.Linear).OnComplete(OnTransitionInFinish);
    }

    public override void TransitionOut(AbstractPanel? panel) => m_FadeImage.TweenFade(0, m_FadeOutDuration)
        .WithEase(Ease.Linear)
        .WithDelay(m_FadeOutDelayTime)
        .OnComplete(OnTransitionOutFinish);

    // A fade that was cut short must not report to the panel's next request.
    public override void OnTransitionDestroy()
    {
        m_FadeImage.KillTweens();
        m_FadeImage.Alpha = 0;
    }
}
