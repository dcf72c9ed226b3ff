using System;

namespace Tern.Tweening;

/// <summary>Reads a start value once and writes what a curve makes of it and the progress.</summary>
internal sealed class ValueTween<T>(
    object? target, Func<T> read, Action<T> write, Func<T, float, T> curve, float duration)
    : Tween(target, duration, Tweens.DefaultEase)
    where T : struct
{
    private T m_Start;

    private protected override void Begin() => m_Start = read();

    private protected override void Show(float progress) => write(curve(m_Start, progress));
}
