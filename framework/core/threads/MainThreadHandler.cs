using System;

namespace Ostrel;

/// <summary>Runs the work posted to the main thread, one pass per frame.</summary>
[TMonoSingleton("[App]/AppLoopMgr")]
public sealed class MainThreadHandler : TMonoSingleton<MainThreadHandler>, IThreadHandler
{
    private readonly TaskLoop m_TaskLoop = new();

    public void PostTask(IThreadTask task) => m_TaskLoop.PostTask(task);

    public void PostAction(Action action) => m_TaskLoop.PostAction(action);

    /// <summary>The managers' diagnostic hook. This one has nothing to report.</summary>
    public void Dump() { }

    protected override void OnUpdate() => m_TaskLoop.OnceLoop();
}
