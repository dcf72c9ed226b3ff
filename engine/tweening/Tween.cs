using System;

namespace Tern.Tweening;

/// <summary>
/// A change over time. It runs by itself from the moment it is made, so it is set up in the same statement:
/// <c>transform.TweenMove(goal, 1f).WithEase(Ease.OutSine).OnComplete(Land)</c>. It reads its start value when its
/// delay ends, and ends without a callback when its target is destroyed.
/// </summary>
public abstract class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Endless = -1;

    // Frame times never add up exactly; without this a tween could last one frame too long.
    private const double EndTolerance = 1e-5;

    private Ease m_Ease;
    private float m_Amplitude = Easing.DefaultAmplitude;
    private float m_Period;
    private int m_Loops = 1;
    private LoopMode m_LoopMode;
    private Action? m_OnComplete;
    private double m_Elapsed;
    private int m_Loop;
    private bool m_HasBegun;

    private protected Tween(object? target, float duration, Ease ease)
    {
        Target = target;
        Duration = MathF.Max(duration, 0f);
        m_Ease = ease;
        Tweens.Add(this);
    }

    /// <summary>What <see cref="Tweens.Kill"/> finds this tween by.</summary>
    public object? Target { get; }

    /// <summary>The seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    public float Delay { get; private set; }

    /// <summary>False once the tween has completed or was killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsComplete { get; private set; }

    internal bool UsesRealTime { get; private set; }

    /// <summary>The sequence that drives this tween in place of the frame loop.</summary>
    internal TweenSequence? Parent { get; set; }

    internal bool IsEndless => m_Loops == Endless;

    /// <summary>The seconds from the start of the delay to the end of the last loop.</summary>
    internal float TotalDuration => IsEndless ? float.PositiveInfinity : Delay + Duration * m_Loops;

    internal virtual bool HasLostTarget => Target is EngineObject target && !target.IsAlive();

    /// <summary>Whether a loop must be played to its end before the next begins, because it holds callbacks.</summary>
    private protected virtual bool FinishesLoops => false;

    /// <inheritdoc cref="Easing.Evaluate" path="/param"/>
    public Tween WithEase(Ease ease, float amplitude = Easing.DefaultAmplitude, float period = 0f)
    {
        (m_Ease, m_Amplitude, m_Period) = (ease, amplitude, period);
        return this;
    }

    /// <summary>Waits before the first loop.</summary>
    public Tween WithDelay(float seconds)
    {
        Delay = MathF.Max(seconds, 0f);
        return this;
    }

    /// <summary>
    /// Plays <paramref name="count"/> times in all (each way counts as one), endlessly when negative.
    /// </summary>
    public Tween WithLoops(int count, LoopMode mode = LoopMode.Restart)
    {
        m_Loops = count < 0 ? Endless : Math.Max(count, 1);
        m_LoopMode = mode;
        return this;
    }

    /// <summary>Runs on unscaled time, so also while the game is paused.</summary>
    public Tween InRealTime()
    {
        UsesRealTime = true;
        return this;
    }

    /// <summary>Adds a callback for the end of the last loop.</summary>
    public Tween OnComplete(Action? callback)
    {
        m_OnComplete += callback;
        return this;
    }

    /// <summary>Stops the tween where it is, or at its end when <paramref name="complete"/> is set.</summary>
    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();
        IsActive = false;
    }

    /// <summary>Jumps to the end and runs the completion callbacks. An endless tween has no end and runs on.</summary>
    public void Complete()
    {
        if (!IsEndless)
            RunTo(TotalDuration);
    }

    internal void Advance(float deltaTime) => RunTo(m_Elapsed + deltaTime);

    /// <summary>Shows the state at <paramref name="elapsed"/> seconds after the start of the delay.</summary>
    internal void Seek(double elapsed)
    {
        m_Elapsed = elapsed;
        bool hasEnded = elapsed >= TotalDuration - EndTolerance;
        if (!IsActive || (elapsed < Delay && !hasEnded && !m_HasBegun))
            return;

        if (!m_HasBegun)
        {
            m_HasBegun = true;
            Begin();
        }

        ShowLoopAt(Math.Max(elapsed - Delay, 0.0), hasEnded);

        bool completes = hasEnded && !IsComplete && IsActive;
        IsComplete = hasEnded && IsActive;
        if (completes)
        {
            // A sequence may loop and play its members again.
            IsActive = Parent != null;
            GameConsole.Guard(m_OnComplete);
        }
    }

    /// <summary>Makes a member of a sequence ready for the sequence's next loop. It keeps its start value.</summary>
    internal void Rewind()
    {
        m_Loop = 0;
        IsComplete = false;
        RestartLoop();
    }

    /// <summary>Called once, when the delay has ended.</summary>
    private protected virtual void Begin()
    {
    }

    /// <summary>Called between two loops that both run forwards.</summary>
    private protected virtual void RestartLoop()
    {
    }

    /// <summary>Writes the state for eased progress, which some eases take beyond 0 and 1.</summary>
    private protected abstract void Show(float progress);

    private void RunTo(double elapsed)
    {
        if (!IsActive)
            return;

        if (HasLostTarget)
        {
            Kill();
            return;
        }

        try
        {
            Seek(elapsed);
        }
        catch (Exception exception)
        {
            Kill();
            GameConsole.Exception(exception);
        }
    }

    private void ShowLoopAt(double time, bool hasEnded)
    {
        int loop = hasEnded ? m_Loops - 1 : Duration > 0f ? (int)(time / Duration) : 0;
        for (; m_Loop < loop && FinishesLoops; m_Loop++)
        {
            ShowLoop(m_Loop, 1f);
            if (m_LoopMode == LoopMode.Restart)
                RestartLoop();
        }

        m_Loop = loop;
        ShowLoop(loop, hasEnded || Duration <= 0f ? 1f : (float)(time / Duration - loop));
    }

    private void ShowLoop(int loop, float progress)
    {
        bool backwards = m_LoopMode == LoopMode.PingPong && loop % 2 == 1;
        Show(m_Ease.Evaluate(backwards ? 1f - progress : progress, m_Amplitude, m_Period));
    }
}
