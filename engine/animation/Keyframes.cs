/*
 * Tweens between keys: Then appends them in time order, and At blends the two around a time with
 * the caller's lerp.
 */
using System;
using System.Collections.Generic;

namespace Tern.Animation;

/// <summary>Values at rising times. Before the first key and after the last, their values hold.</summary>
public sealed class Keyframes<T>(T first, Func<T, T, float, T> lerp)
{
    /// <summary>
    /// The key at time 0 keeps the list from being empty, so Length and At can take the last.
    /// </summary>
    private readonly List<(float Time, T Value, KeyPace Pace)> m_Keys = [(0, first, KeyPace.Even)];

    public float Length => m_Keys[^1].Time;

    public Keyframes<T> Then(float time, T value, KeyPace pace = KeyPace.Smooth)
    {
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(time, Length);
        m_Keys.Add((time, value, pace));
        return this;
    }

    public T At(float time)
    {
        for (int i = 1; i < m_Keys.Count; i++)
        {
            if (time >= m_Keys[i].Time)
                continue;

            float t = Maths.Fraction(m_Keys[i - 1].Time, m_Keys[i].Time, time);
            // The later key's pace bends t: halfway, Strike gives 0.25 and Spring 0.75.
            return lerp(m_Keys[i - 1].Value, m_Keys[i].Value, m_Keys[i].Pace switch
            {
                KeyPace.Smooth => Maths.Smooth(t),
                KeyPace.Strike => t * t,
                KeyPace.Spring => t * (2 - t),
                _ => t,
            });
        }

        return m_Keys[^1].Value;
    }
}
