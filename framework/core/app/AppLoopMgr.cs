using System;

namespace Ostrel;

/// <summary>A per-frame callback for code that is not a component.</summary>
[TMonoSingleton("[App]/AppLoopMgr")]
public sealed class AppLoopMgr : TMonoSingleton<AppLoopMgr>
{
    /// <summary>
    /// Changes count from the next frame. A callback that throws is logged and ends this frame's calls.
    /// </summary>
    public event Action? onUpdate;

    protected override void OnUpdate()
    {
        if (onUpdate is { } callbacks)
            ERunner.Run(static run => run(), callbacks);
    }
}
