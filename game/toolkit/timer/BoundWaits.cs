using System;
using Duskwright;
using Tern;

namespace Kestrow.Game;

/// <summary>The game's usual way to wait.</summary>
public static class BoundWaits
{
    /// <summary>Calls back after scaled seconds, unless the component's object is destroyed first.</summary>
    public static TimerTween After(this Component owner, float seconds, Action callback) =>
        Timer.S.DoWait(seconds).BindTarget(owner.Object).OnComplete(callback);
}
