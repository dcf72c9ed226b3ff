using System;
using Tern;

namespace Duskwright;

/// <summary>One wait of the frame <see cref="Timer"/>, set up fluently.</summary>
public sealed class TimerTween
{
    /// <summary>The identity by which the timer removes the wait.</summary>
    public readonly long id;

    /// <summary>The delay, and the period of a repeating wait.</summary>
    public readonly float delayTime;

    private float curTime;
    private SceneObject? target;
    private bool isDisableUse;
    private bool isRepeat;
    private Action? onUpdate;
    private Action? onComplete;
    private bool realTime;

    /// <summary>A wait of <paramref name="delayTime"/> seconds; without a target it is bound to the timer's object.</summary>
    public TimerTween(long id, float delayTime, bool isRepeat, SceneObject? target)
    {
        this.id = id;
        this.delayTime = delayTime;
        curTime = delayTime;
        this.target = target ?? Timer.S.Object;
        this.isRepeat = isRepeat;
    }

    public TimerTween OnComplete(Action? _call)
    {
        onComplete = _call;
        return this;
    }

    /// <summary>Runs in every counted frame in which the wait does not fire.</summary>
    public TimerTween OnUpdate(Action? _call)
    {
        onUpdate = _call;
        return this;
    }

    public TimerTween RealTime(bool flag)
    {
        realTime = flag;
        return this;
    }

    /// <summary>Drops the wait unfired once the object is destroyed.</summary>
    /// <param name="isDisableUse">Also drops it once the object is inactive.</param>
    public TimerTween BindTarget(SceneObject? tar, bool isDisableUse = false)
    {
        target = tar;
        this.isDisableUse = isDisableUse;
        return this;
    }

    public TimerTween SetIsRepeat(bool isRepeat)
    {
        this.isRepeat = isRepeat;
        return this;
    }

    /// <summary>Counts this frame and runs what is due; false when the wait is over.</summary>
    internal bool Tick()
    {
        if (!target.IsAlive() || (isDisableUse && !target.ActiveInHierarchy))
            return false;

        curTime -= realTime ? GameTime.UnscaledDelta : GameTime.Delta;
        if (curTime > 0)
        {
            GameConsole.Guard(onUpdate);
            return true;
        }
        GameConsole.Guard(onComplete);
        curTime = delayTime;
        return isRepeat;
    }
}
