/*
 * Fades star images in and out through tweens of their alpha. OnCreate settles the list of stars
 * and, with autoplay on, gives each one an endless twinkle. ShowOnce and ShowLoop both go through
 * Flash, which takes a star over from whatever tween runs on it.
 */
using System;
using System.Collections;
using Tern;
using Tern.Tweening;
using Tern.UI;

namespace Ostrel;

/// <summary>Lets images twinkle, each at a pace of its own.</summary>
public class StarAnim : Component
{
    private const float OnceDelay = 1;
    private const float LoopDelay = 0.8f;
    /// <summary>
    /// Longer than the longest flash of a round, 0.8 + 0.3 + 0.6 = 1.7 seconds, so a star has faded
    /// out before the next round kills its tweens.
    /// </summary>
    private const float LoopSeconds = 1.8f;

    /// <summary>Left empty, it takes the active images on and below the object.</summary>
    public Image[] m_Stars = [];

    public bool m_IsAutoPlay = true;

    public void ShowOnce() => Flash(OnceDelay, rising: (0.2f, 0.5f), falling: (0.5f, 1));

    /// <summary>Flashes the stars again and again, until the object is deactivated.</summary>
    public void ShowLoop() => StartRoutine(FlashForever());

    protected override void OnCreate()
    {
        if (m_Stars.Length == 0)
            m_Stars = [.. GetAllInChildren<Image>()];
        if (m_IsAutoPlay)
            Array.ForEach(m_Stars, Twinkle);
    }

    /// <summary>
    /// The random lengths are drawn once, while the sequence is built, so a star repeats its own
    /// rhythm in every loop.
    /// </summary>
    private static void Twinkle(Image star) => Tweens.Sequence(star)
        .Then(Fade(star, 0, seconds: (1, 2)))
        .Then(Fade(star, 1, seconds: (0.5f, 2)))
        .WithDelay(RandomHelper.Range(1f, 4f))
        .WithLoops(Tween.Endless);

    private static Tween Fade(Image star, float alpha, (float Min, float Max) seconds) =>
        star.TweenFade(alpha, RandomHelper.Range(seconds.Min, seconds.Max));

    private IEnumerator FlashForever()
    {
        while (true)
        {
            Flash(LoopDelay, rising: (0.2f, 0.3f), falling: (0.5f, 0.6f));
            yield return Wait.Seconds(LoopSeconds);
        }
    }

    private void Flash(float delay, (float, float) rising, (float, float) falling)
    {
        foreach (var star in m_Stars)
        {
            // A twinkle loops without end, and left running it would fight the flash over the same
            // alpha.
            star.KillTweens();
            Tweens.Sequence(star).Then(Fade(star, 1, rising)).Then(Fade(star, 0, falling)).WithDelay(delay);
        }
    }
}
