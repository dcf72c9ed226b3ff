using System;

namespace Tern.Tweening;

/// <summary>Evaluates the curves of <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>Makes a back ease overshoot by a tenth.</summary>
    public const float DefaultAmplitude = 1.70158f;

    private const float DefaultPeriod = 0.3f;
    private const int FormsPerFamily = 3;

    /// <summary>Maps progress to eased progress; 0 and 1 map exactly to themselves.</summary>
    /// <param name="amplitude">The overshoot of a back ease, or the amplitude (at least 1) of an elastic one.</param>
    /// <param name="period">The period of an elastic ease as a fraction of the whole; 0 for the usual one.</param>
    public static float Evaluate(this Ease ease, float t, float amplitude = DefaultAmplitude, float period = 0f)
    {
        if (t <= 0f || t >= 1f || ease == Ease.Linear)
            return Math.Clamp(t, 0f, 1f);

        int form = (ease - Ease.InSine) % FormsPerFamily;
        Ease family = ease - form;
        return form switch
        {
            0 => In(family, t, amplitude, period),
            1 => 1f - In(family, 1f - t, amplitude, period),
            _ when t < 0.5f => In(family, 2f * t, amplitude, period) / 2f,
            _ => 1f - In(family, 2f - 2f * t, amplitude, period) / 2f,
        };
    }

    private static float In(Ease family, float t, float amplitude, float period) => family switch
    {
        Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2f, 10f * (t - 1f)),
        Ease.InElastic => InElastic(t, MathF.Max(amplitude, 1f), period > 0f ? period : DefaultPeriod),
        Ease.InBack => t * t * ((amplitude + 1f) * t - amplitude),
        Ease.InBounce => 1f - OutBounce(1f - t),
        _ => throw new ArgumentOutOfRangeException(nameof(family)),
    };

    private static float InElastic(float t, float amplitude, float period)
    {
        float phase = (1f - t) * MathF.Tau / period - MathF.Asin(1f / amplitude);
        return -amplitude * MathF.Pow(2f, 10f * (t - 1f)) * MathF.Sin(phase);
    }

    // A fall and three rebounds, each half as long and a quarter as high as the arc before it.
    private static float OutBounce(float t)
    {
        float x = t * 2.75f;
        (float apex, float halfWidth) = x switch
        {
            < 1f => (0f, 1f),
            < 2f => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1f - halfWidth * halfWidth + (x - apex) * (x - apex);
    }
}
