using Tern;

namespace Ostrel;

/// <summary>
/// The two places where queued work runs: the main thread and one worker. Creating it creates a component, so its
/// first use must be on the main thread; the application manager sees to that.
/// </summary>
public sealed class ThreadMgr : TSingleton<ThreadMgr>
{
    private static ThreadHandler? s_WorkThread;

    static ThreadMgr() => StaticState.OnReset(() => ReplaceWorker(null));

    private ThreadHandler m_WorkThread = null!;
    private MainThreadHandler m_MainThread = null!;

    public IThreadHandler mainThread => m_MainThread;

    public IThreadHandler workThread => m_WorkThread;

    public override void OnSingletonInit()
    {
        m_MainThread = MainThreadHandler.S;
        m_WorkThread = new ThreadHandler("WorkThread");
        ReplaceWorker(m_WorkThread);
    }

    /// <summary>Does nothing itself: reaching it through <c>S</c> creates the manager.</summary>
    public void Init() { }

    private static void ReplaceWorker(ThreadHandler? worker)
    {
        s_WorkThread?.isRunning = false;
        s_WorkThread = worker;
    }
}
